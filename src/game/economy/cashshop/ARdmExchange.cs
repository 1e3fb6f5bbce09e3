/*
 * Takes a redeem item, has the player enter an account twice and sends the order. OnMessage stores
 * the item, shows its price and fills in a known address. The confirm button leads to OnBtnSure,
 * where a derived form can call CheckEntriesMatch and then Submit. Orders answers through
 * SubmitSuc or SubmitFail, and both close the form unless SubmitSuc is overridden.
 */
using Game.Core;
using Orvex.Extra.Audio;
using Orvex.Extra.UI;
using RdmNS;
using SDK.Zelk;

namespace Game.UI;

/// <summary>A request form: the player enters an account twice, and the form closes with the server's answer.</summary>
public abstract partial class ARdmExchange : PageBehaviour
{
    [Inject] protected readonly IZelk _zelk = null!;
    [Inject] private readonly IUI _ui = null!;
    [Inject] private readonly IEntityManager _entities = null!;
    [Inject] private readonly IAudio _audio = null!;

    /// <summary>
    /// Null until OnMessage brings an item; until then Submit does nothing.
    /// </summary>
    private RdmItem? _item;

    protected CashoutEntityExecute _execute => _entities.CashoutEntityExecute;

    /// <summary>Takes the redeem item from the first argument.</summary>
    public override void OnMessage(string msgName, object?[] args)
    {
        if (args.Length == 0)
            return;

        // If the first argument is something else, the item and price stay as they were, but
        // Prefill below still gets the arguments.
        if (args is [RdmItem item, ..])
        {
            _item = item;
            // Only CURRENCY_PP gets a dollar sign; other currencies show the bare number.
            go_TxtPrice.Text = (item.currency == GameConst.CURRENCY_PP ? "$".ToLan() : "") + item.value.FormatStr();
        }

        Prefill(args);
    }

    protected static void ShowTipMsg(string text) => EventTipMessage.Show(text);

    /// <summary>
    /// Fills both fields alike, so a stored address passes the match without typing. With null or
    /// an empty string the fields are left alone.
    /// </summary>
    protected virtual void Prefill(object?[] args)
    {
        if (_execute.GetAmazonEmail() is { Length: > 0 } email)
            go_InputAccount.Text = go_InputEmail.Text = email;
    }

    /// <summary>
    /// Does nothing here, so a form that does not override it ignores the confirm button.
    /// </summary>
    protected virtual void OnBtnSure() { }

    /// <summary>
    /// Ignores the server's result and time. An override that needs them must still call the base,
    /// or the order is not placed and the form stays open.
    /// </summary>
    protected virtual void SubmitSuc(string result, int timestamp) => RedeemSuc();

    /// <summary>Tells the player when the two entries differ.</summary>
    protected bool CheckEntriesMatch()
    {
        // Compares exactly, including case and spaces; two empty fields match too.
        var match = go_InputAccount.Text == go_InputEmail.Text;
        if (!match)
            ShowTipMsg("The account number that needs to be entered twice is the same");
        return match;
    }

    protected void Submit()
    {
        // The repeated entry goes first and the account second; both are strings, so a swap would
        // still compile.
        if (_item is not null)
            Orders.Submit(go_InputEmail.Text, go_InputAccount.Text, _item, SubmitSuc, SubmitFail);
    }

    protected override void OnCreate()
    {
        go_BtnClose.Clicked += CloseUI;
        go_BtnSure.Clicked += OnBtnSure;
    }

    protected override void OnStart()
    {
        _audio.SimplePlaySound("ui_pop_open", 0, "ogg");
        go_InputAccount.Focus();
    }

    private void RedeemSuc()
    {
        // Submit sends nothing without an item, so its success callback finds one here.
        Orders.Place(_item!);
        CloseUI();
    }

    private void SubmitFail(long code, string errorMsg)
    {
        // Reports before closing; no order is placed on this path.
        Orders.ReportFailure(code, errorMsg);
        CloseUI();
    }

    private void CloseUI()
    {
        _audio.SimplePlaySound("ui_pop_close", 0, "ogg");
        _ui.CloseUI(Entity.Id);
    }
}
