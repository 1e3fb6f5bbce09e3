using Orvex.Extra.Component;

namespace Game.UI;

/// <summary>Says what an order asks for, in the figures that the ladder itself works with.</summary>
public sealed partial class UIRdmRule : XExtraBehavior
{
    protected override void OnCreate() => go_BtnClose.Clicked += Close;

    private static long Days(long seconds) => seconds / TimeUtil.SEC_DAY;

    private static string ActivationVideos()
    {
        // An item without a condition is activated by the next video, so no order takes fewer than one.
        var counts = BaseUIRdmShop.ItemsOnSale(GameConst.CURRENCY_PP)
            .Select(item => Math.Max(1, RdmHelper.GetConditionNumber(item, GameConst.Condi_Ad, 0))).Distinct().Order().ToArray();
        return counts switch
        {
            [] => "the videos that the order asks for",
            [1] => "1 video",
            [var only] => $"{only} videos",
            [var fewest, .., var most] => $"{fewest} to {most} videos, depending on the card",
        };
    }
}
