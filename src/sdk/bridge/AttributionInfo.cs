/*
 * Parses the native attribution record, which VelmoCallback stores in info, and passes it to the
 * delegate that Velmo stores, each of them calling CallOnce after its own assignment.
 */
using SDK;

namespace VelmoNS;

/// <summary>Which campaign brought this install.</summary>
public sealed record AttributionInfo(string attrid, string network, string campaign, string adgroup, string creative)
{
    private const string Absent = "unknow";

    public string ToJson() => Json.Write(
        ("attrid", attrid), ("network", network), ("campaign", campaign), ("adgroup", adgroup), ("creative", creative));

    /// <summary>
    /// Absent is passed as the fallback for each member, unlike in StaticInfo, whose reads have
    /// none and so need every member.
    /// </summary>
    internal static AttributionInfo? FromJson(string text) => Json.Read(text, json => new AttributionInfo(
        json.Text("attrid", Absent), json.Text("network", Absent), json.Text("campaign", Absent),
        json.Text("adgroup", Absent), json.Text("creative", Absent)));
}

/// <summary>Brings the attribution record and its listener together exactly once, whichever comes first.</summary>
public sealed class AttributionHelper
{
    public static AttributionHelper instance => Host.Local<AttributionHelper>();

    public AttributionInfo? info { get; set; }

    public Action<AttributionInfo>? attributionInfoDelegate { get; set; }

    public bool hasCall { get; private set; }

    public void CallOnce()
    {
        if (hasCall || info is null || attributionInfoDelegate is null)
            return;
        // Set before the call, so a listener that throws or calls back in here isn't run twice.
        hasCall = true;
        attributionInfoDelegate(info);
    }
}
