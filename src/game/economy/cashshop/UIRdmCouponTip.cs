/*
 * Handles the coupon pop-up's two ways out. Closing removes just the pop-up, while the wheel
 * button first clears away the shops and their order forms, then opens the wheel and closes the
 * pop-up itself.
 */
using Orvex.Extra.Audio;
using Orvex.Extra.Component;
using Orvex.Extra.UI;

namespace Game.UI;

/// <summary>Says where coupons come from, and leads out of the shops to the spin wheel.</summary>
public sealed partial class UIRdmCouponTip : XExtraBehavior
{
    [Inject] private readonly IUI _ui = null!;
    [Inject] private readonly IAudio _audio = null!;

    protected override void OnCreate()
    {
        go_BtnClose.Clicked += OnCloseClick;
        go_BtnGoto.Clicked += OnGotoClick;
    }

    protected override void OnStart() => _audio.SimplePlaySound("ui_pop_open", 0, "ogg");

    private void OnCloseClick()
    {
        _audio.SimplePlaySound("ui_pop_close", 0, "ogg");
        Close();
    }

    private void OnGotoClick()
    {
        // Both shops and both forms are named because the pop-up does not know which of them it
        // was opened over.
        _ui.CloseUI<UIRdmShopDiamond>();
        _ui.CloseUI<UIRdmShopPP>();
        _ui.CloseUI<UIRdmExchangePp>();
        _ui.CloseUI<UIRdmExchangeAmz>();
        _ui.OpenUI<UISpin>();
        Close();
    }
}
