namespace RdmNS;

/// <summary>How an offer is taken: for a video, for a tap, doubled for a video, or credited without asking.</summary>
public enum PickCondition { ad, direct, doubleRule, nopop }

/// <param name="isFloat">The currency counts in fractions; otherwise offers are rounded down to whole units.</param>
public sealed record CurrencyConfig(
    string currency, bool isFloat, IReadOnlyList<RdmItem> items, IReadOnlyList<PopRule> popRules, CashRule cashRule);

/// <summary>When one offer event may pay, as the server wrote it.</summary>
/// <param name="name">The kind of rule.</param>
/// <param name="param">Events, seconds or percent, by kind.</param>
public sealed record PopRule(
    string name, PickCondition pickCondition, string param, string eventName, string coinRuleName, string coinNum);

/// <summary>How large a currency's offers are, as the server wrote it.</summary>
/// <param name="rules">The tiers in ascending order, each "minAmount,randMin,randMax".</param>
public sealed record CashRule(string name, IReadOnlyList<string> rules);
