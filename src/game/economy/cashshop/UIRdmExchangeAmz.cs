namespace Game.UI;

/// <summary>The form for an item that is priced in diamonds and paid to an e-mail address. It costs no coupon.</summary>
public sealed class UIRdmExchangeAmz : ARdmExchange
{
    protected override Node Build() => BuildForm(Art.DiamondPile, "diamonds", "e-mail address", "user@example.com");

    protected override void OnBtnSure()
    {
        if (CheckEmailEntries())
            Submit();
    }
}
