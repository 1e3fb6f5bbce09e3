using Game;
using Game.UI;
using SDK.Zelk;

namespace Linkfall.Tests.Offline;

/// <summary>How the built-in server's rules feel to a player who never links more than five pieces.</summary>
public sealed class TuningTests
{
    private const string Cash = GameConst.CURRENCY_PP;
    private const int Levels = 10;

    [Fact]
    public void Ten_levels_bring_the_cheapest_cash_item_in_reach_with_few_pop_ups()
    {
        using var folder = new TempFolder();
        var (popUps, cash, price) = (0, 0f, 0f);
        for (var level = 1; level <= Levels; level++)
        {
            using var game = TestGame.InLevel(
                level, steps: 99, board: null, welcomeOffers: true, dataFolder: folder.Path, seed: level);
            popUps += PlayToTheLevelBonus(game, new Bot(maxLength: 5, level));
            (cash, price) = (game.Get<IZelk>().GetCurrentCash(Cash), game.Get<IZelk>().GetTargetCash(Cash, 0));
        }

        Assert.InRange(popUps, Levels / 3, Levels * 3 / 2);
        Assert.InRange(cash, price, 2 * price);
    }

    /// <summary>Takes every offer on the way and the bonus itself, and returns how many pop-ups interrupted the level.</summary>
    private static int PlayToTheLevelBonus(TestGame game, Bot bot)
    {
        var popUps = 0;
        while (!game.IsOpen<UIRdmCollectPP>())
        {
            if (game.Find<BaseUIRdmLottery>() is { } lottery)
            {
                popUps++;
                game.Click(lottery.Offer!.Direct ? lottery.go_BtnFreeCollect : lottery.go_BtnCollect);
                game.WaitForClose<BaseUIRdmLottery>();
            }
            else
            {
                game.PlayMove(bot);
            }

            game.Run(0.5f);
            game.WaitForRest();
        }

        game.Click(game.WaitFor<UIRdmCollectPP>().go_BtnCollect);
        game.WatchVideo();
        return popUps;
    }
}
