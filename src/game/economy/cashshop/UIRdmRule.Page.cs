/*
 * Lays out the rules pop-up as four numbered steps and a closing note. The figures come from
 * GameConst and the item list, not from fixed text, so they follow the configuration. Durations
 * are held in seconds and shown through Days, which drops any part of a day.
 */
namespace Game.UI;

public sealed partial class UIRdmRule
{
    private const float TextWidth = 570;

    /// <summary>Room for two lines of body text at its full size.</summary>
    private const float TextHeight = 112;

    public Button go_BtnClose = null!;

    protected override Node Build() => Theme.Popup("How it works", out go_BtnClose,
        Step(Picture(Art.Coupon, 112), "1. Order", "Pay the price and one coupon. A card can be ordered once."),
        Step(Theme.VideoBadge(104), "2. Activate", $"Watch {ActivationVideos()}."),
        Step(Picture(Art.Rocket, 112), "3. Fast track", $"Watch {GameConst.RedeemFassterAdNumber} more videos. Every rewarded video counts."),
        Step(Picture(ShopArt.Hourglass, 108), "4. Processing", $"Wait {Days(GameConst.DisappearDuration)} days. The order then leaves the shop."),
        Paragraph(
            $"Steps 2 and 3 each show a {Days(GameConst.RedeemCondiDuration)}-day countdown, but only videos move an order on.",
            Styles.Body, Theme.PopupContent, 110),
        Theme.PlayMoneyNote());

    /// <summary>
    /// Each icon is forced to 112 by 112, whatever size the caller gave it, so that the texts of
    /// all steps start at the same x. The panel is 112 + 88 = 200 high, which leaves 88 for the
    /// title and the margins.
    /// </summary>
    private static Node Step(Node icon, string title, string text) => Theme.Well(Theme.PopupContent, TextHeight + 88, Row(20,
        icon.Sized(112, 112),
        Column(0,
            Text(title, Styles.Heading.In(Palette.Violet), TextWidth, TextAlign.Left),
            Paragraph(text, Styles.Body, TextWidth, TextHeight, TextAlign.Left | TextAlign.Top))));
}
