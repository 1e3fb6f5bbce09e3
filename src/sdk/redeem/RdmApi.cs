using SDK;

namespace RdmNS;

/// <summary>The door to the redeem client. Balances and counters always work, everything else once it is open.</summary>
public static class RdmApi
{
    private static RdmSdk? OpenClient => GetRdmStatus() == RdmStatus.RDM_OPEN ? RdmSdk.instance : null;

    private static RdmAchievementManager? Store => RdmSdk.instance?.achievementManager;

    /// <summary>Starts loading the live configuration; exactly one of the callbacks follows.</summary>
    public static void Init(InitInfo initInfo, OpenRdmSuccess? success, OpenRdmFail? fail) =>
        RdmSdk.Init(initInfo, success, fail);

    public static RdmStatus GetRdmStatus() => RdmSdk.rdmStatus;

    /// <summary>Asks for the server's time. Every answer goes to the callbacks of the latest request.</summary>
    public static void GetTimestampFromNetwork(Component owner, GetTimestampSuccess? gts, GetTimestampFail? gtf)
    {
        var request = Host.Local<TimeRequest>();
        (request.gts, request.gtf) = (gts, gtf);
        RdmBase.HttpGET(owner, RdmSdk.TIME_UTL, request.SuccessCall, request.FailCall);
    }

    /// <summary>Decides an offer. The rules count every question, so asking changes the next answer.</summary>
    public static CanShowResult ShowCollectWithEvent(string currency, string name) =>
        OpenClient is { } client
            ? client.rdmPopManager?.CanShow(currency, name) ?? CanShowResult.Fail("rdmPopManager is null")
            : CanShowResult.Fail("rdmsdk is not init");

    public static void CollectCash(CanShowResult result) => RdmSdk.instance?.rdmCallbackManager?.CollectCash(result);

    public static void AddCashWithType(CoinRuleType coinRuleType, string currency, float value) =>
        Store?.AddCashWithType(coinRuleType, currency, value).Save();

    public static float GetCash(string currency) => Store?.GetCash(currency) ?? 0;

    public static int GetDayActive() => Store?.GetActiveDay() ?? 0;

    public static void SetLevel(int level) => Store?.SetLevel(level);

    public static int GetLevel() => Store?.GetLevel() ?? 0;

    public static void SetTollgate(int level) => Store?.SetTollgate(level);

    public static int GetTollgate() => Store?.GetTollgate() ?? 0;

    public static void IncShowAdNumber() => Store?.IncShowAdNumber();

    public static int GetShowAdNumber() => Store?.GetShowAdNumber() ?? 0;

    public static List<string>? GetAllCurrency() => OpenClient?.rdmConfig?.GetAllCurrency();

    /// <summary>The redeem items in shop order; null while the client is not open, or for an unknown currency.</summary>
    public static IReadOnlyList<RdmItem>? GetAllItems(string currency) => OpenClient?.rdmConfig?.GetAllItems(currency);

    public static RdmItem? GetRdmItemByIndex(string currency, int index) => GetAllItems(currency)?.ElementAtOrDefault(index);

    /// <summary>Submits a cash-out, one at a time. While the client is not open nothing happens, not even a callback.</summary>
    public static void SendReviewByItem(
        string email, string account, RdmItem item, ReviewSuccessDelegate success, ReviewFailDelegate fail) =>
        OpenClient?.rdmCallbackManager?.SendReviewByItem(email, account, item, success, fail);

    /// <summary>Submits a cash-out of the currency's whole balance.</summary>
    public static void SendReviewWithAllAmount(
        string email, string account, string currency, ReviewSuccessDelegate success, ReviewFailDelegate fail) =>
        OpenClient?.rdmCallbackManager?.SendReviewWithAllAmount(email, account, currency, success, fail);

    private sealed class TimeRequest
    {
        public GetTimestampSuccess? gts;
        public GetTimestampFail? gtf;

        public void SuccessCall(string? result)
        {
            if (Json.Read<int?>(result, json => checked((int)(json.GetProperty("timestamp").GetInt64() / 1000))) is { } seconds)
                gts?.Invoke(seconds);
            else
                FailCall(RdmCallbackManager.Unreadable, "The server's time could not be read.");
        }

        public void FailCall(long code, string errorMsg) => gtf?.Invoke(code, errorMsg);
    }
}
