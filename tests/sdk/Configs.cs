/*
 * Builds configuration texts for the tests of parsing and offer rules. Rule writes one pop-up rule
 * and With places it in a complete server answer, so a test names only the part it cares about.
 */
namespace Linkfall.Tests.Sdk;

/// <summary>Small live configurations, all with the one currency "Cash".</summary>
internal static class Configs
{
    public const string Cash = "Cash";

    /// <summary>A rule for the event "E".</summary>
    public static string Rule(string kind = "rate", int param = 100, string pick = "ad", string? coin = "0.5") =>
        $$"""
        {"name":"event_with_{{kind}}","pick_condition":"{{pick}}","param":"{{param}}","event":"E"
         {{(coin is null ? "" : $""","coin_rule_name":"fixed_coin","coin_num":"{coin}" """)}}}
        """;

    /// <summary>
    /// With no tiers given, the single tier "0,0.1,0.3" is used. Item g0 costs 10 and stays locked
    /// while fewer than 2 videos have been seen; the price of g1 has a thousands separator on
    /// purpose.
    /// </summary>
    public static string With(string rule, string cashRule = "rand_cost_total", string isFloat = "1", params string[] tiers) =>
        $$$"""
        {"isSuccess":true,"data":{"mulit_currency":[{"currency":"Cash","is_float":"{{{isFloat}}}",
          "item_configs":[{"item_name":"g0","value":"10","item_conditions":[{"name":"show_ad_number","param":"2","op":"less"}]},
                          {"item_name":"g1","value":"1,000.5","item_conditions":[]}],
          "pop_rules":[{{{rule}}}],
          "cash_rule":{"name":"{{{cashRule}}}",
                       "params":[{{{string.Join(',', tiers.DefaultIfEmpty("0,0.1,0.3").Select(Tier))}}}]}
        }]}}
        """;

    /// <summary>
    /// The three numbers are the earnings at which the tier begins and the two ends of its offer
    /// range.
    /// </summary>
    private static string Tier(string numbers) => $$"""{"param":"{{numbers}}"}""";
}
