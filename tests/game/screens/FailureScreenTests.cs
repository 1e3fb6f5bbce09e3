/*
 * Tests the screen that follows a lost level: what it shows, where its close button leads and what
 * its video button gives. One test loses through LoseLevel, the other spends its four steps with
 * MergeThreeRed, so that the step counter reaches its warning on the way. That counter's colour
 * and scale are then followed through the video, further play and the next level.
 */
using Game;
using Game.Core;
using Game.Pool;
using Game.UI;

namespace Linkfall.Tests.Screens;

public sealed class FailureScreenTests
{
    [Fact]
    public void It_shows_what_is_left_counts_in_the_ranking_and_leads_home()
    {
        using var game = TestGame.InLevel(level: 2);
        // Taken before the loss, because losing the level must add exactly one entry to today's
        // ranking.
        var entries = game.Get<IRank>().GetTodayRankCount();
        game.Level.UpdateTaskDesNode(ENodeType.ERed, 2);
        game.LoseLevel();
        var screen = game.WaitFor<UIGameFail>();
        game.Step();

        Assert.True(screen.go_Tasks.ItemOf(ENodeType.ERed)!.IsMet);
        Assert.Equal("10", screen.go_Tasks.ItemOf(ENodeType.EEverything)!.Count.Text);
        Assert.Equal(entries + 1, game.Get<IRank>().GetTodayRankCount());

        game.Click(screen.go_BtnClose);
        game.WaitFor<UIMain>();
        game.WaitForClose<UIGame>();
        // A loss does not move the player on, so the saved level is still 2.
        Assert.Equal(2, game.Records.GameEntityExcute.Level);
    }

    [Fact]
    public void A_whole_video_gives_three_steps_on_a_counter_that_stays_frozen_until_the_next_level()
    {
        using var game = TestGame.InLevel(level: 6, steps: 4, offline: true);
        var counter = game.WaitFor<UIGame>().go_LevelInfo.Require<UIGameLevelInfo>().go_TxtStep;
        for (var move = 0; move < 4; move++)
            MergeThreeRed(game);
        var screen = game.WaitFor<UIGameFail>();
        game.Step();
        // The warning has changed the counter's look by now. This snapshot, differing from plain
        // white at normal size, is what later checks compare with.
        var frozen = (counter.Color, counter.Node.Scale);
        Assert.NotEqual((Color.White, Vector2.One), frozen);

        game.Click(screen.go_BtnAdStep);
        game.CloseVideoEarly();
        Assert.Equal((0, false), (game.Level.LimitStep, AppManager.GameRunning));

        game.Click(screen.go_BtnAdStep);
        game.WatchVideo();
        game.Run(0.3f);
        Assert.Equal((3, true, false), (game.Level.LimitStep, AppManager.GameRunning, game.IsOpen<UIGameFail>()));
        Assert.Equal("3", counter.Text);

        // Play goes on under the warning that the level's end froze, and the next move leaves it as it stands.
        game.WaitForRest();
        MergeThreeRed(game);
        game.Run(1);
        Assert.Equal(("2", frozen), (counter.Text, (counter.Color, counter.Node.Scale)));

        game.Await(game.Stage.EnterLevel(7, anim: false));
        Assert.Equal((Color.White, Vector2.One), (counter.Color, counter.Node.Scale));
    }

    private static void MergeThreeRed(TestGame game)
    {
        // The board is laid anew for each call, since the merge uses up its three reds. Each call
        // costs one step.
        game.SetBoard(TestGame.OneMove);
        game.Drag((0, 0), (0, 1), (1, 1));
        game.WaitForRest();
    }
}
