using System.Text.Json;
using SDK;

namespace RdmNS;

/// <summary>Submits cash-outs, one at a time. A balance is lowered only once the server has accepted.</summary>
public sealed class RdmCallbackManager(RdmSdk rdmSdk)
{
    /// <summary>The failure code when the server said no.</summary>
    public const long Refused = -1;

    /// <summary>The failure code when the server's answer made no sense.</summary>
    public const long Unreadable = -2;

    private ReviewSuccessDelegate? reviewSuccess;
    private ReviewFailDelegate? reviewFail;
    private RdmItem? reviewItem;

    private RdmAchievementManager Store => rdmSdk.achievementManager!;

    public void CollectCash(CanShowResult result) => Store.AddCash(result).Save();

    public void SendReviewByItem(
        string email, string account, RdmItem item, ReviewSuccessDelegate success, ReviewFailDelegate fail)
    {
        (reviewSuccess, reviewFail, reviewItem) = (success, fail, item);
        var body = Submission(email, account, item);
        RdmBase.Log($"{RdmSdk.CASH_URL} : {body}");
        RdmBase.HttpPostJson(rdmSdk, RdmSdk.CASH_URL, body, RdmSdk.AES_SECRET, SendReviewSuccess, SendReviewFail);
    }

    public void SendReviewWithAllAmount(
        string email, string account, string currency, ReviewSuccessDelegate success, ReviewFailDelegate fail) =>
        SendReviewByItem(email, account, new RdmItem(currency, "AllAmount", Store.GetCash(currency), []), success, fail);

    private static Answer ReadAnswer(JsonElement json)
    {
        if (!json.GetProperty("isSuccess").GetBoolean())
            return new Refusal(json.Text("msg", ""));
        var data = json.GetProperty("data");
        return new Acceptance(data.Text("reviewId"), (int)data.GetProperty("timestamp").GetInt64());
    }

    private string Submission(string email, string account, RdmItem item) => Json.Write(json =>
    {
        json.WriteString("gameId", rdmSdk.initInfo.gameId);
        json.WriteString("packageName", Host.Current.Setup.PackageId);
        json.WriteString("system", InitInfo.SystemName);
        json.WriteString("deviceId", rdmSdk.initInfo.deviceId);
        json.WriteString("idfa", rdmSdk.initInfo.idfa);
        json.WriteStartObject("cashInfo");
        json.WriteNumber("amount", Store.GetCash(item.currency));
        json.WriteString("paypalAccount", account);
        json.WriteString("email", email);
        json.WriteString("itemName", item.name);
        json.WriteNumber("itemValue", item.value);
        json.WriteString("itemCurrency", item.currency);
        json.WriteEndObject();
        json.WriteMap("achievement", Store.GetAllAchievement());
    });

    private void SendReviewSuccess(string? result)
    {
        Log.Info($"{result}");
        switch (Json.Read(result, ReadAnswer))
        {
            case Acceptance(var reviewId, var timestamp):
                Store.SubCash(reviewItem!.currency, reviewItem.value).SaveReviewID(reviewId).Save();
                reviewSuccess?.Invoke(reviewId, timestamp);
                break;
            case Refusal(var reason):
                RdmBase.Log($"review is not pass right now. reason:{reason}");
                SendReviewFail(Refused, $"review is not pass right now.{reason}");
                break;
            default:
                SendReviewFail(Unreadable, "The server's answer could not be read.");
                break;
        }
    }

    private void SendReviewFail(long code, string errorMsg) => reviewFail?.Invoke(code, errorMsg);

    private abstract record Answer;

    private sealed record Acceptance(string ReviewId, int Timestamp) : Answer;

    private sealed record Refusal(string Reason) : Answer;
}
