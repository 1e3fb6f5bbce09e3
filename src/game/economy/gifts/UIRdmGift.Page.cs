/*
 * Lays out the gift box pop-up with one box for each entry in Offers, and keeps the grid deaf to
 * clicks until the shuffle ends.
 */
namespace Game.UI;

public sealed partial class UIRdmGift
{
    public Button go_BtnReturn = null!;
    public GridLayout go_Items = null!;

    protected override Node Build() => Theme.Popup("Gift Boxes", close: out go_BtnReturn,
        Text("Keep your eye on the prize!", Styles.Heading, Theme.PopupContent),
        Grid(columns: 2, gap: 36, [.. Offers.Select(_ => ItemLottery.Build())])
            .With(new CanvasGroup { BlocksRaycasts = false }).As(out go_Items),
        Theme.PlayMoneyNote());
}
