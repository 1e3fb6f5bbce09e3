/*
 * Exercises the pop-ups that offer an amount of a currency: lotteries whose reel picks a
 * multiplier, collect pop-ups with a plain value, and the drum on its own. Most tests obtain a
 * pop-up through Offer, click its buttons, finish or drop the ad, and compare the balance with the
 * offer's value. For lotteries that value is multiplied by what WaitForReel reads off the screen.
 * Where the game status is checked, it is Pause while a lottery is still open and Fighting once
 * the last one has gone.
 */
using Game;
using Game.UI;
using SDK.AD;
using SDK.Zelk;

namespace Linkfall.Tests.Economy;

public sealed class OfferPopupTests
{
    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.85f)]
    [InlineData(1.6f)]
    public void A_free_lottery_pays_the_multiplier_that_rests_in_the_frame(float hesitation)
    {
        using var game = TestGame.AtHome();
        var lottery = Offer<UIRdmLotteryPP>(game, "PayPal", "FreePP");
        game.Run(hesitation);

        game.Click(lottery.go_BtnFreeCollect);
        // The second click arrives while the first draw is under way. The balance check below
        // expects a single payment, so the extra click must have no effect.
        game.Click(lottery.go_BtnFreeCollect);
        var multiplier = WaitForReel(game, lottery);
        game.WaitForClose<UIRdmLotteryPP>();

        // The game is new, so the whole balance is the win. The tolerance absorbs rounding, since
        // the multiplier is parsed from displayed text.
        Assert.Equal(lottery.Offer!.Value * multiplier, game.Get<IZelk>().GetCurrentCash("PayPal"), 1e-3f);
        game.Step();
        Assert.Equal(EGameStatus.Fighting, game.Get<IApp>()._GameStatus);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_video_lottery_pays_its_multiple_once_and_only_for_a_whole_video(bool watched)
    {
        using var game = TestGame.AtHome();
        var zelk = game.Get<IZelk>();
        var lottery = Offer<UIRdmLotteryDD>(game, "Diamond", "RingDA");

        game.Click(lottery.go_BtnCollect);
        // The reel comes to rest before the video is finished or dropped, so the multiplier is
        // known in both cases and only the payment depends on the video.
        var multiplier = WaitForReel(game, lottery);
        if (watched)
        {
            game.WatchVideo();
        }
        else
        {
            // Dropping the video pays nothing and leaves the pop-up open, so it has to be declined
            // by hand, which brings an interstitial that must be closed too.
            game.CloseVideoEarly();
            game.Click(lottery.go_BtnNoThanks);
            game.CloseInterstitial();
        }

        Assert.False(game.IsOpen<UIRdmLotteryDD>());
        Assert.Equal(watched ? lottery.Offer!.Value * multiplier : 0, zelk.GetCurrentCash("Diamond"), 1e-3f);
        // The count of shown ads rises for the whole video, but neither for the dropped one nor
        // for the interstitial.
        Assert.Equal(watched ? 1 : 0, zelk.GetShowAdNumber());
    }

    [Fact]
    public void A_lottery_without_an_offer_says_so_and_can_be_closed()
    {
        using var game = TestGame.AtHome();
        // Opened without an argument instead of through Offer, so the lottery has no offer to draw
        // for.
        var lottery = game.Open<UIRdmLotteryDD>();

        game.Click(lottery.go_BtnClose);

        Assert.False(game.IsOpen<UIRdmLotteryDD>());
        Assert.DoesNotContain("lottery_1", game.Audio.Played);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_level_bonus_is_paid_for_a_video_and_can_be_declined_after_a_moment(bool taken)
    {
        using var game = TestGame.AtHome();
        var popup = Offer<UIRdmCollectPP>(game, "PayPal", "PassPP");
        game.Run(1.9f);
        // At 1.9 s the decline button must still refuse clicks. Both cases check this before they
        // part.
        Assert.False(TestHost.CanClick(popup.go_BtnNoThanks));

        game.Click(taken ? popup.go_BtnCollect : popup.go_BtnNoThanks);
        if (taken)
            game.WatchVideo();
        else
            game.CloseInterstitial();

        Assert.False(game.IsOpen<UIRdmCollectPP>());
        // No multiplier is involved here, so the balance must equal the offer's value exactly.
        Assert.Equal(taken ? popup.Offer!.Value : 0, game.Get<IZelk>().GetCurrentCash("PayPal"));
    }

    [Fact]
    public void Two_lotteries_at_once_each_stop_only_their_own_reel_and_hold_the_game_until_both_are_gone()
    {
        using var game = TestGame.AtHome();
        var zelk = game.Get<IZelk>();
        var cash = Offer<UIRdmLotteryPP>(game, "PayPal", "FreePP");
        var diamonds = Offer<UIRdmLotteryDD>(game, "Diamond", "RingDA");
        // Each lottery needs a reel object of its own, or stopping one would stop the other.
        Assert.NotSame(cash.go_OSA, diamonds.go_OSA);

        game.Click(diamonds.go_BtnCollect);
        var multiplier = WaitForReel(game, diamonds);
        // With the diamond reel at rest, the cash lottery must show no frame yet and its reel must
        // still be turning.
        Assert.False(cash.go_FrameSelected.IsActiveAndEnabled);
        Assert.NotEqual(Vector2.Zero, cash.go_OSA.Velocity);

        game.WatchVideo();
        Assert.Equal(diamonds.Offer!.Value * multiplier, zelk.GetCurrentCash("Diamond"), 1e-3f);
        Assert.True(game.IsOpen<UIRdmLotteryPP>());
        // One of the two lotteries has closed, and the game must stay paused for the other.
        // Resuming on the first close would break this.
        Assert.Equal(EGameStatus.Pause, game.Get<IApp>()._GameStatus);

        game.Click(cash.go_BtnFreeCollect);
        multiplier = WaitForReel(game, cash);
        game.WaitForClose<UIRdmLotteryPP>();
        Assert.Equal(cash.Offer!.Value * multiplier, zelk.GetCurrentCash("PayPal"), 1e-3f);
        Assert.Equal(EGameStatus.Fighting, game.Get<IApp>()._GameStatus);
    }

    [Theory]
    [InlineData("PayPal", "$0.50")]
    [InlineData("Diamond", "0.50")]
    public void A_collect_pop_up_shows_its_value_in_its_own_unit(string currency, string shown)
    {
        using var game = TestGame.AtHome();
        var offer = new ZelkPanel("1", currency, "PassPP", 0.5f, Direct: true, DoubleRule: false);

        // The branches open different types, so the variable takes their shared base, and the cast
        // below reaches the text field.
        OfferPopup popup = currency == "PayPal" ? game.Open<UIRdmCollectPP>(offer) : game.Open<UIRdmCollectAM>(offer);

        Assert.Equal(shown, ((BaseUIRdmCollect)popup).go_TxtNumFree.Text);
    }

    [Fact]
    public void Another_video_paying_closes_the_level_bonus_without_paying_it()
    {
        using var game = TestGame.AtHome();
        var popup = Offer<UIRdmCollectPP>(game, "PayPal", "PassPP");

        // This video belongs to another placement. Its reward closes the level bonus without
        // crediting it, while the offer's unit id must still be known afterwards.
        game.Get<IAD>().ShowRewardAd(GameConst.Ad_FlyGif);
        game.WatchVideo();

        game.WaitForClose<UIRdmCollectPP>();
        Assert.Equal(0, game.Get<IZelk>().GetCurrentCash("PayPal"));
        Assert.True(game.Get<IZelk>().HasEvent(popup.Offer!.UnitId));
    }

    [Fact]
    public void The_drum_reports_the_chosen_item_once_and_stands_still()
    {
        using var host = new TestHost();
        var item = new Template(() => Ui.Text("", Styles.Label, 100).As(out Label text).With(new LotteryNumber(text)));
        var content = host.Show(Ui.Box());
        var drum = content.Add(new ScrollToDraw(item, content));
        var results = new List<float>();
        // Collecting into a list exposes a repeated report: a second call would make two entries
        // and fail the comparison.
        drum.LotteryAction = results.Add;

        drum.StartLottery();
        // Index 2 is the item the drum has to stop at. The test expects 1.3 as its reported value
        // and then checks where that same item rests.
        drum.SetLotteryIndex(2);
        host.Run(12);

        Assert.Equal([1.3f], results);
        Assert.InRange(drum.Items[2].Node.LocalPosition.X, -600, -590);
    }

    /// <summary>Sends an event until its rule lets an offer through.</summary>
    private static T Offer<T>(TestGame game, string currency, string eventName) where T : OfferPopup
    {
        // Each round of RunUntil sends the event again, so several sends may come before the
        // pop-up that WaitFor returns.
        game.RunUntil(() => game.Get<IZelk>().SendEventWithUnitId(currency, eventName) != "");
        return game.WaitFor<T>();
    }

    /// <summary>Reads the multiplier off the screen, as the player does.</summary>
    private static float WaitForReel(TestGame game, BaseUIRdmLottery lottery)
    {
        game.RunUntil(() => lottery.go_FrameSelected.IsActiveAndEnabled, within: 2.2f);
        // Single throws unless exactly one visible item has its centre inside the frame, so a reel
        // that stops between two items fails here. A text such as "x1.5" then becomes 1.5.
        var framed = lottery.go_OSA.Visible.Single(item => lottery.go_FrameSelected.Node.Contains(item.Root.WorldCenter));
        return float.Parse(framed.titleText.Text.TrimStart('x'));
    }
}
