/*
 * Follows a level to its end, by a win, a loss or the player leaving, and checks what is saved,
 * which screen opens and what is left behind. Most tests force the end with WinLevel or LoseLevel
 * and wait for the screen that should follow. The last two go home and enter again, to show that
 * nothing of the old round reaches the new one. Offline games skip the offer that otherwise comes
 * before the success screen.
 */
using Game;
using Game.Core;
using Game.Pool;
using Game.UI;
using Orvex.Extra.UI;
using static Linkfall.Tests.Board.Spy;

namespace Linkfall.Tests.Board;

public class OutcomeTests
{
    [Fact]
    public void Playing_level_one_to_its_end_saves_its_stars_and_the_next_level()
    {
        using var game = TestGame.InLevel(board: null, offline: true);
        var (bot, ends) = (new Bot(maxLength: 5), On<EventToUIEnterGameSuc>());
        while (ends.Count == 0)
            game.PlayMove(bot);

        game.WaitFor<UIGameSuccess>();
        Assert.True(game.Records.LevelEntityExcute.TryGetRewardStar(1, out var stars));
        Assert.Equal(2, game.Records.GameEntityExcute.Level);
        Assert.Equal((game.Level.LimitStep, stars), (ends.Single().RemainStep, ends[0].TargetRewardCount));
        // Each step left over adds one star to those earned in play: with 6 steps left and 2 stars
        // earned, the target count is 8.
        Assert.Equal(stars - game.Level.LimitStep, ends[0].GamingRewardCount);
        Assert.InRange(game.Level.LimitStep, 5, 7);
    }

    [Fact]
    public void Meeting_the_targets_with_the_last_step_wins_and_drops_the_rocket_behind_it()
    {
        using var game = TestGame.InLevel(steps: 1, board: "RRRRRR RRRRRR", offline: true);
        // The drag runs round both rows and takes all twelve reds. That is long enough for a
        // rocket, but the level is already won, so the stars stay at the 3 of the chain.
        game.Drag(Cells("00 05 15 10"));
        game.WaitFor<UIGameSuccess>();
        Assert.Equal((12, 3), (game.Progress(ENodeType.EEverything), game.Level.RewardStarCount));
        Assert.DoesNotContain("rocket", game.Audio.Played);
    }

    [Fact]
    public void The_success_screen_waits_for_the_level_pass_offer()
    {
        using var game = TestGame.InLevel();
        game.WinLevel();
        var offer = game.WaitFor<UIRdmCollectPP>();
        // Three seconds give the success screen time to open wrongly; it may come only after the
        // offer has been collected.
        game.Run(3);
        Assert.False(game.IsOpen<UIGameSuccess>());
        game.Click(offer.go_BtnCollect);
        game.WatchVideo();
        game.WaitFor<UIGameSuccess>();
    }

    [Fact]
    public void Without_a_pop_up_for_the_level_pass_offer_the_success_screen_opens_at_once()
    {
        var rules = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets/Offline/LiveConfig.json"));
        // The server answers with the bundled rules, changed only in that the name PassPP no
        // longer occurs, so no pop-up is found for the offer.
        var server = new FaultyServer { Answers = { ["/mulitConfigV2_1"] = rules.Replace("PassPP", "Unused") } };
        using var game = TestGame.InLevel(configure: server.Wrap);
        game.WinLevel();
        game.WaitFor<UIGameSuccess>();
        Assert.False(game.IsOpen<UIRdmCollectPP>());
    }

    [Fact]
    public void The_second_loss_is_game_over_and_no_step_is_taken_while_either_is_pending()
    {
        using var game = TestGame.InLevel(level: 60, offline: true);
        var tips = On<EventTipMessage>();
        game.LoseLevel();
        StaysLockedUntil(game.IsOpen<UIGameFail>);
        Assert.False(game.Level.CanRevive);

        // Closing the screen without reviving leaves the level at no steps, and the next loss is
        // then final.
        game.Get<IUI>().CloseUI<UIGameFail>();
        game.Run(0.5f);
        game.LoseLevel();
        StaysLockedUntil(() => tips.Count > 0);
        // The board now has a playable move, so only the lock can stop the drag. A step count
        // still at 0 further down shows that it was not played.
        game.SetBoard(TestGame.OneMove);
        game.Drag(Cells("00 01 11"));
        StaysLockedUntil(() => game.Get<IApp>()._GameStatus == EGameStatus.Pause);

        game.WaitFor<UIMain>();
        Assert.Equal(("GAME OVER", 0, 60), (tips.Single().Message, game.Level.LimitStep, game.Records.GameEntityExcute.Level));

        void StaysLockedUntil(Func<bool> done)
        {
            // The run stops at the awaited state or as soon as the lock opens, whichever comes
            // first. If the lock opened too early, done is still false and the assert fails.
            game.RunUntil(() => done() || !game.Stage.CmdRunning);
            Assert.True(done());
        }
    }

    [Theory]
    [InlineData("merge", 0.15f)]
    [InlineData("merge", 0.45f)]
    [InlineData("win", 1.2f)]
    [InlineData("ERocket", 0.3f)]
    [InlineData("ERocket", 0.7f)]
    [InlineData("EBoom", 1.75f)]
    [InlineData("EReshuffle", 0.5f)]
    public void Leaving_in_the_middle_of_a_move_ends_it(string move, float after)
    {
        using var game = TestGame.InLevel(level: 30, offline: true);
        // Parsing succeeds only for the booster names, so "merge" and "win" arm nothing. The
        // boosters then go through LoseLevel, like "merge".
        if (Enum.TryParse<EPropType>(move, out var booster))
            game.Stage.UseProp(booster);
        (move == "win" ? game.WinLevel : (Action)game.LoseLevel)();
        game.Run(after);
        GoHome(game);
        var sounds = game.Audio.Voices.Count;
        // A graphic whose topmost parent is on the World layer would be a leftover of the move
        // that was cut short.
        Assert.DoesNotContain(Scene.FindAll<Graphic>(), graphic => RootOf(graphic.Node).Layer == Layer.World);

        game.EnterLevel();
        var dealt = BoardPicture.Print(game.Board);
        // A command that outlived the old round would change the new board, count pieces, open a
        // result screen or play a sound within these three seconds.
        game.Run(3);
        Assert.Equal(dealt, BoardPicture.Print(game.Board));
        Assert.Equal(0, game.Progress(ENodeType.EEverything));
        Assert.False(game.IsOpen<UIGameFail>() || game.IsOpen<UIGameSuccess>());
        Assert.Empty(game.Audio.Played.Skip(sounds).Intersect(["node_destroy", "rocket", "bomb", "shuffle", "win", "failure"]));
        game.AssertBoardIsWhole();

        static Node RootOf(Node node) => node.Parent is { } parent ? RootOf(parent) : node;
    }

    [Fact]
    public void A_new_entry_has_no_booster_armed_gives_hints_again_and_rents_nothing_new()
    {
        using var game = TestGame.InLevel(offline: true);
        // Waiting for the first hint makes sure that its parts are already in the scene when they
        // are counted below.
        game.RunUntil(() => game.Selected().Length > 0);
        game.Stage.UseProp(EPropType.EBoom);
        var parts = BoardParts();
        GoHome(game);
        game.EnterLevel();
        game.SetBoard(". . RRR");

        // The sets hold the nodes themselves, so they are equal only if the second round uses the
        // very same ones and has made no more.
        Assert.Equal(parts, BoardParts());
        game.AssertBoardIsWhole();
        game.RunUntil(() => game.Selected().Length > 0);
        // If the bomb were still armed, this press would fire it instead of selecting two pieces.
        game.Hold(Cells("20 21"));
        Assert.Equal(Cells("20 21"), game.Selected());

        static HashSet<Node> BoardParts() => [.. Scene.Find("GameBoard")!.Tree()];
    }

    private static void GoHome(TestGame game)
    {
        Bus.Raise(new EventGameStausChange(EGameStatus.ToHome));
        // Going home takes some frames, so callers may rely on the main screen being open only
        // after this wait.
        game.WaitFor<UIMain>();
    }
}
