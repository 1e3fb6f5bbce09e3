/*
 * Builds the exchange row, with price and reward left blank until OnStart has looked up the cash
 * item and the offer.
 */
namespace Game.UI;

public sealed partial class ItemPPToDiamond
{
    public Label TxtPrice = null!;
    public Label TxtReward = null!;
    public Button BtnRedeem = null!;

    /// <summary>
    /// Both values have to be set before the component starts, because OnStart uses them for its
    /// two lookups.
    /// </summary>
    public static Node Build(int itemIndex, string rewardEvent) =>
        new ItemPPToDiamond { PPItemIndex = itemIndex, RewardZelkEventId = rewardEvent }.BuildRow();

    private Node BuildRow() => Theme.NightPanel(OrderRow.Width, 230,
        Text("Turn cash into diamonds", Styles.Caption, 600, TextAlign.Left).Pinned(Anchor.TopLeft, 44, -28),
        Row(10,
            Picture(Art.Cash, 96),
            Text("", Styles.Title, 120).As(out TxtPrice),
            Picture(ShopArt.Arrow, 72),
            Picture(Art.Diamond, 96),
            Text("", Styles.Title, 200).As(out TxtReward)).Pinned(Anchor.BottomLeft, 38, 34),
        Theme.ToolButton("Exchange", out BtnRedeem, 290, 112).Pinned(Anchor.Right, -28, 0)).With(this);
}
