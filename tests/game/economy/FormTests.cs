/*
 * Checks what the delivery, exchange and cash forms accept, what they say when they refuse, and
 * what they save or send. The tests open a form directly, type or paste into it, press its confirm
 * button, and then compare the toast, the balances, the saved records and the server's requests.
 * Balances are set to just what an item costs, so that a wrong charge shows up. The last test
 * opens the shops and forms one after another and looks for the play money notice.
 */
using Game;
using Game.UI;
using Orvex.Extra.UI;
using RdmNS;
using SDK.Zelk;

namespace Linkfall.Tests.Economy;

/// <summary>The forms that nothing in the game opens yet, tried as a player would fill them in.</summary>
public sealed class FormTests
{
    private const string BadEmail = "Incorrect email address format. It should be user@example.com";

    /// <summary>
    /// The nine entries stand in the order of the form's rows, followed by the complaint expected,
    /// or null when the form is accepted. Spaces alone count as empty, and when several fields are
    /// missing only the first is named.
    /// </summary>
    public static TheoryData<string[], string?> DeliveryCases => new()
    {
        { ["", "", "", "", "", "", "", "", ""], "Enter Name" },
        { ["   ", "555 0100", "robin@example.com", "1 Elm Row", "Flat 2", "Leeds", "Yorks", "44", "LS1"], "Enter Name" },
        { ["Robin Ash", "555 0100", "robin@example.com", "1 Elm Row", "", "Leeds", "Yorks", "44", "LS1"], "Enter Address Line2" },
        { ["Robin Ash", "555 0100", "robin@", "1 Elm Row", "Flat 2", "Leeds", "Yorks", "44", "LS1"], BadEmail },
        { ["Robin Ash", "555 0100", "robin@example.com", "1 Elm Row", "Flat 2", "Leeds", "Yorks", "44", "LS1"], null },
    };

    [Theory]
    [MemberData(nameof(DeliveryCases))]
    public void The_delivery_form_wants_every_field_and_a_real_address(string[] entries, string? complaint)
    {
        using var game = TestGame.AtHome();
        var form = game.Open<UIRdmLogin>();
        var fields = RowsOf(game, form);
        // Rows and entries are paired by position, so this relies on the order that RowsOf
        // returns. An empty entry is skipped, which leaves its field untouched.
        foreach (var (row, entry) in fields.Zip(entries).Where(pair => pair.Second.Length > 0))
            game.Type(row.TxtInfo, entry);

        game.Click(form.go_BtnSure);
        game.Step();

        Assert.Equal(complaint ?? "Congratulation！The iPhone 12 Pro will deliver after 30 working days.", game.ShownToast);
        // An accepted form closes by itself. A refused one keeps what was typed, so the player
        // only has to mend the wrong field.
        if (complaint is null)
            game.WaitForClose<UIRdmLogin>();
        else
            Assert.Equal(entries, fields.Select(row => row.Text));
    }

    [Fact]
    public void The_delivery_form_has_its_nine_fields_in_order_takes_a_paste()
    {
        using var game = TestGame.AtHome();
        var form = game.Open<UIRdmLogin>();
        var rows = RowsOf(game, form);

        Assert.Equal(["Name", "Phone Number", "Email Address", "Address Line 1", "Address Line 2", "City", "State",
            "Country Code", "Post Code"], rows.Select(row => row.TxtTitle.Text));
        Assert.Equal("Enter phone number", rows[1].TxtPlaceholder.Text);

        game.Clipboard.Text = "robin@example.com";
        game.Click(rows[2].TxtInfo);
        game.Press(Key.Paste);
        // The form's Email is read from the third row, so moving the rows would break it.
        Assert.Equal("robin@example.com", form.Email);

        game.Click(form.go_BtnClose);
        game.WaitForClose<UIRdmLogin>();
    }

    [Fact]
    public void The_diamond_item_form_is_prefilled_with_the_saved_address_and_its_confirmation_sends_nothing()
    {
        var server = new FaultyServer();
        using var game = TestGame.AtHome(configure: server.Wrap);
        // The address has to be saved before the form opens, since the form fills in both fields
        // from it.
        game.Records.CashoutEntityExecute.UpdateAmazonEmail("robin@example.com");
        var zelk = game.Get<IZelk>();
        var item = RdmApi.GetAllItems(GameConst.CURRENCY_Diamond)![0];
        // The balance is exactly the price of the item, so the form has no shortage of diamonds to
        // stop it.
        zelk.CollectCashDirect(GameConst.CURRENCY_Diamond, item.value);

        var form = game.Open<UIRdmExchangeAmz>(item);
        Assert.Equal(("robin@example.com", "robin@example.com"), (form.go_InputAccount.Text, form.go_InputEmail.Text));
        game.Click(form.go_BtnSure);
        game.Run(2);

        // The form stays open, the server gets no cash request, the diamonds are kept and no
        // redemption is recorded. The two seconds before this give a late request time to show.
        Assert.True(game.IsOpen<UIRdmExchangeAmz>());
        Assert.DoesNotContain(server.Requests, request => request.Path == RdmSdk.CashPath);
        Assert.Equal(item.value, zelk.GetCurrentCash(GameConst.CURRENCY_Diamond));
        Assert.Null(game.Records.ShopEntityExecute.GetRedeem(item.currency, item.name));
    }

    [Fact]
    public void The_player_id_form_takes_its_id_from_the_opener_and_costs_no_coupon()
    {
        using var game = TestGame.AtHome();
        game.Records.CashoutEntityExecute.UpdateAmazonEmail("robin@example.com");
        var zelk = game.Get<IZelk>();
        var item = RdmApi.GetAllItems(GameConst.CURRENCY_Diamond)![0];
        zelk.CollectCashDirect(GameConst.CURRENCY_Diamond, item.value);
        zelk.CollectCashDirect(GameConst.Spin_Currency_Coupon, 1);

        var form = game.Open<UIRdmExchangeDA>(item, "PLAYER-7");
        // Only the first field is filled from the opener. The second stays empty, so the player
        // has to type the id once more, and the first confirmation is refused.
        Assert.Equal(("PLAYER-7", ""), (form.go_InputAccount.Text, form.go_InputEmail.Text));
        game.Click(form.go_BtnSure);
        Assert.Equal("The account number that needs to be entered twice is the same", game.ShownToast);

        game.Type(form.go_InputEmail, "PLAYER-7");
        game.Click(form.go_BtnSure);
        game.WaitForClose<UIRdmExchangeDA>();

        // The diamonds are spent in full, while the coupon given above is still there.
        Assert.Equal((0f, 1f), (zelk.GetCurrentCash(GameConst.CURRENCY_Diamond), zelk.GetCurrentCash(GameConst.Spin_Currency_Coupon)));
        // The saved time is the server's present time plus the redeem period. A difference of 1 is
        // allowed because the clock may move on between the two readings.
        Assert.Equal(game.ServerNow + GameConst.RedeemCondiDuration,
            game.Records.ShopEntityExecute.GetRedeem(item.currency, item.name)!.ExchangeTicks1, tolerance: 1);
    }

    [Fact]
    public void The_cash_form_asks_for_a_coupon_first_and_keeps_a_good_address_for_next_time()
    {
        var server = new FaultyServer();
        using var game = TestGame.AtHome(configure: server.Wrap);
        // The fault is set only after the game has started, so the start itself gets normal
        // answers.
        server.Fault = ServerFault.Refusal;
        var item = RdmApi.GetAllItems(GameConst.CURRENCY_PP)![0];
        var form = game.Open<UIRdmExchangePp>(item);
        game.Type(form.go_InputAccount, "robin@example.com");

        // The second field is still empty here, yet the toast asks for a coupon: that check comes
        // before the one on the entries.
        game.Click(form.go_BtnSure);
        Assert.Equal("You need to get the gift certificates from daily reward to redeem.", game.ShownToast);

        game.Get<IZelk>().CollectCashDirect(GameConst.Spin_Currency_Coupon, 1);
        game.Click(form.go_BtnSure);
        Assert.Equal("The account number that needs to be entered twice is the same", game.ShownToast);

        // With both fields empty the entries agree, so the form gets past that check and complains
        // about the address itself. The order is therefore coupon, matching entries, then format.
        game.Click(form.go_InputAccount);
        game.Press(Key.SelectAll);
        game.Press(Key.Backspace);
        game.Click(form.go_BtnSure);
        Assert.Equal(BadEmail, game.ShownToast);

        game.Type(form.go_InputAccount, "robin@example.com");
        game.Type(form.go_InputEmail, "robin@example.com");
        game.Click(form.go_BtnSure);
        game.WaitForClose<UIRdmExchangePp>();
        // The server refuses and the form still closes, but the address has been kept, as the next
        // opening shows.
        Assert.Equal("Server not responding", game.ShownToast);

        var again = game.Open<UIRdmExchangePp>(item);
        Assert.Equal(("robin@example.com", "robin@example.com"), (again.go_InputAccount.Text, again.go_InputEmail.Text));
    }

    [Fact]
    public void Every_shop_and_form_says_that_its_money_is_play_money()
    {
        using var game = TestGame.AtHome();
        var item = RdmApi.GetAllItems(GameConst.CURRENCY_PP)![0];
        // Each screen is wrapped in a function so that it opens only when its turn comes, after
        // the one before it has been closed.
        var screens = new Func<PageBehaviour>[]
        {
            () => game.Open<UIRdmShopPP>(), () => game.Open<UIRdmShopDiamond>(), () => game.Open<UIRdmRule>(),
            () => game.Open<UIRdmCouponTip>(), () => game.Open<UIRdmExchangePp>(item), () => game.Open<UIRdmExchangeAmz>(item),
            () => game.Open<UIRdmExchangeDA>(item), () => game.Open<UIRdmLogin>(), () => game.Open<UISpin>(),
            () => game.Open<UIRdmDaily>(), () => game.Open<UIRdmTrophy>(),
        };

        foreach (var open in screens)
        {
            var screen = open();
            game.Run(1.5f);
            // The label has to be active as well, since a hidden notice would tell the player
            // nothing.
            Assert.Contains(screen.Node.AllBelow<Label>(), label => label.Text == "Play money. Nothing is paid out." && label.IsActiveAndEnabled);
            game.Get<IUI>().CloseUI(screen.Entity.Id);
            game.Step();
        }
    }

    private static List<ItemZelkAccount> RowsOf(TestGame game, UIRdmLogin form)
    {
        // The rows are not all there when the form opens, so this waits until there are nine.
        // Reading them sooner would give a short list, and the pairing with the entries would lose
        // fields.
        game.RunUntil(() => form.go_Content.Children.Count == 9);
        game.Run(0.5f);
        return [.. form.go_Content.Children.Select(row => row.Require<ItemZelkAccount>())];
    }
}
