using Game.UI;

namespace Linkfall.Tests;

public sealed partial class Gallery
{
    private static TestGame DailyFirstDay() => ShowingDaily(signed: 0, claimed: 0, seconds: 0);

    private static TestGame DailyMidweek() => ShowingDaily(signed: 3, claimed: 2, seconds: 420);

    private static TestGame DailyLastDay() => ShowingDaily(signed: 6, claimed: 4, seconds: 0);

    private static TestGame ShowingDaily(int signed, int claimed, int seconds)
    {
        var game = TestGame.AtHome(12);
        var daily = game.Records.DailyEntityExcute._Entity;
        (daily.SignCount, daily.LastSignTimeStamp, daily.TodayGainOnlineTimes, daily.TodayOnlineSec) = (signed, 0, claimed, seconds);
        return Showing<UIRdmDaily>(game);
    }
}
