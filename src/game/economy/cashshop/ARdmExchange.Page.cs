/*
 * Holds the controls of the request form and lays them out. BuildForm fills the fields while it
 * builds the tree, so it must have run before OnCreate hooks up the buttons or OnMessage writes
 * the price.
 */
namespace Game.UI;

public abstract partial class ARdmExchange
{
    public Button go_BtnClose = null!;
    public Button go_BtnSure = null!;
    public TextField go_InputAccount = null!;
    /// <summary>
    /// Takes the second typing of whatever go_InputAccount asks for, which need not be an email
    /// address; CheckEntriesMatch compares the two.
    /// </summary>
    public TextField go_InputEmail = null!;
    /// <summary>
    /// Built empty; OnMessage writes the amount once the item is known.
    /// </summary>
    public Label go_TxtPrice = null!;

    /// <param name="terms">A line under the price.</param>
    /// <param name="entry">What the player is asked for, in lower case.</param>
    protected Node BuildForm(Sprite goods, string terms, string entry, string example) => Theme.Popup("Redeem", out go_BtnClose,
        Theme.Well(Theme.PopupContent, 250, Row(24,
            Picture(goods, 230),
            Column(0, Text("", Styles.Amount, 400).As(out go_TxtPrice), Text(terms, Styles.Note, 400)))),
        Entry($"Your {entry}", example, out go_InputAccount),
        Entry($"Repeat your {entry}", example, out go_InputEmail),
        Space(0),
        Theme.MainButton("Confirm", out go_BtnSure).PressedByEnter(),
        Theme.PlayMoneyNote());

    private static Node Entry(string caption, string example, out TextField field) =>
        Column(8, Text(caption, Styles.Subheading, Theme.PopupContent - 24, TextAlign.Left), Theme.Input(example, out field));
}
