/*
 * Decides cash offers through the redeem client, stores those that may show, and credits a stored
 * offer once. The client is opened only after the attribution record arrives: GetAttribution joins
 * it with the device record and calls RdmApi.Init. ShowCollectWithEvent then files an offer under
 * a new unit id, and SendEvent announces or collects it. The same id serves as the video's
 * placement, so OnRewardADHandler can match ad news to the offer. The two dictionaries share their
 * keys and must change together. Start needs ADManager started first, since that creates
 * Velmo.instance.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Orvex.Extra.Event;
using RdmNS;
using SDK.AD;
using VelmoNS;

namespace SDK.Zelk;

/// <summary>Opens the redeem client, and carries each offer from its decision to its credit.</summary>
public sealed partial class ZelkManager : IZelk, IZelkInternal
{
    private readonly Dictionary<string, CanShowResult> _showResults = [];
    private readonly Dictionary<string, string> _showEvents = [];
    private IEvent? _event;
    /// <summary>
    /// Counts refused decisions too, and Quit leaves it as it is, so ids given out before Quit
    /// don't come back afterwards.
    /// </summary>
    private int _decisions;

    public bool ZelkReady => RdmApi.GetRdmStatus() == RdmStatus.RDM_OPEN;

    public Task<ServiceError?> Start()
    {
        _event = Services.Get<IEvent>();
        Log.Info("ZelkManager.Start");
        Scene.Add(new Node("ZelkSDK")).Add(new RdmSdk());
        // The listener runs inside this call when the record has already come, so the bus and the
        // RdmSdk node are set up before it.
        Velmo.instance?.SetAttributionInfoListener(GetAttribution);

        // No screen exists yet, so this handler is the first to hear of every ad.
        _event.Register<ADEvent>(OnRewardADHandler);
        return ServiceCore.Success;
    }

    public void Quit()
    {
        _showResults.Clear();
        _showEvents.Clear();
        _event?.Remove<ADEvent>(OnRewardADHandler);
        _event = null;
    }

    public bool ShowCollectWithEvent(
        string currency, string name, out string unitId, [NotNullWhen(true)] out CanShowResult? value)
    {
        (unitId, value) = ("", null);
        if (!ZelkReady)
            return false;

        value = RdmApi.ShowCollectWithEvent(currency, name);
        // The doubled value is what gets stored, announced and credited: 5 becomes 10, and
        // ApplyMultiplier by 3 then makes it 30.
        if (value.pickCondition == PickCondition.doubleRule)
            value.value *= 2;
        unitId = (++_decisions).ToString(CultureInfo.InvariantCulture);
        // A refusal still returns its id and value but isn't stored, so HasEvent is false for it.
        if (value.canShow)
            (_showResults[unitId], _showEvents[unitId]) = (value, name);
        return value.canShow;
    }

    public (string UnitId, CanShowResult Result)? GetShowResultItem(string currency, string eventName) =>
        ShowCollectWithEvent(currency, eventName, out var unitId, out var offer) ? (unitId, offer) : null;

    public void SendEvent(string currency, string eventName) => SendEventWithUnitId(currency, eventName);

    public string SendEventWithUnitId(string currency, string eventName)
    {
        if (!ShowCollectWithEvent(currency, eventName, out var unitId, out _))
            return "";
        SendEvent(unitId);
        // The offer may be gone by now: one with nopop was credited inside SendEvent.
        return unitId;
    }

    public void SendEvent(string unitId)
    {
        if (!ZelkReady || !_showResults.TryGetValue(unitId, out var offer))
            return;
        if (offer.pickCondition == PickCondition.nopop)
        {
            CollectCash(unitId);
            return;
        }

        _event?.Call(new ZelkPanel(unitId, offer.currency!, _showEvents[unitId], offer.value,
            Direct: offer.pickCondition == PickCondition.direct, DoubleRule: offer.pickCondition == PickCondition.doubleRule));
    }

    public bool HasEvent(string unitId) => _showResults.ContainsKey(unitId);

    public void CancelEvent(string unitId)
    {
        _showResults.Remove(unitId);
        _showEvents.Remove(unitId);
    }

    public void ApplyMultiplier(string unitId, float multi)
    {
        // Changes the stored object itself, so each call multiplies again, and the result handed
        // out by ShowCollectWithEvent changes with it.
        if (_showResults.TryGetValue(unitId, out var offer))
            offer.value *= multi;
    }

    public void CollectCash(string unitId, float multi)
    {
        ApplyMultiplier(unitId, multi);
        CollectCash(unitId);
    }

    public void CollectCash(string unitId)
    {
        if (!_showResults.TryGetValue(unitId, out var offer))
            return;

        // Forgotten first, so that a listener who throws or collects in turn cannot have it paid twice.
        CancelEvent(unitId);
        RdmApi.CollectCash(offer);
        _event?.Call(new ZelkMoney(offer.currency!, offer.value));
    }

    private void GetAttribution(AttributionInfo info)
    {
        if (Velmo.instance?.GetStaticInfo() is { } device)
            RdmApi.Init(new InitInfo(device, info.network), RdmInitSuccess, RdmInitFail);
        else
            Log.Warning("The ad library gave no device record, so the redeem client stays off.");
    }

    private void RdmInitSuccess(RdmConfig rdmConfig)
    {
        Log.Info("ZelkManager Success");
        _event?.Call(new ZelkOpen(true, null));
    }

    private void RdmInitFail(string msg)
    {
        Log.Info("ZelkManager Fail");
        _event?.Call(new ZelkOpen(false, msg));
    }

    private void OnRewardADHandler(IEventData obj)
    {
        // Drops news that comes before the first video, news of placements with no stored offer,
        // and a CLOSE that follows GIVEN, whose offer is already collected.
        if (obj is not ADEvent { UnitID: { } unitId } ad || !HasEvent(unitId))
            return;
        switch (ad.Status)
        {
            case ADStatus.CLOSE or ADStatus.FAIL:
                CancelEvent(unitId);
                break;
            case ADStatus.GIVEN:
                // Counted first, so that the credit's save takes the count to disk with it.
                RdmApi.IncShowAdNumber();
                CollectCash(unitId);
                break;
        }
    }
}
