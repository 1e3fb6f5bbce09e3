using Orvex.Extra.Event;
using VelmoNS;

namespace SDK.AD;

public enum ADStatus { SHOW, OPEN, CLOSE, CLICK, GIVEN, FAIL }

/// <summary>News of an ad. A video has paid when <see cref="ADStatus.GIVEN"/> arrives.</summary>
/// <param name="UnitID">
/// The placement of the rewarded video asked for last, even when the news is of an interstitial or the banner.
/// Null before the first video.
/// </param>
public sealed record ADEvent(
    string? UnitID, ADStatus Status, CallbackInfo? CallbackInfo, string? FailCode = null, string? FailMessage = null)
    : IEventData;
