using Orvex.Extra.Event;
using RdmNS;
using SDK.AD;
using SDK.Zelk;
using VelmoNS;

namespace Linkfall.Tests.Sdk;

/// <summary>The ad and offer services, started without the game, with a list of all they raise.</summary>
internal sealed class SdkHost : TestHost
{
    /// <param name="library">The native ad library; by default a <see cref="ScriptedAdLibrary"/>.</param>
    public SdkHost(Func<HostSetup, HostSetup>? configure = null, string? dataFolder = null, INativeObject? library = null)
        : base(dataFolder, configure: configure ?? new FaultyServer().Wrap)
    {
        Native.Register(VelmoBridgeAndroid.className, library ?? new ScriptedAdLibrary());
        Await(new ServiceCore().Register(new EventProvider()).Register(new ADProvider()).Register(new ZelkProvider()).RunAsync());
        Bus.Register<ADEvent>(Events.Add);
        Bus.Register<ZelkOpen>(Events.Add);
        Bus.Register<ZelkMoney>(Events.Add);
        Bus.Register<ZelkPanel>(Events.Add);
    }

    public List<IEventData> Events { get; } = [];

    public IEvent Bus => Services.Get<IEvent>();

    public IAD Ads => Services.Get<IAD>();

    public IZelk Zelk => Services.Get<IZelk>();

    public ScriptedAdLibrary Library => (ScriptedAdLibrary)Native.Class(VelmoBridgeAndroid.className);

    /// <summary>A host whose client has opened on this configuration.</summary>
    public static SdkHost OpenOn(string config) =>
        new SdkHost(new FaultyServer { Answers = { [RdmSdk.RulePath] = config } }.Wrap).Settle();

    /// <summary>Steps until the client has opened or given up.</summary>
    public SdkHost Settle()
    {
        RunUntil(() => Raised<ZelkOpen>().Count > 0, within: 70);
        return this;
    }

    public List<T> Raised<T>() => [.. Events.OfType<T>()];

    /// <summary>Delivers a message from the ad library.</summary>
    public void Hear(string message, string text = """{"unitId":"native"}""")
    {
        Native.Send(VelmoCallback.ObjectName, message, text);
        Step();
    }
}

/// <summary>An ad library that notes its calls and says nothing unless told to, apart from the attribution record.</summary>
internal sealed class ScriptedAdLibrary : INativeObject
{
    public List<(string Method, object? Argument)> Calls { get; } = [];

    public bool HasAds { get; set; } = true;

    public bool Attributes { get; init; } = true;

    public IEnumerable<object?> ArgumentsOf(string method) =>
        Calls.Where(call => call.Method == method).Select(call => call.Argument);

    public object? Call(string method, params object?[] arguments)
    {
        Calls.Add((method, arguments.LastOrDefault()));
        if (method == "hostInit" && Attributes)
            Native.Send(VelmoCallback.ObjectName, "SetAttributionInfo", """{"network":"posters"}""");
        return method switch
        {
            "hasReward" or "hasInterstitial" => HasAds,
            "getStaticInfo" => new StaticInfo("game", "library.package", "2.1", "device-7", idfa: "ad-id").toJson(),
            "getLoadingStatusSummary" => """{"reward":"ready","tries":2}""",
            _ => null,
        };
    }
}
