/*
 * Lays out the trophy popup and fills the fields that the page's logic works with. The gift grid
 * starts empty and is filled from a template in InitItemInfo. The key strip is built hidden, and
 * OnCreate switches the "More keys" button off.
 */
namespace Game.UI;

public sealed partial class UIRdmTrophy
{
    public readonly Template go_ItemTrophyRewardInfo = new(ItemPPRewardInfo.Build);
    public readonly Template go_ItemKeyInfo = new(ItemKeyInfo.Build);

    public Button go_BtnClose = null!;
    public Button go_BtnAd = null!;
    public ScrollView go_GiftScrollView = null!;
    public ScrollView go_KeyScrollView = null!;

    /// <summary>
    /// Blank until RefreshItems writes the line from Hint.
    /// </summary>
    private Label _hint = null!;

    protected override Node Build() => Theme.Popup("Trophy Gifts", close: out go_BtnClose,
        Theme.Spotlight(Picture(Art.Trophy, 190), size: 220),
        Text("", Styles.Heading, Theme.PopupContent).As(out _hint),
        Scroll(Row(gap: 20), out go_KeyScrollView).Sized(Theme.PopupContent, 100).Hidden(),
        Scroll(Grid(columns: 3, gap: 18).Configure<Layout>(grid => grid.Padding = new Border(0, 20, 0, 10)), out go_GiftScrollView)
            .Sized(Theme.PopupContent, 870),
        Theme.VideoButton("More keys", out go_BtnAd),
        Theme.PlayMoneyNote());
}
