/*
 * Checks the ranking screen through the player's own clicks: Open goes in from the home screen,
 * and the return button leads out before the next visit. One test compares row counts over three
 * visits, the other turns the clock past the end of the week.
 */
using Game;
using Game.Core;
using Game.UI;

namespace Linkfall.Tests.Screens;

public sealed class RankingScreenTests
{
    [Fact]
    public void A_player_below_the_top_ten_has_a_row_of_their_own_and_visits_leave_no_rows_behind()
    {
        using var game = TestGame.AtHome(level: 12);
        game.Records.GameEntityExcute.SetRanking(250);
        // Taken before the first visit, because rows may be in the scene while the screen is
        // closed. Each close must bring the count back to this number.
        var idleRows = Scene.FindAll<ItemRanking>().Count();

        for (var visit = 0; visit < 3; visit++)
        {
            var rows = Open(game).go_GroupRanking.Node.AllBelow<ItemRanking>().ToList();
            Assert.Equal([.. Enumerable.Range(1, 10).Select(place => $"#{place}"), "#250"], rows.Select(row => row.TxtRanking.Text));
            // Place 250 gives eleven rows, and the last, the player's own, hides its flag.
            Assert.False(rows[^1].ImgFlag.Node.Parent!.ActiveSelf);
            Assert.All(rows[..^1], row => Assert.True(row.ImgFlag.Node.Parent!.ActiveSelf));

            game.Click(game.Find<UIRanking>()!.go_BtnReturn);
            game.WaitForClose<UIRanking>();
            Assert.Equal(idleRows, Scene.FindAll<ItemRanking>().Count());
        }
    }

    [Fact]
    public void A_week_that_ended_while_the_game_ran_shows_no_time_below_zero()
    {
        using var game = TestGame.AtHome(level: 12);
        var left = game.Get<IRank>().NextCalcTime - TimeUtil.GetLocalZoneServerTime();
        Assert.Equal(TimeUtil.FormatSecToDays(left), Open(game).go_CalcText.Text);
        game.Click(game.Find<UIRanking>()!.go_BtnReturn);
        game.WaitForClose<UIRanking>();

        // Lands an hour past the deadline read above, where a plain subtraction would give -3600
        // seconds.
        game.SkipTime(TimeSpan.FromSeconds(left + 3600));
        game.Run(1.5f);
        Assert.Equal("0m 0s", Open(game).go_CalcText.Text);
    }

    private static UIRanking Open(TestGame game)
    {
        game.Click(game.WaitFor<UIMain>().go_LeaderBtn);
        var screen = game.WaitFor<UIRanking>();
        game.Run(1);
        return screen;
    }
}
