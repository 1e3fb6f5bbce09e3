using System.Text.Json;
using SDK;

namespace VelmoNS;

/// <summary>Where an impression came from.</summary>
public interface CallbackInfo
{
    string GetNetworkFirmId();

    string GetNetworkPlacement();

    string GetAdSourceId();

    Dictionary<string, string> GetAdditionInfo();
}

public sealed record JsonCallbackInfo(string network, string placementId, string adsourceId) : CallbackInfo
{
    public string GetNetworkFirmId() => network;

    public string GetNetworkPlacement() => placementId;

    public string GetAdSourceId() => adsourceId;

    public Dictionary<string, string> GetAdditionInfo() => [];

    /// <summary>The information that a native message carries, or null when it has none.</summary>
    internal static JsonCallbackInfo? Of(JsonElement message) =>
        message.TryGetProperty("callbackInfo", out var info)
            ? new(info.Text("network"), info.Text("placementId"), info.Text("adsourceId"))
            : null;
}
