/*
 * Compares a key press with a mouse click by playing the same scenario twice, each time in a new
 * game, and asserting that both end in an equal Outcome. Three dictionaries hold the scenarios by
 * name: WaysOut for Escape, NoWayOut for moments when a key must do nothing, and Forms for Enter.
 * A test takes a name, Play builds the game, performs the action, watches two seconds and sums up
 * the result. Reach, Set, Offer, Card, Rows and TypeInRow help the scenarios to get to their
 * starting point.
 */
using Game;
using Game.UI;
using Linkfall.Offline;
using RdmNS;
using SDK.Zelk;

namespace Linkfall.Tests.Screens;

/// <summary>Escape and Enter, each played against a click on the button that it stands for.</summary>
public sealed class KeyboardTests
{
    /// <summary>Screens with a way out, each reached as a player reaches it.</summary>
    private static readonly Dictionary<string, Func<(TestGame Game, Button WayOut)>> WaysOut = new()
    {
        ["first sign-in"] = () => Reach(TestGame.AtHome(signedIn: false), game => game.WaitFor<UIRdmDaily>().go_BtnClose),
        ["settings at home"] = () => Reach(TestGame.AtHome(), game =>
        {
            game.Click(game.Find<UIMain>()!.go_BtnSet);
            return game.WaitFor<UISettingMain>().go_BtnClose;
        }),
        ["settings in a level"] = () => Reach(TestGame.InLevel(), game =>
        {
            game.Click(game.Find<UIGame>()!.go_BtnSet);
            return game.WaitFor<UISettingGame>().go_BtnClose;
        }),
        ["how to play"] = () => Reach(TestGame.AtHome(tutorialsSeen: false), game =>
        {
            // With the tutorials unseen, starting a level brings up the tutorial, whose start
            // button counts as its way out.
            Bus.Raise(new EventGameStausChange(EGameStatus.ToNormalStart));
            return game.WaitFor<UITutorial>().go_StartButton;
        }),
        ["out of steps"] = () => Reach(TestGame.InLevel(), game =>
        {
            game.LoseLevel();
            return game.WaitFor<UIGameFail>().go_BtnClose;
        }),
        ["level bonus"] = () => Reach(TestGame.AtHome(), game => Offer<UIRdmCollectPP>(game, "PayPal", "PassPP").go_BtnNoThanks),
        ["lucky bonus for a video"] = () => Reach(TestGame.AtHome(), game => Offer<UIRdmLotteryDD>(game, "Diamond", "RingDA").go_BtnNoThanks),
        ["lucky bonus without an offer"] = () => Reach(TestGame.AtHome(), game => game.Open<UIRdmLotteryDD>().go_BtnClose),
        ["cash form while typing"] = () => Reach(TestGame.AtHome(), game =>
        {
            var form = game.Open<UIRdmExchangePp>(CashItem);
            // Typing leaves the keyboard in the field, so this case shows that Escape still closes
            // the form from there.
            game.Type(form.go_InputAccount, "robin@");
            return form.go_BtnClose;
        }),
        ["player ID form"] = () => Reach(TestGame.AtHome(), game => game.Open<UIRdmExchangeDA>(DiamondItem, "PLAYER-7").go_BtnClose),
        ["delivery form"] = () => Reach(TestGame.AtHome(), game => game.Open<UIRdmLogin>().go_BtnClose),
        ["cash shop"] = () => Reach(TestGame.AtHome(), game => game.Open<UIRdmShopPP>().go_BtnReturn),
        ["how it works, over the cash shop"] = () => Reach(TestGame.AtHome(), game =>
        {
            // Two screens are open here, and Escape may close just the upper one. Closing both
            // would show in the page names of the Outcome.
            game.Click(game.Open<UIRdmShopPP>().go_BtnRule);
            return game.WaitFor<UIRdmRule>().go_BtnClose;
        }),
        ["coupons"] = () => Reach(TestGame.AtHome(), game => game.Open<UIRdmCouponTip>().go_BtnClose),
        ["diamond shop"] = () => Reach(TestGame.AtHome(), game => game.Open<UIRdmShopDiamond>().go_BtnReturn),
        ["wheel"] = () => Reach(TestGame.AtHome(), game => game.Open<UISpin>().go_BtnReturn),
        ["ranking"] = () => Reach(TestGame.AtHome(), game => game.Open<UIRanking>().go_BtnReturn),
        ["ranking's prizes"] = () => Reach(TestGame.AtHome(), game =>
        {
            var ranking = game.Open<UIRanking>();
            game.Click(ranking.go_BtnTip);
            // The prizes are closed by a click on the panel itself, so the panel's own Button is
            // the way out.
            return ranking.go_Tip.Node.Require<Button>();
        }),
        ["gift boxes"] = () => Reach(TestGame.AtHome(), game => game.Open<UIRdmGift>().go_BtnReturn),
        ["trophy gifts"] = () => Reach(TestGame.AtHome(), game => game.Open<UIRdmTrophy>().go_BtnClose),
        ["video"] = () => Reach(TestGame.InLevel(), game =>
        {
            game.LoseLevel();
            game.Click(game.WaitFor<UIGameFail>().go_BtnAdStep);
            return Card<VideoCard>(game).CloseButton;
        }),
        ["interstitial"] = () => Reach(TestGame.AtHome(), game =>
        {
            // Turning the level bonus down leads to an interstitial, which is the screen under
            // test here.
            game.Click(Offer<UIRdmCollectPP>(game, "PayPal", "PassPP").go_BtnNoThanks);
            return Card<InterstitialCard>(game).CloseButton;
        }),
    };

    /// <summary>Moments at which Escape, or Enter where it says so, must change nothing.</summary>
    private static readonly Dictionary<string, Func<TestGame>> NoWayOut = new()
    {
        ["Enter in a form after a click beside its fields"] = () => Set(TestGame.AtHome(), game =>
        {
            var form = game.Open<UIRdmExchangePp>(CashItem);
            game.Run(1);
            // The click on the price, which is no field, takes the keyboard away from the form, so
            // Enter must not send it. The name of this case has to start with "Enter", since the
            // test picks the key by that.
            game.ClickAt(TestHost.ScreenPointOf(form.go_TxtPrice));
        }),
        ["a level with nothing open"] = () => TestGame.InLevel(),
        ["home with nothing open"] = () => TestGame.AtHome(),
        ["level bonus before its No Thanks shows"] = () => Set(TestGame.AtHome(), game => Offer<UIRdmCollectPP>(game, "PayPal", "PassPP")),
        ["lucky bonus before its No Thanks shows"] = () => Set(TestGame.AtHome(), game => Offer<UIRdmLotteryDD>(game, "Diamond", "RingDA")),
        ["free lucky bonus, which has only Collect"] = () => Set(TestGame.AtHome(), game => Offer<UIRdmLotteryPP>(game, "PayPal", "FreePP")),
        ["level complete"] = () => Set(TestGame.InLevel(), game =>
        {
            game.WinLevel();
            game.Click(game.WaitFor<UIRdmCollectPP>().go_BtnCollect);
            game.WatchVideo();
            var screen = game.WaitFor<UIGameSuccess>();
            // Waiting for the Next button makes sure that the screen is ready for input, so an
            // Escape without effect is not just one that came too early.
            game.RunUntil(() => TestHost.CanClick(screen.go_BtnNext));
        }),
        ["a form while the server is asked"] = () => Set(TestGame.AtHome(), game =>
        {
            game.Open<UIRdmExchangeDA>(DiamondItem, "PLAYER-7");
            // The loading state covers the form, whose close button would otherwise be a way out.
            Bus.Raise(new EventToUIActiveLoading(true));
        }),
    };

    /// <summary>Forms, filled in up to their main button with the keyboard in one of their fields.</summary>
    private static readonly Dictionary<string, Func<(TestGame Game, Button Send)>> Forms = new()
    {
        ["cash form without a coupon"] = () => Reach(TestGame.AtHome(), game =>
        {
            // Neither cash nor a coupon is given and the second entry stays empty, so this case
            // compares how the form answers an incomplete request.
            var form = game.Open<UIRdmExchangePp>(CashItem);
            game.Type(form.go_InputAccount, "robin@example.com");
            return form.go_BtnSure;
        }),
        ["cash form, complete, the second entry reached by Tab"] = () => Reach(TestGame.AtHome(), game =>
        {
            // The wallet gets exactly the item's price and one coupon, so the request can go
            // through.
            game.Get<IZelk>().CollectCashDirect(GameConst.CURRENCY_PP, CashItem.value);
            game.Get<IZelk>().CollectCashDirect(GameConst.Spin_Currency_Coupon, 1);
            var form = game.Open<UIRdmExchangePp>(CashItem);
            game.Type(form.go_InputAccount, "robin@example.com");
            // Tab moves the keyboard to the second entry, and the Type call after it names no
            // field because it writes wherever the keyboard is.
            game.Press(Key.Tab);
            game.Type("robin@example.com");
            return form.go_BtnSure;
        }),
        ["player ID form, complete"] = () => Reach(TestGame.AtHome(), game =>
        {
            var zelk = game.Get<IZelk>();
            zelk.CollectCashDirect(GameConst.CURRENCY_Diamond, DiamondItem.value);
            var form = game.Open<UIRdmExchangeDA>(DiamondItem, "PLAYER-7");
            // The same ID goes into the second field, to match the one that the form was opened
            // with.
            game.Type(form.go_InputEmail, "PLAYER-7");
            return form.go_BtnSure;
        }),
        ["delivery form, empty"] = () => Reach(TestGame.AtHome(), game =>
        {
            var form = game.Open<UIRdmLogin>();
            var first = Rows(game, form)[0];
            // A click puts the keyboard in the first row without any text, as Enter is to be
            // pressed from within a field.
            game.Click(first.TxtInfo);
            return form.go_BtnSure;
        }),
        ["delivery form, complete"] = () => Reach(TestGame.AtHome(), game =>
        {
            var form = game.Open<UIRdmLogin>();
            string[] entries = ["Robin Ash", "555 0100", "robin@example.com", "1 Elm Row", "Flat 2", "Leeds", "Yorks", "44", "LS1"];
            // Rows and entries are paired by position, and Zip would silently drop any surplus, so
            // the nine entries must keep the order and number of the form's rows. The keyboard
            // ends up in the last row.
            foreach (var (row, entry) in Rows(game, form).Zip(entries))
                game.Type(row.TxtInfo, entry);
            return form.go_BtnSure;
        }),
        ["player ID row without the diamonds"] = () => Reach(TestGame.AtHome(), game => TypeInRow(game, "PLAYER-7").BtnRedeem),
        ["player ID row, affordable"] = () => Reach(TestGame.AtHome(), game =>
        {
            game.Get<IZelk>().CollectCashDirect(GameConst.CURRENCY_Diamond, 1_000_000);
            return TypeInRow(game, "PLAYER-7").BtnRedeem;
        }),
    };

    /// <summary>
    /// The test runner gets names instead of delegates, so each case is listed by a readable name.
    /// The test looks the scenario up again and can run it twice.
    /// </summary>
    public static TheoryData<string> WayOutCases => [.. WaysOut.Keys];

    public static TheoryData<string> NoWayOutCases => [.. NoWayOut.Keys];

    public static TheoryData<string> FormCases => [.. Forms.Keys];

    /// <summary>
    /// Worked out on each use, not stored, so the catalogue is read after the scenario has started
    /// its game.
    /// </summary>
    private static RdmItem CashItem => RdmApi.GetAllItems(GameConst.CURRENCY_PP)![0];

    private static RdmItem DiamondItem => RdmApi.GetAllItems(GameConst.CURRENCY_Diamond)![0];

    [Theory]
    [MemberData(nameof(WayOutCases))]
    public void Escape_does_what_a_click_on_the_way_out_of_the_screen_on_top_does(string screen)
    {
        var clicked = Play(WaysOut[screen], (game, wayOut) => game.Click(wayOut));
        var escaped = Play(WaysOut[screen], (game, _) => PressAsLateAsAClick(game, Key.Escape));

        // Without this check two runs in which nothing happened would match as well. The click
        // must really have made its button go away.
        Assert.False(clicked.TargetShown);
        Assert.Equal(clicked, escaped);
    }

    [Theory]
    [MemberData(nameof(NoWayOutCases))]
    public void Escape_leaves_alone_a_screen_whose_way_out_is_hidden_covered_or_missing(string moment)
    {
        // The prefix of the scenario's name decides which key is pressed, so renaming a case can
        // change what it tests.
        var key = moment.StartsWith("Enter", StringComparison.Ordinal) ? Key.Enter : Key.Escape;
        // These moments have no button to follow, hence the null target, and TargetShown is false
        // in both runs. The three frames waited match the two frames and the key press of the
        // other run, so timed sounds and animations stay in step.
        var waited = Play(() => (NoWayOut[moment](), (Button)null!), (game, _) => game.Step(3));
        var escaped = Play(() => (NoWayOut[moment](), (Button)null!), (game, _) => PressAsLateAsAClick(game, key));

        Assert.Equal(waited, escaped);
    }

    [Theory]
    [MemberData(nameof(FormCases))]
    public void Enter_in_a_field_sends_its_form_as_a_click_on_its_main_button_does(string form)
    {
        var clicked = Play(Forms[form], (game, send) => game.Click(send));
        var entered = Play(Forms[form], (game, _) => PressAsLateAsAClick(game, Key.Enter));

        // Nothing here demands that the form was accepted. The refused and incomplete cases pass
        // when Enter is turned down just as the click is.
        Assert.Equal(clicked, entered);
    }

    /// <summary>
    /// Plays a moment out, acts, and tells what the player saw and heard in the next two seconds, and what is on screen and
    /// in the wallet at their end.
    /// </summary>
    private static Outcome Play(Func<(TestGame Game, Button Target)> moment, Action<TestGame, Button> act)
    {
        var (game, target) = moment();
        // Play disposes of the game that the scenario made, so the first run is over before the
        // second begins.
        using (game)
        {
            // Marks where the scenario's own sounds end, so that only those after the action are
            // compared.
            var heard = game.Audio.Voices.Count;
            act(game, target);
            var toasts = new List<string>();
            for (var frame = 0; frame < 2 / TestHost.FrameSeconds; frame++)
            {
                // Toasts are gathered frame by frame because one may be gone before the two
                // seconds are up. A toast standing for many frames is noted once, but one that
                // returns after a different toast is noted again.
                if (game.ShownToast is { } toast && toasts.LastOrDefault() != toast)
                    toasts.Add(toast);
                game.Step();
            }

            var zelk = game.Get<IZelk>();
            return new Outcome(
                string.Join(", ", game.Get<IUIKit>().Pages.Select(page => page.PageName)),
                game.Get<IApp>()._GameStatus,
                string.Join(", ", game.Audio.Voices.Skip(heard).Select(voice => voice.Name)),
                string.Join(" | ", toasts),
                game.ShownAd?.GetType().Name,
                zelk.GetCurrentCash(GameConst.CURRENCY_PP),
                zelk.GetCurrentCash(GameConst.CURRENCY_Diamond),
                game.Records.ShopEntityExecute._Entity.redeemDatas.Count,
                target is not null && TestHost.CanClick(target));
        }
    }

    /// <summary>
    /// Presses a key in the frame in which a click on a still button would land: the click waits a frame to see that the
    /// button stands still, then goes down and comes up. So what runs on its own, as a reel's ticks, keeps step in both.
    /// </summary>
    private static void PressAsLateAsAClick(TestGame game, Key key)
    {
        game.Step(2);
        game.Press(key);
    }

    /// <summary>Brings the game to a screen and waits until its button can be clicked.</summary>
    private static (TestGame, Button) Reach(TestGame game, Func<TestGame, Button> screen)
    {
        var button = screen(game);
        game.RunUntil(() => TestHost.CanClick(button), within: 5);
        game.Run(0.5f);
        return (game, button);
    }

    /// <summary>
    /// Unlike Reach, this waits for no button. Waiting would spoil the moments that end as soon as
    /// a No Thanks button shows.
    /// </summary>
    private static TestGame Set(TestGame game, Action<TestGame> moment)
    {
        moment(game);
        return game;
    }

    private static T Offer<T>(TestGame game, string currency, string eventName) where T : OfferPopup
    {
        // The event is sent again until it returns something other than an empty string, which
        // marks an offer as available; then its pop-up is awaited.
        game.RunUntil(() => game.Get<IZelk>().SendEventWithUnitId(currency, eventName) != "");
        return game.WaitFor<T>();
    }

    private static T Card<T>(TestGame game) where T : AdCard
    {
        game.RunUntil(() => game.ShownAd is T);
        return (T)game.ShownAd!;
    }

    private static List<ItemZelkAccount> Rows(TestGame game, UIRdmLogin form)
    {
        // The rows have to be there before they can be typed into. The wait is for exactly nine,
        // so a change to the form's rows means changing this number and the entries typed above.
        game.RunUntil(() => form.go_Content.Children.Count == 9);
        game.Run(0.5f);
        return [.. form.go_Content.Children.Select(row => row.Require<ItemZelkAccount>())];
    }

    private static ItemDiamondToReal TypeInRow(TestGame game, string playerId)
    {
        var shop = game.Open<UIRdmShopDiamond>();
        ItemDiamondToReal? row = null;
        // The condition also assigns row, so when the wait ends row holds a line that has its item
        // and whose ID field can be clicked. That is why the null-forgiving use below holds.
        game.RunUntil(() => (row = shop.Node.AllBelow<ItemDiamondToReal>()
            .FirstOrDefault(candidate => candidate.RdmItem is not null && TestHost.CanClick(candidate.TxtUserId))) is not null);
        game.Type(row!.TxtUserId, playerId);
        return row;
    }

    /// <summary>
    /// Records compare member by member, but a list member would compare by reference. Pages,
    /// sounds and toasts are therefore joined into strings, which also make a failed comparison
    /// readable.
    /// </summary>
    private sealed record Outcome(
        string Pages, EGameStatus Status, string Sounds, string Toasts, string? Ad, float Cash, float Diamonds, int Orders, bool TargetShown);
}
