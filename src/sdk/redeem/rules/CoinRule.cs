namespace RdmNS;

public enum CoinRuleType { Rand, Fixed, Unknow }

/// <summary>Sets an offer's value, given the range of the player's tier.</summary>
public interface CoinRule
{
    /// <summary>A value that is not above 0 refuses the offer.</summary>
    float GetValue(ValueLimit vl);

    CoinRuleType GetCoinRuleType();
}

public sealed class RandCoinRule : CoinRule
{
    public float GetValue(ValueLimit vl) => Rng.Range(vl.minLimit, vl.maxLimit);

    public CoinRuleType GetCoinRuleType() => CoinRuleType.Rand;
}

/// <summary>Always the same amount. Under tiers by balance it pays only while the tier's range reaches above it.</summary>
public sealed class FixedCoinRule(float fixedValue) : CoinRule
{
    public float GetValue(ValueLimit vl) => vl.cashRuleManagerType switch
    {
        CashRuleManagerType.RandCostTotalCashRule => fixedValue,
        CashRuleManagerType.CostTotalCashRule when fixedValue < vl.maxLimit => fixedValue,
        _ => -1,
    };

    public CoinRuleType GetCoinRuleType() => CoinRuleType.Fixed;
}
