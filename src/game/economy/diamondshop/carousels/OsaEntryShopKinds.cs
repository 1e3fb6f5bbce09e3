/*
 * Flings the tab carousel and changes its item count by one on request. PlayAnim arms the watch in
 * the base class, whose OnUpdate waits for zero velocity and then reports the middle index; any
 * refill suspends that watch.
 */
namespace Game.UI;

/// <summary>Drives the tab carousel.</summary>
public sealed class OsaEntryShopKinds : CustomOsaBaseEntry<OsaScrollShopKinds, ItemKindsParams, OsaHolderItemKinds>
{
    private const float DECELERATION_FOR_FIRST = 0.865f;
    private const float DECELERATION_FOR_LAST = 0.43f;
    private const float LaunchSpeed = -5000;

    /// <summary>Flings the carousel, unless an earlier fling is still being watched.</summary>
    public void PlayAnim()
    {
        if (triggerAction)
            return;
        (running, triggerAction) = (false, true);

        var carousel = _Adapters[0];
        // 0.865 + 0.2 * (0.43 - 0.865) = 0.778.
        carousel.DecelerationRate = float.Lerp(DECELERATION_FOR_FIRST, DECELERATION_FOR_LAST, 0.2f);
        carousel.Velocity = carousel.Velocity with { X = LaunchSpeed };
    }

    /// <summary>
    /// The index is not used: only the count grows, and the items are bound anew from their
    /// indexes.
    /// </summary>
    protected override void OnAddItemRequested(OsaScrollShopKinds adapter, int index) =>
        ChangeItemsCountWithChecksInternal(adapter, adapter.ItemCount + 1);

    protected override void OnRemoveItemRequested(OsaScrollShopKinds adapter, int index) =>
        ChangeItemsCountWithChecksInternal(adapter, Math.Max(0, adapter.ItemCount - 1));
}

/// <summary>Drives the pager.</summary>
public sealed class OsaEntryShopRedeemContent : CustomOsaBaseEntry<OsaScrollShopRedeem, ItemRedeemParams, OsaHolderBaseRedeem>;
