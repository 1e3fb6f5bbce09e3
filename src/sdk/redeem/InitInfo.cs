using VelmoNS;

namespace RdmNS;

/// <summary>The start record: who is asking the redeem server.</summary>
public readonly record struct InitInfo(
    string gameId, string system, string idfa, string appVersion, string deviceId, string channel, string packageName)
{
    /// <summary>The one system name that the server knows.</summary>
    public const string SystemName = "android";

    public InitInfo(StaticInfo device, string channel)
        : this(device.gameName, SystemName, device.idfa, device.appVersion, device.deviceid, channel, device.pn)
    {
    }
}
