namespace RdmNS;

public enum CashRuleManagerType { Unknow, CostTotalCashRule, RandCostTotalCashRule }

/// <summary>The range that the next offer's value is drawn from.</summary>
public readonly record struct ValueLimit(CashRuleManagerType cashRuleManagerType, float minLimit, float maxLimit);

/// <summary>One tier: from <paramref name="minAmount"/> on, offers lie between the other two.</summary>
public sealed record CostTotalParam(float minAmount, float randMin, float randMax)
{
    /// <exception cref="FormatException">The text does not begin with three numbers.</exception>
    public static CostTotalParam Parse(string text) =>
        text.Split(',') is [var amount, var min, var max, ..]
            ? new(RdmBase.ParseFloat(amount), RdmBase.ParseFloat(min), RdmBase.ParseFloat(max))
            : throw new FormatException($"The tier '{text}' needs three numbers.");
}

public interface CashRuleManager
{
    ValueLimit GetNextValueLimit();
}

/// <summary>Picks the tier by how much the player has.</summary>
public abstract class BaseCostTotalCashRule(string currency, CashRule cashRule) : CashRuleManager
{
    private readonly List<CostTotalParam> param = cashRule.rules.Count > 0
        ? [.. cashRule.rules.Select(CostTotalParam.Parse)]
        : throw new FormatException($"The cash rule of {currency} has no tiers.");

    protected string currency { get; } = currency;

    public override string ToString() =>
        $"{GetCashRuleManagerType()}[{string.Concat(param.Select(tier => $"{tier.minAmount},{tier.randMin},{tier.randMax} "))}]";

    public ValueLimit GetNextValueLimit()
    {
        var judge = GetJudgeValue();
        var tier = param.Skip(1).TakeWhile(next => next.minAmount <= judge).LastOrDefault(param[0]);
        RdmBase.Log($"pick {GetCashRuleManagerType()} params amount:{tier.minAmount}[{tier.randMin},{tier.randMax}]");
        return new ValueLimit(GetCashRuleManagerType(), tier.randMin, tier.randMax);
    }

    protected abstract CashRuleManagerType GetCashRuleManagerType();

    protected abstract float GetJudgeValue();
}

/// <summary>Tiers by the balance.</summary>
public sealed class CostTotalCashRule(string currency, CashRule cashRule) : BaseCostTotalCashRule(currency, cashRule)
{
    protected override CashRuleManagerType GetCashRuleManagerType() => CashRuleManagerType.CostTotalCashRule;

    protected override float GetJudgeValue() => RdmApi.GetCash(currency);
}

/// <summary>Tiers by the part of the balance that came from random offers.</summary>
public sealed class RandCostTotalCashRule(string currency, CashRule cashRule) : BaseCostTotalCashRule(currency, cashRule)
{
    protected override CashRuleManagerType GetCashRuleManagerType() => CashRuleManagerType.RandCostTotalCashRule;

    protected override float GetJudgeValue() => RdmSdk.instance?.achievementManager?.GetRandCash(currency) ?? 0;
}
