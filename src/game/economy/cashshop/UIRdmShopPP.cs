namespace Game.UI;

/// <summary>The shop in which cash is spent.</summary>
public sealed class UIRdmShopPP() : BaseUIRdmShop(GameConst.CURRENCY_PP)
{
    protected override void OnReturnClick()
    {
        base.OnReturnClick();
        _ui.CloseUI<UIRdmShopPP>();
    }
}
