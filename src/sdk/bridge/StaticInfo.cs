/*
 * Converts the device record between JSON text and a typed record under the same member names, for
 * ZelkManager, which can't open the redeem client without it.
 */
using SDK;

namespace VelmoNS;

/// <summary>What the native library knows of the application and the device.</summary>
public sealed record StaticInfo(
    string gameName = "", string pn = "", string appVersion = "", string deviceid = "", string platform = "",
    string idfa = "", string uid = "", string sessionId = "", string idfv = "", string android_id = "",
    string band = "", string model = "", string deviceName = "", string systemVersion = "", string network = "")
{
    /// <summary>Null unless all fifteen members are there as strings.</summary>
    public static StaticInfo? fromJson(string? text)
    {
        Log.Info($"ready to from json with {text}");
        // Arguments go by position and are all strings, so the compiler won't notice two swapped
        // reads: keep them in the order of the record's parameters. The empty defaults there don't
        // apply here; they serve only code that builds the record itself.
        return Json.Read(text, json => new StaticInfo(
            json.Text("gameName"), json.Text("pn"), json.Text("appVersion"), json.Text("deviceid"), json.Text("platform"),
            json.Text("idfa"), json.Text("uid"), json.Text("sessionId"), json.Text("idfv"), json.Text("android_id"),
            json.Text("band"), json.Text("model"), json.Text("deviceName"), json.Text("systemVersion"), json.Text("network")));
    }

    public string toJson() => Json.Write(
        ("gameName", gameName), ("pn", pn), ("appVersion", appVersion), ("deviceid", deviceid), ("platform", platform),
        ("idfa", idfa), ("uid", uid), ("sessionId", sessionId), ("idfv", idfv), ("android_id", android_id),
        ("band", band), ("model", model), ("deviceName", deviceName), ("systemVersion", systemVersion), ("network", network));
}
