using Game;
using Game.Core;
using Game.UI;
using Orvex.Extra.Persist;
using SDK.Zelk;

namespace Linkfall.Tests.Economy;

public sealed class DiamondShopTests
{
    [Fact]
    public void The_arrows_step_through_the_four_games_and_stop_at_either_end()
    {
        using var game = TestGame.AtHome();
        var shop = Open(game);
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
        game.Get<IZelk>().CollectCashDirect(GameConst.CURRENCY_Diamond, 10);
        var shop = Open(game);
        var mask = shop.go_GuideMask;
        game.RunUntil(() => mask.GuideText.IsActiveAndEnabled);
        Assert.Equal("You can choose one of the games you want to redeem", mask.GuideText.Text);

        game.Click(mask.TargetButton);
        game.Run(0.5f);
        Assert.Equal("Collect enough diamonds to redeem to your player ID", mask.GuideText.Text);
        Assert.False(new EntityManager(new PersistManager()).GameEntityExcute.DiamondShopTutorial);

        game.Click(mask.TargetButton);
        game.Run(0.5f);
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
        Assert.True(TestHost.CanClick(shop.go_NextBtn));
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
        var middle = shop.go_KindScroll.Node.WorldCenter.X;
        return shop.go_KindScroll.Node.AllBelow<ItemShopDKind>().Where(tab => tab.Node.ActiveInHierarchy)
            .MinBy(tab => MathF.Abs(tab.Node.WorldCenter.X - middle))?.ImgIcon.Sprite?.Name;
    }
}
