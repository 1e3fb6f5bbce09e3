/*
 * Builds the look of a shop row: card picture, price and Redeem button. The static Build makes a
 * new ItemShop for each call, so every row keeps its own nodes for the class's other half to fill.
 */
namespace Game.UI;

public sealed partial class ItemShop
{
    public Button go_BtnRedeem = null!;
    public Label go_TxtCash = null!;

    private Image _card = null!;

    public static Node Build() => new ItemShop().BuildRow();

    private Node BuildRow() => BuildCard(Picture(ShopArt.GiftCard, 210).As(out _card), Art.Cash,
        Column(-6,
            Text("Gift card", Styles.Subheading, 330, TextAlign.Left),
            Text("", Styles.Amount, 330, TextAlign.Left).Sized(330, 126).As(out go_TxtCash),
            Row(8, Picture(Art.Coupon, 48), Text("plus 1 coupon", Styles.Note, 274, TextAlign.Left))).Pinned(Anchor.Left, 14, 0),
        Theme.Face(Tone.Green, "Redeem", 330, 128).Clickable(out go_BtnRedeem).Pinned(Anchor.Right, -10, 0));
}
