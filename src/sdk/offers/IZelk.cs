using System.Diagnostics.CodeAnalysis;
using Orvex.Extra;
using RdmNS;

namespace SDK.Zelk;

/// <summary>The cash-reward offer service: it decides offers, keeps them under unit ids, and credits each at most once.</summary>
public interface IZelk
{
    /// <summary>True while the redeem client is open. Until then no offer is decided and there are no items.</summary>
    bool ZelkReady { get; }

    /// <summary>Shows a stored offer as a <see cref="ZelkPanel"/>, or credits it at once if it wants no pop-up.</summary>
    void SendEvent(string unitId);

    /// <summary>Decides an offer and shows it.</summary>
    void SendEvent(string currency, string eventName);

    /// <summary>Decides an offer, shows it and returns its unit id; the empty text when there is no offer.</summary>
    string SendEventWithUnitId(string currency, string eventName);

    /// <summary>Cashes one redeem item out; the callback hears whether that was accepted, with a text to show.</summary>
    void SendReview(string currency, int index, string email, string account, Action<bool, string> cb);

    void CancelEvent(string unitId);

    bool HasEvent(string unitId);

    /// <summary>How many rewarded videos have paid for offers.</summary>
    int GetShowAdNumber();

    int GetDayActive();

    int GetLevel();

    void SetLevel(int level);

    /// <summary>Decides and stores an offer without showing it; null when there is none.</summary>
    (string UnitId, CanShowResult Result)? GetShowResultItem(string currency, string eventName);

    RdmItem? GetTaskItem(string currency, int index);

    IReadOnlyList<RdmItem>? GetTaskItems(string currency);

    RdmItemCondition? GetTaskConditionItemValue(string currency, int index, string conditionName);

    /// <summary>The balance. It is known even before the redeem client opens.</summary>
    float GetCurrentCash(string currency);

    string GetCurrentCashStr(string currency);

    /// <summary>The price of a redeem item; 0 when there is no such item.</summary>
    float GetTargetCash(string currency, int index);

    string GetTargetCashStr(string currency, int index);

    /// <summary>Credits a stored offer and forgets it.</summary>
    void CollectCash(string unitId);

    /// <summary>Credits a stored offer times <paramref name="multi"/> and forgets it.</summary>
    void CollectCash(string unitId, float multi);

    /// <summary>Credits an amount that no offer stands behind.</summary>
    void CollectCashDirect(string currency, float money);

    /// <summary>Lowers a balance, below zero if need be.</summary>
    void SubCash(string currency, float value);

    /// <summary>Decides an offer, and stores it when it may show. Once ready, the service hands back refusals too.</summary>
    bool ShowCollectWithEvent(string currency, string name, out string unitId, [NotNullWhen(true)] out CanShowResult? value);

    /// <inheritdoc cref="RdmBase.JudgeOp"/>
    bool JudgeOp(int ori, string op, int value);

    bool CheckEmail(string email);

    /// <inheritdoc cref="RdmBase.CentToString"/>
    string CentToString(int cent);

    /// <summary>An amount in whole currency units, with two decimals.</summary>
    string CentToString(float cent);

    /// <summary>
    /// Multiplies a stored offer's value without crediting it. A lottery calls this once, just before it starts the offer's
    /// video: when that pays, the service credits the multiplied value and counts the video before any screen hears of it, so a
    /// <see cref="CollectCash(string, float)"/> from the lottery's own handler changes nothing.
    /// </summary>
    void ApplyMultiplier(string unitId, float multi);
}

public interface IZelkInternal : IServiceLifecycle;

public sealed class ZelkProvider() : Provider<IZelk, IZelkInternal, ZelkManager>("Orvex.ZelkManager");
