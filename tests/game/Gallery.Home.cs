/*
 * Pictures the home screen at several levels, the ranking and the two success screens. HomeAt
 * gives the player balances that fit the level and runs on until the screen has settled. The
 * success scenes add a level's gains through WithLevelGains before their screen opens, so that it
 * has figures to show.
 */
using Game.Core;
using Game.UI;
using SDK.Zelk;

namespace Linkfall.Tests;

public sealed partial class Gallery
{
    private static TestGame Home() => HomeAt(12);

    private static TestGame HomeAtFirstLevel() => HomeAt(1);

    private static TestGame HomeAtSecondLevel() => HomeAt(2);

    private static TestGame HomeAtLevel200() => HomeAt(200);

    private static TestGame HomeScrolledBack()
    {
        var game = HomeAt(47);
        game.Wheel(game.WaitFor<UIMain>().go_ScrollView, -5);
        game.Run(1);
        return game;
    }

    private static TestGame Ranking() => Showing<UIRanking>(HomeAt(12));

    private static TestGame RankingRules()
    {
        var game = Ranking();
        game.Click(game.WaitFor<UIRanking>().go_BtnTip);
        game.Run(1);
        return game;
    }

    private static TestGame Success() => Showing<UIGameSuccess>(WithLevelGains());

    private static TestGame SuccessRankUp()
    {
        var game = WithLevelGains();
        game.Records.GameEntityExcute.SetRanking(940);
        return Showing<UIGameSuc>(game);
    }

    private static TestGame HomeAt(int level)
    {
        var game = TestGame.AtHome(level);
        // Balances follow the levels already behind the player: level 12 gets 11 × 1.05 = 11.55
        // cash and 11 × 78 = 858 diamonds, level 1 gets nothing.
        game.Get<IZelk>().CollectCashDirect("PayPal", 1.05f * (level - 1));
        game.Get<IZelk>().CollectCashDirect("Diamond", 78 * (level - 1));
        game.Get<IRank>().ReFreshUserRankNo(0, success: true, levelDiamond: 0);
        game.Run(5.3f);
        return game;
    }

    /// <summary>
    /// Takes no parameters, so the gallery pictures it as a scene too.
    /// </summary>
    private static TestGame WithLevelGains()
    {
        var game = HomeAt(12);
        game.Get<ILevelM>().SetDiamond(140);
        game.Get<ILevelM>().SetRewardStarCount(6);
        return game;
    }
}
