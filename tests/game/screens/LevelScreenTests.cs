/*
 * Tests the level screen from its intro to the start of the next level: targets, step warning,
 * praise, stars, balances, guide and shop access. Tests that need the intro go through StartLevel,
 * which raises the start event from home; the others begin with TestGame.InLevel. Moves are made
 * on a board set for the purpose, while praise, gains and sign-in are triggered by events or
 * wallet calls. Results are read from the screen's widgets and from the sounds played, so several
 * tests count sounds to prove that something happened once or not at all.
 */
using Game;
using Game.Pool;
using Game.UI;
using Linkfall.Offline;
using Orvex.Extra.Event;
using SDK.Zelk;

namespace Linkfall.Tests.Screens;

public sealed class LevelScreenTests
{
    [Fact]
    public void The_intro_holds_the_game_and_then_leaves_every_piece_free_to_press()
    {
        // One bomb in stock means that the click below could arm it at once, without a video, if
        // the intro did not hold the game.
        using var game = TestGame.AtHome(prepare: records => records.GameEntityExcute.AddBoom(1));
        var screen = StartLevel(game);

        game.Run(1.45f);
        game.ClickAt(TestHost.ScreenPointOf(screen.go_BtnBoom));
        Assert.Contains("_stageM.CmdRunning  : False", game.Logged(LogLevel.Info));
        Assert.False(AppManager.GameRunning);
        Assert.False(screen.go_TouchMask.IsActiveAndEnabled);

        // The intro ends between 1.45 and 1.65 seconds after the screen has opened, so these two
        // waits fence in the moment when play begins.
        game.Run(0.2f);
        Assert.True(AppManager.GameRunning);
        game.Run(1);
        Assert.Equal(3, game.Board.Count(type => type.IsUniversal));
        Assert.All(game.Board.Coords, cell =>
        {
            // The pointer visits each cell to show that nothing left over from the intro lies
            // above the board and catches the press.
            game.MoveTo(game.ScreenPointOf(cell));
            Assert.False(Input.IsOverUI);
        });
    }

    [Fact]
    public void Leaving_during_the_intro_holds_nothing_up_and_keeps_the_tutorial_for_later()
    {
        using var game = TestGame.AtHome(tutorialsSeen: false);
        StartLevel(game);
        game.Run(0.5f);

        Bus.Raise(new EventGameStausChange(EGameStatus.ToHome));
        // Three seconds outlast the intro, so whatever it still had planned would have shown up at
        // home by now.
        game.Run(3);
        Assert.False(game.IsOpen<UITutorial>());
        Assert.NotEqual(nameof(UIGame), game.Get<IRewardAnim>().GetTopUI());
        Assert.DoesNotContain(Scene.Overlay.AllBelow<Banner>(), banner => banner.IsActiveAndEnabled);

        game.Click(game.Open<UISettingMain>().go_BtnClose);
        Assert.Equal(EGameStatus.Fighting, game.Get<IApp>()._GameStatus);
        StartLevel(game);
        // The tutorial appears on the second start, so the broken-off first one has not marked it
        // as seen.
        game.WaitFor<UITutorial>();
    }

    [Fact]
    public void Targets_count_down_and_a_met_one_is_ticked_off_once()
    {
        using var game = TestGame.InLevel(level: 2, offline: true);
        var panel = PanelOf(game);
        var (red, any) = (panel.go_Tasks.ItemOf(ENodeType.ERed)!, panel.go_Tasks.ItemOf(ENodeType.EEverything)!);
        Assert.Equal(("Lv.2", "14", "5", "15"), (panel.go_TxtLevel.Text, panel.go_TxtStep.Text, red.Count.Text, any.Count.Text));

        // Three reds count towards both targets: red goes from 5 to 2 and the total from 15 to 12,
        // for one step.
        MergeThreeRed(game);
        Assert.Equal(("13", "2", "12", false), (panel.go_TxtStep.Text, red.Count.Text, any.Count.Text, red.IsMet));

        // The first of these two merges meets the red target, with three pieces for the two still
        // needed. The second only lowers the total, from 9 to 6, and must not play the sound
        // again.
        MergeThreeRed(game);
        MergeThreeRed(game);
        Assert.Equal((true, false, "6"), (red.IsMet, red.Count.IsActiveAndEnabled, any.Count.Text));
        Assert.Single(game.Audio.Played, "reachtarget");
    }

    [Fact]
    public void Six_targets_fit_the_panel_and_the_next_level_reuses_their_items()
    {
        using var game = TestGame.InLevel(level: 2, offline: true);
        var row = PanelOf(game).go_Tasks;
        // The level's data is changed in place before the level is entered, so EnterLevel builds
        // the panel from the crowded targets.
        var crowded = game.Level.GetLevelData(3);
        (crowded.Red, crowded.Green, crowded.Violet, crowded.Everything) = (20, 20, 20, 120);

        game.Await(game.Stage.EnterLevel(3, anim: false));
        var icons = row.Node.AllBelow<ItemTask>().Select(item => item.Icon.Node.BoundsIn(row.Node)).ToList();
        Assert.Equal(6, icons.Count);
        // Pairs each icon with its right-hand neighbour, so none may touch or overlap the next.
        Assert.All(icons.Zip(icons[1..]), pair => Assert.True(pair.First.Max.X < pair.Second.Min.X));
        // Y is set to 0 because only the width matters here: the left edge of the first icon and
        // the right edge of the last must lie within the row.
        Assert.True(row.Node.Rect.Contains(icons[0].Min with { Y = 0 }) && row.Node.Rect.Contains(icons[^1].Max with { Y = 0 }));

        game.Await(game.Stage.EnterLevel(1, anim: false));
        // Level 1 has one target. The six items stay in the row, five of them switched off,
        // instead of being destroyed.
        Assert.Equal([true, false, false, false, false, false], row.Node.Children.Select(item => item.ActiveSelf));
    }

    [Fact]
    public void The_step_warning_starts_at_three_runs_only_once_and_ends_with_the_level()
    {
        using var game = TestGame.InLevel(level: 6, steps: 5, offline: true);
        game.Records.GameEntityExcute.AddBoom(1);
        var panel = PanelOf(game);
        MergeThreeRed(game);
        Assert.False(panel.Warning.Running);

        // The second merge brings the steps from 4 to 3 and starts the warning. The bomb is then
        // used while it runs, and a second warning started by that would give more than four beeps
        // in four seconds.
        MergeThreeRed(game);
        game.Click(game.WaitFor<UIGame>().go_BtnBoom);
        game.Drag((3, 3));
        game.WaitForRest();
        Assert.Equal(4, BeepsWithin(4));

        game.LoseLevel();
        game.WaitFor<UIGameFail>();
        Assert.Equal(0, BeepsWithin(4));

        int BeepsWithin(float seconds)
        {
            // Clearing the voices first limits the count to beeps from this stretch of time.
            game.Audio.Voices.Clear();
            game.Run(seconds);
            return game.Audio.Played.Count(sound => sound == "step_residue");
        }
    }

    /// <summary>
    /// Praise starts at four pieces. The sounds stop at combo_9, so twelve pieces still play that
    /// one, and a move that does not ask for praise gets neither word nor sound.
    /// </summary>
    [Theory]
    [InlineData(3, true, null, null)]
    [InlineData(4, true, "COOL!", "combo_4")]
    [InlineData(7, true, "EXCELLENT!", "combo_7")]
    [InlineData(12, true, "PERFECT!", "combo_9")]
    [InlineData(12, false, null, null)]
    public void Long_moves_are_praised(int pieces, bool asksForPraise, string? word, string? sound)
    {
        using var game = TestGame.InLevel(offline: true);
        var praise = game.WaitFor<UIGame>().go_WidgetPraise;

        Bus.Raise(new EventToUINodesDes { DesCount = pieces, IsCheckPraise = asksForPraise });
        game.Run(0.5f);

        Assert.Equal(word, praise.IsActiveAndEnabled ? praise.m_Text.Text : null);
        Assert.Equal(sound, game.Audio.Played.SingleOrDefault(name => name.StartsWith("combo_")));
    }

    [Fact]
    public void One_praise_shows_at_a_time()
    {
        using var game = TestGame.InLevel(offline: true);
        // The events come a second apart. The praise for 5 is dropped because that for 4 still
        // shows, and by the third event the widget is free again.
        foreach (var pieces in new[] { 4, 5, 6 })
        {
            Bus.Raise(new EventToUINodesDes { DesCount = pieces });
            game.Run(1);
        }

        Assert.Equal(["combo_4", "combo_6"], game.Audio.Played.Where(name => name.StartsWith("combo_")));
    }

    [Fact]
    public void A_square_tints_the_screen_while_it_is_held()
    {
        using var game = TestGame.InLevel(level: 6, board: "RR RR", offline: true);
        var screen = game.WaitFor<UIGame>();

        // The path returns to its first cell, which closes the square, and stays held so that the
        // tint can be seen before the release.
        game.Hold((0, 0), (0, 1), (1, 1), (1, 0), (0, 0));
        Assert.True(screen.go_ShapTip.IsActiveAndEnabled);
        Assert.Equal(game.Stage.GetNodeColor(ENodeType.ERed).WithAlpha(87 / 255f), screen.go_ShapTip.Color);

        game.Release();
        game.WaitForRest();
        Assert.False(screen.go_ShapTip.IsActiveAndEnabled);
    }

    [Fact]
    public void Stars_are_counted_until_the_next_level()
    {
        using var game = TestGame.InLevel(level: 6, board: "RRRRR", offline: true);
        var stars = game.WaitFor<UIGame>().go_TrophyTxt;

        // Five reds in one line earn one star.
        game.Drag((0, 0), (0, 1), (0, 2), (0, 3), (0, 4));
        game.WaitForRest();
        Assert.Equal("1", stars.Text);

        game.Await(game.Stage.EnterLevel(7, anim: false));
        Assert.Equal("0", stars.Text);
    }

    [Fact]
    public void Gains_always_show_but_fly_and_count_only_while_the_level_is_on_top()
    {
        using var game = TestGame.InLevel();
        var (screen, zelk) = (game.WaitFor<UIGame>(), game.Get<IZelk>());

        zelk.CollectCashDirect(GameConst.CURRENCY_Diamond, 0.5f);
        zelk.CollectCashDirect(GameConst.CURRENCY_PP, 2.25f);
        game.Run(4);
        // With another screen named as the top one, the 7 diamonds still raise the shown balance
        // from 0.50 to 7.50. The level's own count stays at 0.5, and no flying sound is added to
        // the four from the first two gains.
        game.Get<IRewardAnim>().SetTopUI("another screen");
        zelk.CollectCashDirect(GameConst.CURRENCY_Diamond, 7);
        game.Run(4);

        Assert.Equal(("$2.25", "7.50", 0.5f), (screen.go_PPText.Text, screen.go_AMText.Text, game.Level.Diamond));
        Assert.Equal(1 + 3, game.Audio.Played.Count(sound => sound == "pp_fly"));
    }

    [Fact]
    public void The_first_diamonds_are_guided_into_the_shop_but_the_guide_does_not_outlast_the_level()
    {
        using var game = TestGame.InLevel();
        var guide = game.WaitFor<UIGame>().go_GuideMask;
        // Marks the guide as not yet seen, which the first gain of diamonds depends on.
        game.Records.GameEntityExcute._Entity.DiamondShopTutorial = false;

        game.WinLevel();
        game.Get<IZelk>().CollectCashDirect(GameConst.CURRENCY_Diamond, 5);
        Assert.True(guide.IsActiveAndEnabled);
        game.RunUntil(() => !guide.IsActiveAndEnabled);

        // The first guide vanished without being followed, so a new gain must bring it back.
        // Clicking its target then opens the shop and ends the guide.
        game.Get<IZelk>().CollectCashDirect(GameConst.CURRENCY_Diamond, 5);
        game.Click(guide.TargetButton);
        game.WaitFor<UIRdmShopDiamond>();
        Assert.False(guide.IsActiveAndEnabled);
    }

    [Fact]
    public void Without_the_offer_service_there_are_no_balances_and_no_gift()
    {
        using var game = TestGame.InLevel(offline: true);
        var screen = game.WaitFor<UIGame>();
        // The long wait gives controls that appear only after a while, such as the flying gift,
        // the chance to show up wrongly.
        game.Run(35);

        Component[] controls = [screen.go_PPInfo, screen.go_AMInfo, screen.go_BtnDaily, screen.go_FlyGift.go_BtnFlyGift];
        Assert.DoesNotContain(controls, control => control.IsActiveAndEnabled);
    }

    [Fact]
    public void An_offer_service_that_opens_during_the_level_brings_up_a_due_sign_in()
    {
        using var game = TestGame.InLevel();
        var screen = game.WaitFor<UIGame>();
        // A day later a sign-in is due, but it is the opening of the service, sent next, that must
        // bring it up.
        game.SkipTime(TimeSpan.FromDays(1));

        game.Get<IEvent>().Call(new ZelkOpen(Open: true, FailMsg: null));

        game.WaitFor<UIRdmDaily>();
        Assert.True(screen.go_BtnDaily.IsActiveAndEnabled);
    }

    [Fact]
    public void The_shop_needs_the_servers_time_and_the_red_dot_follows_the_online_reward()
    {
        using var game = TestGame.InLevel();
        var screen = game.WaitFor<UIGame>();
        Assert.False(screen.go_DailyPoint.ActiveSelf);
        Bus.Raise(new EventToUIOnlineReward(isTip: true));
        Assert.True(screen.go_DailyPoint.ActiveSelf);

        game.Press(TestHost.ScreenPointOf(screen.go_PPInfo));
        // Set between press and release, so the server time is missing at the moment the click is
        // completed.
        TimeUtil.ServerTimeData.Suc = false;
        game.Release();
        game.Run(0.5f);
        Assert.Equal("Server time loading failed!", game.ShownToast);
        Assert.False(game.IsOpen<UIRdmShopPP>());

        // The test does not set Suc back itself. This click relies on the server time having been
        // loaded again in the meantime.
        game.Click(screen.go_PPInfo);
        game.WaitFor<UIRdmShopPP>();
    }

    /// <summary>
    /// Returns as soon as the screen is open, with the intro still running, which the intro tests
    /// depend on.
    /// </summary>
    private static UIGame StartLevel(TestGame game)
    {
        Bus.Raise(new EventGameStausChange(EGameStatus.ToNormalStart));
        return game.WaitFor<UIGame>();
    }

    private static UIGameLevelInfo PanelOf(TestGame game) => game.WaitFor<UIGame>().go_LevelInfo.Require<UIGameLevelInfo>();

    private static void MergeThreeRed(TestGame game)
    {
        // The board is laid anew each time, so repeated calls find the same three reds to merge.
        game.SetBoard(TestGame.OneMove);
        game.Drag((0, 0), (0, 1), (1, 1));
        game.WaitForRest();
    }
}
