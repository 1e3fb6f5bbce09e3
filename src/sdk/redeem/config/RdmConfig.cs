using System.Text.Json;
using SDK;

namespace RdmNS;

/// <summary>The server's live configuration: the items and the offer rules of each currency.</summary>
public sealed class RdmConfig
{
    /// <summary>Whether the server grants the redeem client to this device. A refusal holds nothing else.</summary>
    public bool isSuccess { get; private init; }

    public string? returnType { get; private init; }

    public OrderedDictionary<string, CurrencyConfig> currencyMap { get; } = [];

    /// <summary>Null when the text is unreadable in any part, so that half a configuration is never used or cached.</summary>
    public static RdmConfig? Parse(string? jsonStr)
    {
        RdmBase.Log($"ready to parse {jsonStr}");
        var config = Json.Read(jsonStr, ReadReply);
        RdmBase.Log(config switch
        {
            null => $"rdm:parse json error {jsonStr}",
            { isSuccess: false } => "rdm:get config but isSuccess is false",
            _ => $"rdm:get api correct and parse finish {config}",
        });
        return config;
    }

    public List<string> GetAllCurrency() => [.. currencyMap.Keys];

    public IReadOnlyList<RdmItem>? GetAllItems(string currency) => currencyMap.GetValueOrDefault(currency)?.items;

    private static RdmConfig ReadReply(JsonElement reply)
    {
        if (!reply.GetProperty("isSuccess").GetBoolean())
            return new RdmConfig();

        var data = reply.GetProperty("data");
        var config = new RdmConfig
        {
            isSuccess = true,
            returnType = data.TryGetProperty("returnType", out var type) ? type.GetString() : "pass",
        };
        foreach (var currency in data.List("mulit_currency", ReadCurrency))
            config.currencyMap[currency.currency] = currency;
        return config;
    }

    private static CurrencyConfig ReadCurrency(JsonElement json)
    {
        var key = json.Text("currency");
        var cashRule = json.GetProperty("cash_rule");
        var currency = new CurrencyConfig(
            key,
            json.GetProperty("is_float").GetString() == "1",
            json.List("item_configs", item => ReadItem(key, item)),
            json.List("pop_rules", ReadPopRule),
            new CashRule(cashRule.Text("name"), cashRule.List("params", tier => tier.Text("param"))));

        // The rules keep their numbers as text. Building them once shows up a bad number now, before the text is cached.
        _ = new CurrencyPopManager(currency);
        return currency;
    }

    private static RdmItem ReadItem(string currency, JsonElement json) =>
        new(currency, json.Text("item_name"), RdmBase.ParseFloat(json.Text("value")),
            json.List("item_conditions", ReadCondition));

    private static RdmItemCondition ReadCondition(JsonElement json) =>
        new(json.Text("name"), RdmBase.ParseInt(json.Text("param")), op: json.Text("op"));

    private static PopRule ReadPopRule(JsonElement json) => new(
        json.Text("name"),
        json.Text("pick_condition") switch
        {
            "direct" => PickCondition.direct,
            "double" => PickCondition.doubleRule,
            "nopop" => PickCondition.nopop,
            _ => PickCondition.ad,
        },
        json.Text("param"),
        json.Text("event", ""),
        json.Text("coin_rule_name", ""),
        json.Text("coin_num", ""));
}
