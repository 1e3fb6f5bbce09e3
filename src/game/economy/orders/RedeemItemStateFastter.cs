using RdmNS;

namespace Game.UI;

/// <summary>The fast track: the rung whose videos send an active order into processing.</summary>
public sealed class RedeemItemStateFastter : RedeemItemState
{
    protected override int AdCount => _redeemDb.AdNumberFastter;

    protected override long Deadline => _redeemDb.ExchangeTicksFast;

    protected override int VideosFor(RdmItem item) => GameConst.RedeemFassterAdNumber;

    protected override string PriceText(float price) => price.FormatStr();

    protected override string TipText() => $"Watch <color=#00FF00>{AdNeed}</color> videos to apply directly without waiting";
}
