/*
 * Checks the diamond shop: its four game tabs, the guide for new players, and the trade of cash
 * for diamonds. Open brings up the shop and lets it settle for a second, and MiddleTab reads which
 * tab is in front from positions on the screen. The guide tests first clear the saved mark that
 * says the guide was seen. The trade test swaps one rule in the server's answer through
 * ServingExchange, which has to be in place before the game starts.
 */
using Game;
using Game.Core;
using Game.UI;
using Orvex.Extra.Persist;
using RdmNS;
using SDK.Zelk;

namespace Linkfall.Tests.Economy;

public sealed class DiamondShopTests
{
    [Fact]
    public void The_arrows_step_through_the_four_games_and_stop_at_either_end()
    {
        using var game = TestGame.AtHome();
        var shop = Open(game);
        // The shop opens on the second tab, so one step back reaches the first end and three steps
        // forward reach the other.
        Assert.Equal(("title1", "bg1"), (MiddleTab(shop), shop.go_Bg.Sprite?.Name));

        game.Click(shop.go_PreBtn);
        game.Run(0.5f);
        Assert.Equal(("title0", false, true), (MiddleTab(shop), shop.go_PreBtn.Node.ActiveSelf, shop.go_NextBtn.Node.ActiveSelf));

        for (var kind = 1; kind <= 3; kind++)
        {
            game.Click(shop.go_NextBtn);
            game.Run(0.5f);
            Assert.Equal($"title{kind}", MiddleTab(shop));
        }

        Assert.Equal((true, false), (shop.go_PreBtn.Node.ActiveSelf, shop.go_NextBtn.Node.ActiveSelf));
        Assert.Equal("bg3", shop.go_Bg.Sprite?.Name);
    }

    [Fact]
    public void A_player_with_diamonds_is_guided_once_and_the_guide_is_kept_as_done_from_its_third_step()
    {
        using var game = TestGame.AtHome(prepare: records =>
        {
            records.GameEntityExcute._Entity.DiamondShopTutorial = false;
            records.GameEntityExcute.UpdateEntity();
        });
        // The guide is only for players who own diamonds, so without this line the wait for its
        // text would fail.
        game.Get<IZelk>().CollectCashDirect(GameConst.CURRENCY_Diamond, 10);
        var shop = Open(game);
        var mask = shop.go_GuideMask;
        game.RunUntil(() => mask.GuideText.IsActiveAndEnabled);
        Assert.Equal("You can choose one of the games you want to redeem", mask.GuideText.Text);

        game.Click(mask.TargetButton);
        game.Run(0.5f);
        Assert.Equal("Collect enough diamonds to redeem to your player ID", mask.GuideText.Text);
        // A new manager reads what has been saved, not the records the game holds in memory. At
        // the second step nothing is marked as done yet.
        Assert.False(new EntityManager(new PersistManager()).GameEntityExcute.DiamondShopTutorial);

        game.Click(mask.TargetButton);
        game.Run(0.5f);
        // This is the third step, and the mark is saved here, before the shop is closed.
        Assert.True(new EntityManager(new PersistManager()).GameEntityExcute.DiamondShopTutorial);

        game.Click(shop.go_BtnReturn);
        game.WaitForClose<UIRdmShopDiamond>();

        var again = Open(game);
        game.Run(1);
        Assert.False(again.go_GuideMask.Node.ActiveInHierarchy);
    }

    [Fact]
    public void A_player_without_diamonds_sees_no_guide()
    {
        using var game = TestGame.AtHome(prepare: records =>
        {
            records.GameEntityExcute._Entity.DiamondShopTutorial = false;
            records.GameEntityExcute.UpdateEntity();
        });
        var shop = Open(game);
        game.Run(1.5f);

        Assert.False(shop.go_GuideMask.Node.ActiveInHierarchy);
        // With no guide over the shop, its arrow has to take clicks.
        Assert.True(TestHost.CanClick(shop.go_NextBtn));
    }

    // The rule as shipped; one that refuses every time; one that grants less than a whole diamond, which rounds to none.
    [Theory]
    [InlineData("100", "1000", 1000)]
    [InlineData("0", "1000", 0)]
    [InlineData("100", "0.5", 0)]
    public void Cash_is_traded_only_for_diamonds_the_rules_will_pay(string rate, string coins, float diamonds)
    {
        var server = ServingExchange(rate, coins);
        using var game = TestGame.AtHome(configure: server.Wrap);
        var zelk = game.Get<IZelk>();
        // The trade costs 50, so 600 becomes 550 when it goes through and stays 600 when it is
        // refused.
        zelk.CollectCashDirect(GameConst.CURRENCY_PP, 600);
        // Single also checks that exactly one exchange row is active.
        var row = Open(game).Node.AllBelow<ItemPPToDiamond>().Single(exchange => exchange.IsActiveAndEnabled);
        List<string> tips = [];
        Bus.On<EventTipMessage>(tip => tips.Add(tip.Message));

        game.Click(row.BtnRedeem);
        game.Run(2);

        var pays = diamonds > 0;
        // A refused trade is stopped in the game, so no cash request reaches the server.
        Assert.Equal(pays ? 1 : 0, server.Requests.Count(request => request.Path == RdmSdk.CashPath));
        Assert.Equal((pays ? 550 : 600, diamonds), (zelk.GetCurrentCash(GameConst.CURRENCY_PP), zelk.GetCurrentCash(GameConst.CURRENCY_Diamond)));
        // The button's plate tells the player the same thing: violet when the rule pays and grey
        // when it does not.
        Assert.Equal(Art.Plate(pays ? Tone.Violet : Tone.Grey), row.BtnRedeem.Node.Require<Image>().Sprite);
        Assert.Equal(pays ? [] : ["No diamonds on offer right now"], tips);
    }

    /// <summary>The built-in server, with the rate and the fixed amount of the cash-to-diamond rule changed.</summary>
    internal static FaultyServer ServingExchange(string rate, string coins)
    {
        // The text has to match the rule in the file letter for letter, spaces included.
        const string Shipped = """
            { "event": "ExchangeDA", "name": "event_with_rate", "param": "100", "pick_condition": "nopop", "coin_rule_name": "fixed_coin", "coin_num": "1000" }
            """;
        // The quotes keep the first Replace from touching 1000. The order matters as well: a rate
        // of 1000 would be changed again by the second Replace.
        var changed = Shipped.Replace("\"100\"", $"\"{rate}\"").Replace("\"1000\"", $"\"{coins}\"");
        var rules = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets/Offline/LiveConfig.json"));
        // If the rule in the file changes, the Replace below would find nothing and the tests
        // would quietly run on the unchanged rule. This makes them fail instead.
        Assert.Contains(Shipped, rules);
        return new FaultyServer { Answers = { [RdmSdk.RulePath] = rules.Replace(Shipped, changed) } };
    }

    private static UIRdmShopDiamond Open(TestGame game)
    {
        var shop = game.Open<UIRdmShopDiamond>();
        game.Run(1);
        return shop;
    }

    /// <summary>The title of the tab in the middle of the three on show.</summary>
    private static string? MiddleTab(UIRdmShopDiamond shop)
    {
        // Tabs are compared by their distance from the scroll's centre, because their order in the
        // tree does not say which one is in front. With no active tab the result is null.
        var middle = shop.go_KindScroll.Node.WorldCenter.X;
        return shop.go_KindScroll.Node.AllBelow<ItemShopDKind>().Where(tab => tab.Node.ActiveInHierarchy)
            .MinBy(tab => MathF.Abs(tab.Node.WorldCenter.X - middle))?.ImgIcon.Sprite?.Name;
    }
}
