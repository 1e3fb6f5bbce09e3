/*
 * Checks which configuration texts RdmConfig.Parse accepts and what it makes of them. The texts
 * come from Configs and are altered by replacing a fragment, then read directly, without a server.
 * A flaw in a known field makes Parse return null, while unknown names and some absent options are
 * tolerated. Where the effect on offers matters, an RdmPopManager is built on the result and
 * asked.
 */
using System.Globalization;
using RdmNS;
using static Linkfall.Tests.Sdk.Configs;

namespace Linkfall.Tests.Sdk;

public sealed class LiveConfigTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Numbers_are_read_the_same_under_a_comma_locale()
    {
        // Comma and point swap roles here. Read by the current culture, "0.5" would become 5,
        // because the point would be taken for a group separator.
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." },
        };
        var config = RdmConfig.Parse(With(Rule(coin: "0.5")))!;

        Assert.Equal([10, 1000.5f], config.GetAllItems(Cash)!.Select(item => item.value));
        Assert.Equal(0.5f, new RdmPopManager(config).CanShow(Cash, "E").value);
    }

    /// <summary>
    /// Each pair spoils one fragment: a wrong type, a missing key, a number beyond the int range, a
    /// tier with two numbers instead of three, no tier at all, or a missing brace. The sound
    /// fragment must occur in the text from Configs, otherwise Replace changes nothing and the text
    /// parses.
    /// </summary>
    [Theory]
    [InlineData("\"isSuccess\":true", "\"isSuccess\":\"true\"")]
    [InlineData("\"is_float\":\"1\",", "")]
    [InlineData("\"value\":\"10\"", "\"value\":10")]
    [InlineData("\"value\":\"10\"", "\"value\":\"NaN\"")]
    [InlineData("\"param\":\"2\"", "\"param\":\"9999999999\"")]
    [InlineData("\"param\":\"100\"", "\"param\":\"often\"")]
    [InlineData("\"coin_num\":\"0.5\"", "\"coin_num\":\"\"")]
    [InlineData("0,0.1,0.3", "0,0.1")]
    [InlineData("{\"param\":\"0,0.1,0.3\"}", "")]
    [InlineData("}]}}", "}]}")]
    public void One_flaw_makes_the_whole_text_unreadable(string sound, string flawed) =>
        Assert.Null(RdmConfig.Parse(With(Rule()).Replace(sound, flawed)));

    [Fact]
    public void Unknown_names_and_absent_options_are_no_flaws()
    {
        // The first rule has an unknown name and is left out, so its event is not found. The
        // second has no event and is found under the empty name; its "DIRECT" is not recognised
        // and becomes ad, and its missing coin rule becomes Rand.
        var rules = """
            {"name":"event_with_moon_phase","pick_condition":"ad","param":"full","event":"Moon"},
            {"name":"event_with_rate","pick_condition":"DIRECT","param":"100"}
            """;
        // A null is_float reads as false, although leaving the key out altogether is a flaw.
        var config = RdmConfig.Parse(With(rules).Replace("\"is_float\":\"1\"", "\"is_float\":null"))!;
        var offers = new RdmPopManager(config);

        Assert.Equal("pass", config.returnType);
        Assert.Equal("not found this event pop manager", offers.CanShow(Cash, "Moon").reason);
        Assert.True(
            offers.CanShow(Cash, "") is { pickCondition: PickCondition.ad, coinRuleType: CoinRuleType.Rand, isFloat: false });
    }

    [Fact]
    public void A_later_currency_replaces_an_earlier_one()
    {
        // This block goes in front of the usual one and has no items, so the two items found must
        // come from the later block.
        const string Earlier = """
            {"currency":"Cash","is_float":"0","item_configs":[],"pop_rules":[],"cash_rule":{"name":"","params":[]}},
            """;
        var config = RdmConfig.Parse(With(Rule()).Replace("\"mulit_currency\":[", "\"mulit_currency\":[" + Earlier))!;

        Assert.Equal([Cash], config.GetAllCurrency());
        Assert.Equal(2, config.GetAllItems(Cash)!.Count);
    }
}
