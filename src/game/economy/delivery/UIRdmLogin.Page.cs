namespace Game.UI;

public sealed partial class UIRdmLogin
{
    private const float RowGap = 18;

    public Node go_Content = null!;
    public Button go_BtnClose = null!;
    public Button go_BtnSure = null!;

    protected override Node Build() => Theme.Popup("Delivery", close: out go_BtnClose,
        Text("Where should your prize go?", Styles.Heading, Theme.PopupContent),
        RoomForRows().As(out go_Content),
        Theme.MainButton("Confirm", out go_BtnSure).PressedByEnter(),
        Theme.PlayMoneyNote());

    /// <summary>As tall as the rows will be, so that the panel does not jump when they arrive.</summary>
    private static Node RoomForRows() => Column(RowGap).Configure<Layout>(column =>
        column.MinSize = new Vector2(Theme.PopupContent, FieldKeys.Length * (ItemZelkAccount.Height + RowGap) - RowGap));
}
