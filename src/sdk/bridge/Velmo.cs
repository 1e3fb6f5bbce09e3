/*
 * Brings the native library up in a fixed order and then relays application pauses to it. OnCreate
 * claims the single instance; OnStart attaches the message receiver and asks VelmoConfig for the
 * configuration; RunAfterGetConfig hands that text to the bridge and sets hasInit. Attribution
 * goes through AttributionHelper, so a listener may be set before or after the record comes. The
 * instance and the redeem client's debug switch are kept in Host.Local state.
 */
using EngineLog = Linkfall.Engine.Log;

namespace VelmoNS;

/// <summary>The bridge's scene object: it starts the native ad library, and pauses and resumes it with the application.</summary>
public sealed class Velmo : Component
{
    public static Velmo? instance
    {
        get => Host.Local<State>().Instance;
        set => Host.Local<State>().Instance = value;
    }

    public bool hasInit { get; private set; }

    private static VelmoBridge Bridge => VelmoBridgeFactory.instance;

    /// <summary>The listener hears of the first attribution record once, whether it has arrived already or comes later.</summary>
    public void SetAttributionInfoListener(Action<AttributionInfo> listener)
    {
        AttributionHelper.instance.attributionInfoDelegate = listener;
        AttributionHelper.instance.CallOnce();
    }

    public AttributionInfo? GetAttributionInfo() => AttributionHelper.instance.info;

    /// <inheritdoc cref="VelmoBridge.GetStaticInfo"/>
    public StaticInfo? GetStaticInfo() => Bridge.GetStaticInfo();

    public void Log(string eventName, IReadOnlyDictionary<string, string>? paramMap = null) => Bridge.Log(eventName, paramMap);

    protected override void OnCreate()
    {
        // A second Velmo destroys its own node and returns before the assignment below, leaving
        // the registered one in place.
        if (instance is not null)
        {
            SetActive(false);
            Node.Destroy();
            return;
        }

        Node.SurvivesSceneLoads = true;
        instance = this;
    }

    protected override void OnStart() => Init();

    protected override void OnApplicationPause(bool paused)
    {
        // The library hears of pauses only after initWithConfig; without a configuration hasInit
        // stays false and none are forwarded.
        if (!hasInit)
            return;
        if (paused)
            Bridge.onPause();
        else
            Bridge.onResume();
    }

    private void Init()
    {
        // Attached before the library is initialised, so its first message finds a receiver.
        BindCallbackManager();
        VelmoConfig.GetConfig(this, RunAfterGetConfig);
    }

    private void BindCallbackManager()
    {
        var receiver = Node.Find(VelmoCallback.ObjectName);
        EngineLog.Info(receiver is null ? "add NativeInternalObject" : "find NativeInternalObject");
        receiver ??= new Node(VelmoCallback.ObjectName);
        // Put under this node, which survives scene loads, so that the receiver isn't lost with a
        // scene.
        receiver.SetParent(Node);
        receiver.Add(new VelmoCallback());
    }

    private void RunAfterGetConfig(string? text)
    {
        if (text is null)
        {
            EngineLog.Warning("Velmo fail to get any config from file or code");
            return;
        }

        Bridge.initWithConfig(text);
        hasInit = true;
    }

    private sealed class State
    {
        public Velmo? Instance;
    }
}

public static class VelmoBase
{
    /// <summary>Turns the redeem client's diagnostic log on. The game leaves it off.</summary>
    public static bool debug
    {
        get => Host.Local<State>().Debug;
        set => Host.Local<State>().Debug = value;
    }

    private sealed class State
    {
        public bool Debug;
    }
}
