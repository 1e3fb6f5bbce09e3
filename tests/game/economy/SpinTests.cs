/*
 * Spins the prize wheel and compares what the player sees with what is booked. OpenWheel shows the
 * screen, a turn starts from the button or from a rewarded video, and the tests wait for
 * IsSpinning to drop. UnderThePointer then finds the winning slot by its position on screen, which
 * keeps the check independent of the draw itself. The last test needs no screen and reads slot
 * weights directly from a fresh configuration.
 */
using Game;
using Game.Core;
using Game.UI;
using Orvex.Extra.Event;
using RdmNS;
using SDK.AD;
using SDK.Zelk;

namespace Linkfall.Tests.Economy;

public sealed class SpinTests
{
    /// <summary>
    /// Balances are compared before and after a turn over this list. A slot whose currency is
    /// missing here would make the lookup in the first test throw.
    /// </summary>
    private static readonly string[] Balances = ["PayPal", "Diamond", "Custom_Coupon", "PPBIG", "AMBIG", "PS5", "iPhone"];

    [Fact]
    public void The_slot_that_stops_under_the_pointer_is_the_prize_that_is_paid()
    {
        using var game = TestGame.AtHome();
        var spin = OpenWheel(game);

        for (var turn = 0; turn < 12; turn++)
        {
            var before = Balances.ToDictionary(currency => currency, RdmApi.GetCash);
            // The first turn is free. Later ones need a video, so its reward event is sent
            // directly instead of playing an ad each time.
            if (turn == 0)
                game.Click(spin.go_BtnSpin);
            else
                game.Get<IEvent>().Call(new ADEvent(GameConst.Ad_Spin, ADStatus.GIVEN, null));
            game.RunUntil(() => !spin.IsSpinning);

            var won = UnderThePointer(spin)._Config!;
            var changed = Balances.Where(currency => RdmApi.GetCash(currency) != before[currency]).ToList();
            // A slot with amount 0 must leave all the balances alone. Any other slot must change
            // its own currency and nothing else.
            Assert.Equal(won.Amount > 0 ? [won.Currency] : [], changed);
            Assert.Equal(before[won.Currency] + won.Amount, RdmApi.GetCash(won.Currency));
        }
    }

    [Fact]
    public void The_wheel_shows_cash_as_dollars_and_diamonds_as_a_count()
    {
        using var game = TestGame.AtHome();
        game.Get<IZelk>().CollectCashDirect(GameConst.CURRENCY_PP, 2.5f);
        game.Get<IZelk>().CollectCashDirect(GameConst.CURRENCY_Diamond, 40);

        var spin = OpenWheel(game);

        Assert.Equal(("$2.50", "40.00"), (spin.go_TxtPPCount.Text, spin.go_TxtAmzCount.Text));
    }

    [Fact]
    public void A_spin_a_day_is_free_then_each_costs_a_video_until_the_next_day()
    {
        using var game = TestGame.AtHome();
        var spin = OpenWheel(game);

        game.Click(spin.go_BtnSpin);
        Assert.True(spin.IsSpinning);
        game.RunUntil(() => !spin.IsSpinning);

        game.Click(spin.go_BtnSpin);
        // After the free turn the click brings up a video first, and the wheel must wait until it
        // has been watched.
        Assert.False(spin.IsSpinning);
        game.WatchVideo();
        Assert.True(spin.IsSpinning);
        game.RunUntil(() => !spin.IsSpinning);

        game.RunOutOfVideos();
        game.Click(spin.go_BtnSpin);
        Assert.Equal(("NO ADS", false), (game.ShownToast, spin.IsSpinning));

        // There are still no videos to show, so this turn can start only because the new day
        // brings a free one.
        game.SkipTime(TimeSpan.FromDays(1));
        game.Click(spin.go_BtnSpin);
        Assert.True(spin.IsSpinning);
    }

    [Fact]
    public void Closing_during_a_turn_keeps_the_booked_win_and_the_home_screen_shows_it()
    {
        using var game = TestGame.AtHome();
        var spin = OpenWheel(game);
        var before = Balances.Sum(RdmApi.GetCash);

        game.Click(spin.go_BtnSpin);
        // Half a second leaves the wheel still turning, so the screen closes before the prize has
        // been shown.
        game.Run(0.5f);
        game.Click(spin.go_BtnReturn);
        game.WaitForClose<UISpin>();
        game.Run(3);

        Assert.True(Balances.Sum(RdmApi.GetCash) > before);
        var home = game.Find<UIMain>()!;
        // The home counter must show the stored balance with two decimals, as in "$2.50", although
        // the wheel closed early.
        Assert.Equal("$" + RdmApi.GetCash(GameConst.CURRENCY_PP).ToString("F"), home.go_LablePP.Title.Text);
    }

    [Fact]
    public void While_coupons_are_on_the_wheel_the_fifth_spin_without_one_must_bring_one()
    {
        using var game = TestGame.AtHome();
        var cheapest = RdmApi.GetAllItems(GameConst.CURRENCY_PP)!.MinBy(item => item.value)!;
        // Cash equal to the cheapest item's value is enough for the coupon panel to appear, which
        // is checked once the wheel is open.
        game.Get<IZelk>().CollectCashDirect(GameConst.CURRENCY_PP, cheapest.value);
        var spins = game.Records.SpinEntityExecute;
        // Puts the count of spins without a coupon at its limit, so the very next turn has to
        // bring one. Winning it must set the count back to 0.
        spins._Entity.UnGainCouponTimes = GameConst.Spin_CouponTimes;
        var spin = OpenWheel(game);
        Assert.True(spin.go_CouponInfo.ActiveSelf);

        game.Click(spin.go_BtnSpin);
        game.RunUntil(() => !spin.IsSpinning);

        Assert.Equal(GameConst.Spin_Currency_Coupon, UnderThePointer(spin)._Config!.Currency);
        Assert.Equal((1f, 0), (RdmApi.GetCash(GameConst.Spin_Currency_Coupon), spins._Entity.UnGainCouponTimes));
    }

    /// <summary>
    /// Each row gives two balances and the twelve expected weights. Slots 1 and 3 follow the first
    /// balance, slots 2 and 8 the second, and slots 5 and 11 stay at 50. With 49 and 10, for
    /// instance, 99 falls to 50 and 49 to 39. The last row shows weights stopping at 0 instead of
    /// going negative.
    /// </summary>
    public static TheoryData<float, float, int[]> FragmentWeights => new()
    {
        // The cash and gift-card fragments, then the phone and console ones; the fixed slots keep their weights.
        { 0, 0, [0, 99, 49, 99, 0, 50, 0, 0, 49, 0, 0, 50] },
        { 49, 10, [0, 50, 39, 50, 0, 50, 0, 0, 39, 0, 0, 50] },
        { 97, 47, [0, 1, 2, 1, 0, 50, 0, 0, 2, 0, 0, 50] },
        { 150, 48, [0, 0, 0, 0, 0, 50, 0, 0, 0, 0, 0, 50] },
    };

    [Theory]
    [MemberData(nameof(FragmentWeights))]
    public void A_fragment_grows_rarer_as_its_prize_fills_up(float bigPrizes, float smallPrizes, int[] weights)
    {
        using var game = TestGame.AtHome();
        foreach (var (currency, amount) in new[] { ("PPBIG", bigPrizes), ("AMBIG", bigPrizes), ("PS5", smallPrizes), ("iPhone", smallPrizes) })
            RdmApi.AddCashWithType(CoinRuleType.Fixed, currency, amount);

        // Made after the balances are in place, since the weights are worked out from them.
        var wheel = new SpinConfigEx();

        Assert.Equal(weights, Enumerable.Range(0, 12).Select(i => wheel.GetSpinConfigByIndex(i)!.CacWeight()));
        // The wheel has slots 0 to 11, and an index past the end gives null instead of an
        // exception.
        Assert.Null(wheel.GetSpinConfigByIndex(12));
    }

    private static UISpin OpenWheel(TestGame game)
    {
        var spin = game.Open<UISpin>();
        game.Run(0.5f);
        return spin;
    }

    /// <summary>The slot nearest the pointer at the top of the wheel.</summary>
    private static ItemSpin UnderThePointer(UISpin spin) =>
        spin.go_ItemsSpin.Children.MaxBy(slot => slot.WorldCenter.Y)!.Require<ItemSpin>();
}
