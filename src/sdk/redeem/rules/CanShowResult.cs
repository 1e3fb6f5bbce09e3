namespace RdmNS;

/// <summary>The decision on an offer: what it pays and how it is taken, or why there is none.</summary>
public sealed class CanShowResult(string reason)
{
    /// <summary>Null for a refusal.</summary>
    public string? currency { get; private init; }

    public bool isFloat { get; private init; }

    public bool canShow { get; private init; }

    public string reason { get; } = reason;

    public PickCondition pickCondition { get; private init; } = PickCondition.direct;

    public CoinRuleType coinRuleType { get; private init; } = CoinRuleType.Unknow;

    public float value { get; set; }

    public static CanShowResult Success(
        string currency, bool isFloat, PickCondition pc, CoinRuleType coinRuleType, float value) =>
        new("")
        {
            currency = currency,
            isFloat = isFloat,
            canShow = true,
            pickCondition = pc,
            coinRuleType = coinRuleType,
            value = isFloat ? value : MathF.Floor(value),
        };

    public static CanShowResult Fail(string reason) => new(reason);
}
