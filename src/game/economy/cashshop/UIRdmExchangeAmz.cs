namespace Game.UI;

/// <summary>
/// The form for a cash-shop row that is priced in diamonds. No shop lists one, and what its confirmation should send is
/// not settled, so confirming sends nothing.
/// </summary>
public sealed class UIRdmExchangeAmz : ARdmExchange
{
    protected override Node Build() => BuildForm(Art.DiamondPile, "diamonds", "e-mail address", "user@example.com");
}
