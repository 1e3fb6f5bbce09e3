/*
 * Serves the screens' balance, redeem item and cash-out requests by forwarding them to the redeem
 * client. CollectCashDirect and SubCash also raise ZelkMoney so that listeners can refresh, while
 * the getters raise nothing. Before Start and after Quit _event is null, and changes go
 * unannounced.
 */
using RdmNS;

namespace SDK.Zelk;

// Balances, redeem items and cash-outs: what the screens need of the redeem client besides offers.
public sealed partial class ZelkManager
{
    private const string Submitted = "Your redeem request has been submitted.\r\n";
    private const string SubmitFailed = "submit fail";

    public float GetCurrentCash(string currency) => RdmApi.GetCash(currency);

    public string GetCurrentCashStr(string currency) => CentToString(GetCurrentCash(currency));

    public void CollectCashDirect(string currency, float money)
    {
        RdmApi.AddCashWithType(CoinRuleType.Fixed, currency, money);
        // Raised after the credit, so a listener that reads the balance in turn comes after the
        // change.
        _event?.Call(new ZelkMoney(currency, money));
    }

    public void SubCash(string currency, float value)
    {
        RdmSdk.instance?.achievementManager?.SubCash(currency, value).Save();
        // The sign is turned: taking 5 off raises ZelkMoney with -5.
        _event?.Call(new ZelkMoney(currency, -value));
    }

    public RdmItem? GetTaskItem(string currency, int index) => RdmApi.GetRdmItemByIndex(currency, index);

    public IReadOnlyList<RdmItem>? GetTaskItems(string currency) => RdmApi.GetAllItems(currency);

    /// <summary>
    /// Takes the first condition with that name; null when either the item or the condition is
    /// missing.
    /// </summary>
    public RdmItemCondition? GetTaskConditionItemValue(string currency, int index, string conditionName) =>
        GetTaskItem(currency, index)?.conditions.FirstOrDefault(condition => condition.name == conditionName);

    public float GetTargetCash(string currency, int index) => GetTaskItem(currency, index)?.value ?? 0;

    public string GetTargetCashStr(string currency, int index) => CentToString(GetTargetCash(currency, index));

    public void SendReview(string currency, int index, string email, string account, Action<bool, string> cb)
    {
        // With no such item cb hears the refusal at once; otherwise it waits for the client's
        // answer, whose own arguments are replaced by a fixed text.
        if (GetTaskItem(currency, index) is { } item)
            RdmApi.SendReviewByItem(email, account, item, (_, _) => cb(true, Submitted), (_, _) => cb(false, SubmitFailed));
        else
            cb(false, SubmitFailed);
    }

    public int GetShowAdNumber() => RdmApi.GetShowAdNumber();

    public int GetDayActive() => RdmApi.GetDayActive();

    public int GetLevel() => RdmApi.GetLevel();

    public void SetLevel(int level) => RdmApi.SetLevel(level);

    public bool JudgeOp(int ori, string op, int value) => RdmBase.JudgeOp(ori, op, value);

    public bool CheckEmail(string email) => RdmBase.CheckEmail(email);

    public string CentToString(int cent) => RdmBase.CentToString(cent);

    /// <summary>
    /// GetCurrentCash and GetTargetCash return floats, so their text forms end in this overload:
    /// 12.5 gets two decimals, as in 12.50.
    /// </summary>
    public string CentToString(float cent) => $"{cent:F2}";
}
