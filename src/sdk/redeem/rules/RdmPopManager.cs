namespace RdmNS;

/// <summary>The offer rules of all currencies. What they count lives in memory only and starts afresh with each run.</summary>
public sealed class RdmPopManager
{
    private readonly Dictionary<string, CurrencyPopManager> popManagers = [];

    public RdmPopManager(RdmConfig rdmConfig)
    {
        foreach (var (currency, config) in rdmConfig.currencyMap)
        {
            RdmBase.Log($"add CurrencyPopManager {currency}");
            popManagers[currency] = new CurrencyPopManager(config);
        }
    }

    public CanShowResult CanShow(string currency, string eventName) =>
        popManagers.GetValueOrDefault(currency)?.CanShow(eventName) ?? CanShowResult.Fail($"not find this currency {currency}");
}

/// <summary>The offer rules of one currency: a cash rule for the size of offers, and a rule for each event.</summary>
public sealed class CurrencyPopManager
{
    private readonly CurrencyConfig currencyConfig;
    private readonly Dictionary<string, EventPopManager> eventPopManagers = [];
    private readonly CashRuleManager? cashRuleManager;

    public CurrencyPopManager(CurrencyConfig currencyConfig)
    {
        this.currencyConfig = currencyConfig;
        cashRuleManager = ConfigParser.ParseCashRule(currencyConfig.currency, currencyConfig.cashRule);
        foreach (var rule in currencyConfig.popRules.Select(ConfigParser.ParsePopRule).OfType<EventPopManager>())
            eventPopManagers[rule.GetEventName()] = rule;
    }

    public CanShowResult CanShow(string eventName)
    {
        if (cashRuleManager?.GetNextValueLimit() is not { } limit)
            return CanShowResult.Fail($"no cash rule for this currency {currencyConfig.currency}");
        return eventPopManagers.TryGetValue(eventName, out var rule)
            ? rule.CanShowAndCount(currencyConfig.currency, currencyConfig.isFloat, limit)
            : CanShowResult.Fail("not found this event pop manager");
    }
}
