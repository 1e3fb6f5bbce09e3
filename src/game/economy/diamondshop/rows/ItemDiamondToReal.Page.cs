/*
 * Builds the card of a diamond row in both of its states, the form and the notice that nothing is
 * available. ShowOffer later switches between them, depending on whether the item was found.
 */
namespace Game.UI;

public sealed partial class ItemDiamondToReal
{
    public Label TxtPrice = null!;
    public TextField TxtUserId = null!;
    public Button BtnRedeem = null!;

    private Node _form = null!;
    private Node _unavailable = null!;

    /// <summary>
    /// ItemIndex is set before the row is built, as OnStart derives the item's id from it.
    /// </summary>
    public static Node Build(int itemIndex, Sprite picture, string container, PartnerGame game) =>
        new ItemDiamondToReal { ItemIndex = itemIndex }.BuildRow(picture, container, game);

    /// <summary>
    /// Price, id field and button share the _form node, so hiding that one node hides all three.
    /// </summary>
    private Node BuildRow(Sprite picture, string container, PartnerGame game) => BuildCard(
        Column(-4, Picture(picture, 168), Text(game.Loot, Styles.Subheading, 200)),
        Art.Diamond,
        Text($"{container} of {game.Loot}", Styles.Heading, 400, TextAlign.Left).Pinned(Anchor.TopLeft, 10, -20),
        Text("Not available right now", Styles.Body.In(Palette.Brown), 600, TextAlign.Left)
            .Pinned(Anchor.BottomLeft, 10, 44).As(out _unavailable),
        Box(
            Row(8, Picture(Art.Diamond, 72), Text("", Styles.Price, 184).As(out TxtPrice)).Pinned(Anchor.TopRight, -10, -10),
            Theme.Input("Player ID", out TxtUserId, 400).Pinned(Anchor.BottomLeft, 6, 18),
            Theme.Face(Tone.Green, "Redeem", 272, 112).Clickable(out BtnRedeem).PressedByEnter().Pinned(Anchor.BottomRight, -6, 10))
            .Stretched().As(out _form));
}
