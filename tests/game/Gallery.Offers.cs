/*
 * Pictures the collect and lottery screens, each opened over the home screen at level 12. The
 * offer travels to the screen as a ZelkPanel argument of Showing, and one scene leaves it out to
 * show the screen without one.
 */
using Game.UI;
using SDK.Zelk;

namespace Linkfall.Tests;

public sealed partial class Gallery
{
    private static TestGame CollectCash() =>
        Showing<UIRdmCollectPP>(TestGame.AtHome(12), new ZelkPanel("1", "PayPal", "PassPP", 0.85f, Direct: false, DoubleRule: false));

    private static TestGame CollectDiamonds() =>
        Showing<UIRdmCollectAM>(TestGame.AtHome(12), new ZelkPanel("1", "Diamond", "FreeDA", 40, Direct: true, DoubleRule: false));

    private static TestGame LotteryCash()
    {
        var offer = new ZelkPanel("1", "PayPal", "BallPP", 0.85f, Direct: false, DoubleRule: false);
        var game = Showing<UIRdmLotteryPP>(TestGame.AtHome(12), offer);
        var lottery = game.WaitFor<UIRdmLotteryPP>();
        lottery.go_OSAEntry.Lottery();
        // Waits for the selection frame itself rather than a fixed time, so the picture does not
        // depend on how long the draw runs.
        game.RunUntil(() => lottery.go_FrameSelected.IsActiveAndEnabled);
        game.Run(0.2f);
        return game;
    }

    private static TestGame LotteryDiamonds() =>
        Showing<UIRdmLotteryDD>(TestGame.AtHome(12), new ZelkPanel("1", "Diamond", "BallDA", 120, Direct: true, DoubleRule: false));

    private static TestGame LotteryWithoutOffer() => Showing<UIRdmLotteryDD>(TestGame.AtHome(12));
}
