using SDK;

namespace RdmNS;

/// <summary>Gets the live configuration from the server, or else from the last one cached, or else tries again later.</summary>
public sealed class RdmConfigManager(Component root, LoadConfigFinish loadConfigFinish, InitInfo initInfo)
{
    public const string fileName = "rdm_config.dat";

    private const int waitSeconds = 10;

    private int tryTimes = 3;

    public void Init() => LoadConfig();

    public void LoadConfig()
    {
        var body = Json.Write(
            ("gameId", initInfo.gameId), ("system", initInfo.system), ("packageName", initInfo.packageName),
            ("deviceId", initInfo.deviceId), ("idfa", initInfo.idfa), ("channel", initInfo.channel),
            ("appVersion", initInfo.appVersion));
        RdmBase.Log($"read to send {RdmSdk.RULE_URL} {body}");
        RdmBase.HttpPostJson(root, RdmSdk.RULE_URL, body, RdmSdk.AES_SECRET, LoadHttpSuccess, LoadHttpFail);
    }

    private void LoadHttpSuccess(string? text)
    {
        if (RdmConfig.Parse(text) is not { } config)
        {
            LoadFromFile();
            return;
        }

        RdmBase.Log($"save config to file {fileName}");
        RdmBase.SaveFile(fileName, text!);
        loadConfigFinish(config);
    }

    private void LoadHttpFail(long code, string errorMsg)
    {
        RdmBase.Log($"load http config error{code} {errorMsg}");
        LoadFromFile();
    }

    private void LoadFromFile()
    {
        RdmBase.Log($"load config from file {fileName}");
        var text = RdmBase.LoadFile(fileName);
        if (text is not null && RdmConfig.Parse(text) is { } config)
        {
            RdmBase.Log("load from file success");
            loadConfigFinish(config);
            return;
        }

        RdmBase.Log(text is null ? "load from file error" : "parse file error");
        LoadFailAndTryAgain();
    }

    private void LoadFailAndTryAgain()
    {
        tryTimes--;
        RdmBase.Log($"wait {waitSeconds} seconds and try again. try times {tryTimes}");
        if (tryTimes > 0)
        {
            root.Lifetime.After(waitSeconds, LoadConfig);
            return;
        }

        RdmBase.Log("load config fail with try all times");
        loadConfigFinish(null);
    }
}
