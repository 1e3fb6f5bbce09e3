/*
 * Tests the rocket, bomb and reshuffle buttons of the level screen by clicking them in a simulated
 * game and then reading the stock in the player's records, the badges on the buttons, the tip and
 * the touch mask. A click arms a booster and a touch on the board spends it, so the tests check
 * arming and paying apart. Most start from WithTwoOfEach; the video test starts with an empty
 * stock. Buttons, Badges and Stock share the order rocket, bomb, reshuffle, so [2, 1, 2] means
 * that one bomb was spent.
 */
using Game.Core;
using Game.UI;

namespace Linkfall.Tests.Screens;

public sealed class BoosterBarTests
{
    [Theory]
    [InlineData(EPropType.ERocket, "Destroy an entire row and column", 1, 2, 2)]
    [InlineData(EPropType.EBoom, "Destroy all blocks around the bomb", 2, 1, 2)]
    [InlineData(EPropType.EReshuffle, "Tap anywhere to reshuffle the board", 2, 2, 1)]
    public void A_booster_is_paid_for_when_it_is_used(EPropType type, string tip, int rockets, int bombs, int shuffles)
    {
        using var game = WithTwoOfEach(out var screen);
        // The enum value serves as an index, so the order in Buttons has to follow the values of
        // EPropType.
        var button = Buttons(screen)[(int)type];

        game.Click(button);
        Assert.Equal(tip, screen.go_PropInfo.PropInfoContent.Text);
        Assert.Equal([button], Buttons(screen).Where(each => each.Node.Require<PropButton>().Highlight.ActiveSelf));
        Assert.False(TestHost.CanClick(screen.go_BtnSet));
        // Arming alone must leave the stock untouched; the price is taken after the touch on the
        // board below.
        Assert.Equal([2, 2, 2], Stock(game));

        game.Drag((0, 5));
        game.WaitForRest();
        game.Run(0.6f);
        Assert.Equal([rockets, bombs, shuffles], Stock(game));
        Assert.Equal([$"{rockets}", $"{bombs}", $"{shuffles}"], Badges(screen));
        Assert.False(screen.go_PropInfo.IsActiveAndEnabled);
        Assert.True(TestHost.CanClick(screen.go_BtnSet));
    }

    [Fact]
    public void Any_booster_button_cancels_and_the_fading_tip_does_not_take_the_next_one_with_it()
    {
        using var game = WithTwoOfEach(out var screen);
        game.Click(screen.go_BtnBoom);
        // With the bomb armed, a click on the rocket cancels instead of switching boosters, so the
        // drag that follows sets nothing going.
        game.Click(screen.go_BtnRocket);
        game.Drag((3, 3));
        Assert.False(game.Stage.CmdRunning);

        // This click arms the rocket while the tip of the cancelled bomb may still be fading.
        // After a second the tip must still be there, which fails if the old fade hides the new
        // tip.
        game.Click(screen.go_BtnRocket);
        game.Run(1);
        Assert.True(screen.go_PropInfo.IsActiveAndEnabled);
        Assert.Equal([2, 2, 2], Stock(game));
    }

    [Fact]
    public void Nothing_is_armed_during_a_move_and_nothing_paid_for_a_booster_armed_elsewhere()
    {
        using var game = WithTwoOfEach(out var screen);
        // The bomb is armed on the stage directly, past the buttons, so the screen has no purchase
        // to settle when it goes off.
        game.Stage.UseProp(EPropType.EBoom);
        game.Drag((3, 3));
        game.Click(screen.go_BtnRocket);
        game.WaitForRest();

        Assert.False(screen.go_TouchMask.IsActiveAndEnabled);
        Assert.Equal([2, 2, 2], Stock(game));
    }

    [Fact]
    public void The_rocket_of_a_long_chain_drawn_while_a_bomb_is_armed_costs_no_rocket_and_leaves_the_bomb_armed()
    {
        using var game = WithTwoOfEach(out var screen);
        game.Click(screen.go_BtnBoom);
        game.SetBoard("RRRRRR ....RR");
        // The press lands halfway between two diagonal cells, not on one, because a touch on a
        // cell would spend the armed bomb. The chain is then drawn by moving: six reds along row
        // 0, then columns 5 and 4 of row 1, eight in all.
        game.Press(Vector2.Lerp(game.ScreenPointOf((1, 0)), game.ScreenPointOf((2, 1)), 0.5f));
        foreach (var cell in Linkfall.Tests.Board.Spy.Cells("00 01 02 03 04 05 15 14"))
            game.MoveTo(game.ScreenPointOf(cell));
        game.Release();
        game.WaitForRest();
        Assert.Equal([2, 2, 2], Stock(game));
        Assert.True(screen.go_TouchMask.IsActiveAndEnabled);

        game.Drag((3, 3));
        game.WaitForRest();
        Assert.Equal([2, 1, 2], Stock(game));
        Assert.False(screen.go_TouchMask.IsActiveAndEnabled);
    }

    [Fact]
    public void An_armed_booster_outlasts_a_pop_up_but_not_the_level()
    {
        using var game = WithTwoOfEach(out var screen);
        game.Click(screen.go_BtnBoom);
        game.Click(game.Open<UISettingGame>().go_BtnClose);
        game.Drag((3, 3));
        game.WaitForRest();
        Assert.Equal([2, 1, 2], Stock(game));

        // The stock is one bomb by now. Arming another and leaving through the settings must
        // disarm it, so in the next level the same drag starts nothing and the count stays at 1.
        game.Click(screen.go_BtnBoom);
        game.Click(game.Open<UISettingGame>().go_BtnExit);
        game.WaitForClose<UIGame>();
        game.EnterLevel();
        game.Drag((3, 3));
        Assert.False(game.Stage.CmdRunning);
        Assert.Equal([2, 1, 2], Stock(game));
    }

    [Fact]
    public void Only_a_whole_video_buys_a_booster_and_it_is_armed_at_once()
    {
        using var game = TestGame.InLevel(level: 6, offline: true);
        var screen = game.WaitFor<UIGame>();

        game.Click(screen.go_BtnRocket);
        game.CloseVideoEarly();
        Assert.Equal(["video", "video", "video"], Badges(screen));

        // A whole video puts one rocket in stock and arms it in the same go: the badge reads 1,
        // and the drag below spends it without another click.
        game.Click(screen.go_BtnRocket);
        game.WatchVideo();
        Assert.Equal(["1", "video", "video"], Badges(screen));

        game.Drag((3, 3));
        game.WaitForRest();
        Assert.Equal(["video", "video", "video"], Badges(screen));
        Assert.Equal([0, 0, 0], Stock(game));

        game.RunOutOfVideos();
        game.Click(screen.go_BtnRocket);
        Assert.Equal("NO ADS", game.ShownToast);
    }

    private static TestGame WithTwoOfEach(out UIGame screen)
    {
        var game = TestGame.InLevel(level: 6, offline: true, prepare: records =>
        {
            records.GameEntityExcute.AddRocket(2);
            records.GameEntityExcute.AddBoom(2);
            records.GameEntityExcute.AddShuffle(2);
        });
        screen = game.WaitFor<UIGame>();
        return game;
    }

    private static Button[] Buttons(UIGame screen) => [screen.go_BtnRocket, screen.go_BtnBoom, screen.go_BtnReshuffle];

    /// <summary>
    /// Joins whatever a badge shows, so a number and the video sign together would read "2video"
    /// and a bare badge "", and both would fail the comparison.
    /// </summary>
    private static IEnumerable<string> Badges(UIGame screen) => Buttons(screen)
        .Select(button => button.Node.Require<PropButton>())
        .Select(badge => (badge.numberObj.ActiveSelf ? badge.numberText.Text : "")
            + (badge.propAD.Node.ActiveSelf ? "video" : ""));

    private static int[] Stock(TestGame game)
    {
        var player = game.Records.GameEntityExcute;
        return [player.RocketCount, player.BoomCount, player.ShuffleCount];
    }
}
