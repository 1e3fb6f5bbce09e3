/*
 * Exercises the layer that lies over every screen: toasts, the click blocker, the colour mask and
 * the guide. The tests raise bus events or call the widgets directly, let game time pass with Run,
 * and then read the layer, a pixel or whether a button can be clicked. xUnit builds a new instance
 * for each test, so _game is not shared between them and Dispose ends it.
 */
using Game;
using Game.UI;
using SkiaSharp;

namespace Linkfall.Tests.Screens;

public sealed class OverlayTests : IDisposable
{
    private readonly TestGame _game = TestGame.AtHome();

    private UIHighLayer Layer => _game.WaitFor<UIHighLayer>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_new_toast_replaces_the_old_one_and_gets_its_full_time()
    {
        EventTipMessage.Show("first");
        _game.Run(1);
        EventTipMessage.Show("second");

        // The second toast is now 1.1 s old and the first would be 2.1 s old. The toast must be
        // gone at 1.5 s, so a timer left from the first would already have hidden it.
        _game.Run(1.1f);
        Assert.Equal(("second", 1), (Layer.go_TxtTip.Text, Layer.go_Image.Alpha));
        _game.Run(0.4f);
        Assert.False(Layer.go_Image.IsActiveAndEnabled);
    }

    [Fact]
    public void The_blocker_catches_every_click_and_one_notice_lifts_it()
    {
        var button = _game.Open<UIRdmLotteryDD>().go_BtnClose;
        Bus.Raise(new EventToUIActiveLoading(true));
        Bus.Raise(new EventToUIActiveLoading(true));
        Assert.False(TestHost.CanClick(button));

        // Two raises against one notice to lift: a blocker that counted them would still stand
        // here.
        Bus.Raise(new EventToUIActiveLoading(false));
        Assert.True(TestHost.CanClick(button));
    }

    [Fact]
    public void The_colour_mask_fades_over_the_screen_and_away_again()
    {
        Bus.Raise(new EventMaskSwitch(false, 0.5f));
        _game.Run(0.5f);
        Assert.Equal(SKColors.Black, _game.PixelAt(540, 960));

        Bus.Raise(new EventMaskSwitch(true, 0.5f));
        _game.Run(0.5f);
        Assert.False(Layer.go_Mask.IsActiveAndEnabled);
    }

    [Fact]
    public void A_guide_lets_only_its_hole_be_clicked_and_answers_one_click()
    {
        var (clicks, guideClicks) = (0, 0);
        _game.Show(Theme.Screen(
            Theme.MainButton("Target", out var target).At(100, 500),
            Theme.MainButton("Other", out var other),
            GuideMask.Build(out var guide)));
        target.Clicked += () => clicks++;
        guide.Init();
        guide.clickAction = () => guideClicks++;

        guide.Play(target, "A message", Anchor.Top, Anchor.BottomLeft);
        _game.ClickAt(TestHost.ScreenPointOf(target));
        // Both clicks land in the hole, yet the guide answers one and the button gets neither.
        _game.ClickAt(TestHost.ScreenPointOf(target));
        Assert.Equal((0, 1, false), (clicks, guideClicks, TestHost.CanClick(other)));

        guide.Play(target);
        _game.Click(target);
        Assert.Equal((1, 1, false), (clicks, guideClicks, TestHost.CanClick(other)));
    }
}
