namespace Game.UI;

/// <summary>A form for a player id, which a second opening argument may supply. It costs no coupon.</summary>
public sealed class UIRdmExchangeDA : ARdmExchange
{
    protected override Node Build() => BuildForm(Art.DiamondPile, "diamonds", "player ID", "Player ID");

    protected override void Prefill(object?[] args)
    {
        if (args is [_, string account, ..])
            go_InputAccount.Text = account;
    }

    protected override void OnBtnSure()
    {
        if (CheckEntriesMatch())
            Submit();
    }
}
