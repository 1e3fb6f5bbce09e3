using RdmNS;
using SDK.Zelk;

namespace Game.UI;

/// <summary>The rung on which an order waits for the videos that activate it.</summary>
public sealed class RedeemItemStateCondi : RedeemItemState
{
    [Inject] private readonly IZelk _zelk = null!;

    protected override int AdCount => _redeemDb.AdNumberCondi;

    protected override long Deadline => _redeemDb.ExchangeTicks1;

    protected override int VideosFor(RdmItem item) => RdmHelper.GetConditionNumber(item, GameConst.Condi_Ad, 0);

    protected override string PriceText(float price) => _zelk.CentToString(price);

    protected override string TipText() => $"You must watch <color=#8FE476> {AdNeed}</color> videos to activate order";
}
