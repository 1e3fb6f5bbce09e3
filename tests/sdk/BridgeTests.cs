/*
 * Checks the Velmo bridge between the game and the ad library in both directions. Calls leave the
 * bridge as method names with JSON or plain arguments, which the host's library records; messages
 * come back through Hear and are parsed into events or records. Initialisation happens during a
 * host step, so several tests act before the first Step on purpose.
 */
using SDK.AD;
using VelmoNS;

namespace Linkfall.Tests.Sdk;

public sealed class BridgeTests
{
    [Fact]
    public void The_library_hears_of_pauses_only_once_it_has_its_configuration()
    {
        using var host = new SdkHost();
        // This pause comes before the first step and must not reach the library. Only the second
        // pair, made after hostInit, appears in the recorded calls.
        host.Host.SetPaused(true);
        host.Host.SetPaused(false);
        host.Step();
        host.Host.SetPaused(true);
        host.Host.SetPaused(false);

        // The order counts: both banner requests reach the library before hostInit does.
        Assert.Equal(
            ["showOrReShowBanner", "showOrReShowBanner", "hostInit", "onPause", "onResume"],
            host.Library.Calls.Select(call => call.Method));
        Assert.Equal([1, 1], host.Library.ArgumentsOf("showOrReShowBanner"));
        Assert.Equal([File.ReadAllText(Vfs.FileOf("VelmoConfig.json"))], host.Library.ArgumentsOf("hostInit"));
    }

    [Fact]
    public void Without_its_configuration_file_the_library_is_never_initialised()
    {
        using var empty = new TempFolder();
        // An empty asset folder means that VelmoConfig.json cannot be found. The bridge then stays
        // uninitialised, and the Zelk client does not become ready either.
        using var host = new SdkHost(setup => setup with { AssetFolder = empty.Path });
        host.Run(1);

        Assert.False(Velmo.instance!.hasInit);
        Assert.Empty(host.Library.ArgumentsOf("hostInit"));
        Assert.False(host.Zelk.ZelkReady);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_attribution_listener_hears_the_first_record_once(bool listenerFirst)
    {
        // Keeps the scripted library from supplying a record of its own, so that "first" really is
        // the first one to arrive.
        using var host = new SdkHost(library: new ScriptedAdLibrary { Attributes = false });
        List<AttributionInfo> heard = [];
        AttributionHelper.instance.attributionInfoDelegate = null;
        host.Step();

        // A listener set beforehand hears the record on arrival, and one set afterwards hears it
        // on registration. In the first case the same listener is registered twice and must still
        // hear it once.
        if (listenerFirst)
            Velmo.instance!.SetAttributionInfoListener(heard.Add);
        host.Hear("SetAttributionInfo", """{"network":"first"}""");
        Velmo.instance!.SetAttributionInfoListener(heard.Add);
        host.Hear("SetAttributionInfo", """{"network":"second"}""");

        // Fields absent from the JSON are filled with "unknow", spelled just so. The second record
        // is stored but not announced.
        Assert.Equal([new("unknow", "first", "unknow", "unknow", "unknow")], heard);
        Assert.Equal("second", Velmo.instance.GetAttributionInfo()!.network);
    }

    /// <summary>
    /// Each case breaks one rule: the text must be a JSON object, unitId must not be null,
    /// callbackInfo needs adsourceId, code and network must be strings, and the message name must
    /// be known. A dropped message leaves neither an event nor a record behind.
    /// </summary>
    [Theory]
    [InlineData("onReward", "not json")]
    [InlineData("onReward", "[]")]
    [InlineData("onReward", """{"unitId":null}""")]
    [InlineData("onReward", """{"unitId":"u","callbackInfo":{"network":"n","placementId":"p"}}""")]
    [InlineData("onRewardedVideoAdPlayFail", """{"unitId":"u","code":3,"message":"m"}""")]
    [InlineData("onSomethingNew", """{"unitId":"u"}""")]
    [InlineData("SetAttributionInfo", """{"network":5}""")]
    public void A_malformed_message_is_dropped(string message, string text)
    {
        using var host = new SdkHost(library: new ScriptedAdLibrary { Attributes = false });
        host.Step();
        host.Hear(message, text);

        Assert.Empty(host.Raised<ADEvent>());
        Assert.Null(Velmo.instance!.GetAttributionInfo());
    }

    [Fact]
    public void A_second_bridge_destroys_itself_without_starting()
    {
        using var host = new SdkHost();
        var first = Velmo.instance;
        // The first bridge already holds Velmo.instance, so the newcomer must remove its own node,
        // leave the instance alone and not call hostInit again.
        var second = Scene.Add(new Node()).Add(new Velmo());
        host.Step();

        Assert.True(second.Node.IsDestroyed);
        Assert.Same(first, Velmo.instance);
        Assert.Single(host.Library.ArgumentsOf("hostInit"));
    }

    [Fact]
    public void Log_events_and_records_cross_as_json()
    {
        using var host = new SdkHost();
        Velmo.instance!.Log("bare");
        // The quotes inside the value check that parameters are escaped instead of being pasted
        // into the JSON.
        Velmo.instance.Log("full", new Dictionary<string, string> { ["say"] = "\"hi\"" });

        Assert.Equal(
            ["""{"eventName":"bare","params":null}""", """{"eventName":"full","params":{"say":"\"hi\""}}"""],
            host.Library.ArgumentsOf("log"));
        Assert.Equal(new() { ["reward"] = "ready", ["tries"] = "2" }, VelmoAd.instance.GetLoadingStatusSummary());
        // The key is "band" in the JSON. A record without that key reads as null, so correcting
        // the spelling on one side would break the exchange.
        Assert.Null(StaticInfo.fromJson(new StaticInfo().toJson().Replace("\"band\"", "\"brand\"")));
    }
}
