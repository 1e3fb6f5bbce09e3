namespace Game.Core;

/// <summary>What the exchange forms remember.</summary>
[Serializable]
public sealed class CashoutEntity : BaseEntity
{
    public int Id = 1;
    public string? PaypalEmail;
    public string? AmazonEmail;
}

/// <summary>Reads and changes the <see cref="CashoutEntity"/>.</summary>
public sealed class CashoutEntityExecute : BaseEntityExcute<CashoutEntity>
{
    /// <summary>The delivery e-mail that was last entered.</summary>
    public string? GetAmazonEmail() => _Entity.AmazonEmail;

    public void UpdateAmazonEmail(string email) => Change(cashout => cashout.AmazonEmail = email);
}
