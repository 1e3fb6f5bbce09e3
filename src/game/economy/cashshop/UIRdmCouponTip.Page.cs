/*
 * Lays out the coupon pop-up, with a text on where coupons come from and a button to the wheel.
 * Build hands both buttons to fields, which OnCreate needs for its click handlers.
 */
namespace Game.UI;

public sealed partial class UIRdmCouponTip
{
    public Button go_BtnGoto = null!;
    public Button go_BtnClose = null!;

    protected override Node Build() => Theme.Popup("Coupons", out go_BtnClose,
        Theme.Spotlight(Picture(Art.Coupon, 280)),
        Text("Each order takes one coupon", Styles.Heading, Theme.PopupContent),
        Paragraph(
            "Coupons come with the daily sign-in. Once you can afford an order, the wheel has them too.",
            Styles.Body, Theme.PopupContent, 170),
        Theme.MainButton("To the wheel", out go_BtnGoto),
        Theme.PlayMoneyNote());
}
