namespace RdmNS;

/// <summary>Builds working rules from configured ones. A kind that this version does not know gives none.</summary>
public static class ConfigParser
{
    public static CashRuleManager? ParseCashRule(string currency, CashRule cashRule) => cashRule.name switch
    {
        "cost_total" => new CostTotalCashRule(currency, cashRule),
        "rand_cost_total" => new RandCostTotalCashRule(currency, cashRule),
        _ => null,
    };

    public static EventPopManager? ParsePopRule(PopRule popRule) => popRule.name switch
    {
        "event_with_interval" => new EventWithInterval(popRule),
        "event_with_cooldown" => new EventWithCoolDown(popRule),
        "event_with_rate" => new EventWithRate(popRule),
        _ => null,
    };

    /// <summary>Every name but "fixed_coin", such as "rand_coin", means a random amount.</summary>
    public static CoinRule ParseCoinRule(PopRule popRule) =>
        popRule.coinRuleName == "fixed_coin" ? new FixedCoinRule(RdmBase.ParseFloat(popRule.coinNum)) : new RandCoinRule();
}
