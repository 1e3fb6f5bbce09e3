using SDK;
using VelmoNS;

namespace RdmNS;

public enum RdmStatus { NOT_INIT, INITING, RDM_OPEN, RDM_CLOSE }

/// <summary>The redeem client's root object. It holds the client's parts, and opens or closes it once per run.</summary>
public sealed class RdmSdk : Component
{
    public const string RDM_SDK_VERSION = "rdmv2-v0.2.2";

    public const string BaseAddressSetting = "Redeem:BaseAddress";
    public const string KeySetting = "Redeem:Key";

    public const string RulePath = "/mulitConfigV2_1";
    public const string CashPath = "/submitV2_1";
    public const string TimePath = "/timestamp";

    private bool hasInit;
    private OpenRdmSuccess? openRdmSuccess;
    private OpenRdmFail? openRdmFail;

    public static string RULE_URL => BaseAddress + RulePath;

    public static string CASH_URL => BaseAddress + CashPath;

    public static string TIME_UTL => BaseAddress + TimePath;

    /// <summary>The 16-character key that client and server encrypt their posts with.</summary>
    public static string AES_SECRET => Host.Setting(KeySetting) ?? "";

    public static RdmSdk? instance => Host.Local<State>().Instance;

    public static RdmStatus rdmStatus
    {
        get => Host.Local<State>().Status;
        private set => Host.Local<State>().Status = value;
    }

    public InitInfo initInfo { get; private set; }

    public RdmConfig? rdmConfig { get; private set; }

    public RdmCallbackManager? rdmCallbackManager { get; private set; }

    public RdmAchievementManager? achievementManager { get; private set; }

    public RdmPopManager? rdmPopManager { get; private set; }

    private static string? BaseAddress => Host.Setting(BaseAddressSetting)?.TrimEnd('/');

    public static void Init(InitInfo initInfo, OpenRdmSuccess? success, OpenRdmFail? fail)
    {
        var root = instance ?? throw new InvalidOperationException("The redeem client's root object does not exist yet.");
        (root.openRdmSuccess, root.openRdmFail) = (success, fail);
        root.InnerInit(initInfo);
    }

    public void UploadLog(string eventName, Dictionary<string, string> param) => Velmo.instance?.Log(eventName, param);

    protected override void OnCreate()
    {
        if (instance is not null)
        {
            RdmBase.Log("rdm:object exists!");
            Node.Destroy();
            return;
        }

        Node.SurvivesSceneLoads = true;
        Host.Local<State>().Instance = this;
        achievementManager = new RdmAchievementManager(this);
        rdmCallbackManager = new RdmCallbackManager(this);
    }

    private void InnerInit(InitInfo info)
    {
        if (hasInit)
            return;
        RdmBase.Log("rdm:init the sdk object!");
        (initInfo, hasInit, rdmStatus) = (info, true, RdmStatus.INITING);
        new RdmConfigManager(this, LoadConfigFinish, info).Init();
    }

    private void LoadConfigFinish(RdmConfig? config)
    {
        rdmConfig = config;
        if (config is not null)
        {
            UploadLog("rdm_open", new()
            {
                ["rdm_sdk_version"] = RDM_SDK_VERSION,
                ["is_open"] = config.isSuccess.ToString(),
                ["open_times"] = FormattableString.Invariant($"{achievementManager!.GetOpenTimes()}"),
            });
        }

        if (config is { isSuccess: true })
        {
            OpenRdm(config);
            return;
        }

        rdmStatus = RdmStatus.RDM_CLOSE;
        openRdmFail?.Invoke("did not pass the rule");
    }

    private void OpenRdm(RdmConfig config)
    {
        Log.Info($"{config}");
        Log.Info($"{rdmCallbackManager}");
        rdmPopManager = new RdmPopManager(config);
        rdmStatus = RdmStatus.RDM_OPEN;
        openRdmSuccess?.Invoke(config);
        UploadLog("rdm_status", new() { ["archieves"] = Json.Write(achievementManager!.GetAllAchievement()) });
    }

    private sealed class State
    {
        public RdmSdk? Instance;
        public RdmStatus Status;
    }
}
