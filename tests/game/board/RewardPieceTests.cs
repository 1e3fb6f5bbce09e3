/*
 * Checks that a level keeps its set of reward pieces, two cash and one diamond, across restarts,
 * moves and reshuffles. The tests start a game in a level, ask for rewards through OpenZelk or
 * RentPPZelk, let time run, and then compare the pair that Rewards counts on the board. The last
 * test instead listens for the offers that follow a chain, across several games that share saved
 * data.
 */
using Game.Core;
using Game.Pool;
using Orvex.Extra.Event;
using SDK.Zelk;
using static Linkfall.Tests.Board.Spy;

namespace Linkfall.Tests.Board;

public class RewardPieceTests
{
    [Fact]
    public void The_board_never_holds_more_or_less_than_its_set_however_often_it_is_asked()
    {
        using var game = TestGame.InLevel(level: 60, board: null, offline: true);
        for (var deal = 0; deal < 30; deal++)
        {
            game.Stage.Restart();
            game.Stage.OpenZelk(false);
            game.Stage.RentPPZelk();
            game.Run(0.3f);
            Assert.Equal((0, 0), Rewards(game));

            // Asked twice before a frame has run, the second call must add nothing while the first
            // call's pieces are still due: a doubled set would count as (4, 2).
            game.Stage.OpenZelk(true);
            game.Stage.OpenZelk(true);
            game.Run(0.3f);
            Assert.Equal((2, 1), Rewards(game));
        }
    }

    [Fact]
    public void A_cash_piece_pays_and_is_replaced_on_the_second_move_without_it()
    {
        using var game = TestGame.InLevel(level: 60, board: null);
        game.Stage.RentPPZelk();
        game.Run(1);
        // The chain 00, 01, 11 uses up the cash piece at 01. That leaves the one at 54 and the
        // diamond piece at 55, hence (1, 1) after the move.
        game.SetBoard("R$ .R . . . ....$D");
        game.Drag(Cells("00 01 11"));
        game.WaitForRest();
        Assert.Equal((1, 1), Rewards(game));
        Assert.True(game.Get<IZelk>().GetCurrentCash("PayPal") > 0);

        game.SetBoard("RR .R . . . ....$D");
        game.Drag(Cells("00 01 11"));
        game.WaitForRest();
        Assert.Equal((2, 1), Rewards(game));
    }

    [Fact]
    public void A_reward_does_not_land_on_a_piece_that_has_left_and_can_be_sent_again()
    {
        using var game = TestGame.InLevel(level: 60, offline: true);
        game.Stage.UseProp(EPropType.EReshuffle);
        game.Drag((2, 2));
        game.Run(0.7f);
        game.Stage.OpenZelk(true);
        game.Run(1);
        Assert.Equal((0, 0), Rewards(game));

        // The lost delivery must not count as made, or this second request would bring nothing.
        game.Stage.OpenZelk(true);
        game.Run(1);
        Assert.Equal((2, 1), Rewards(game));
    }

    [Fact]
    public void A_piece_that_a_reward_is_landing_on_stays_out_of_chains_so_that_a_chain_holds_one_reward_at_most()
    {
        using var game = TestGame.InLevel(level: 60, board: null);
        game.Stage.Restart();
        game.Run(0.5f);
        game.SetBoard("RRRRRR RRRRRR RRRRRR RRRRRR RRRRRR RRRRRR");

        // The offer service opens, and within the same moment a snake runs through every cell.
        game.Stage.OpenZelk(true);
        game.Hold((0, 0));
        // Only the turns are queued: 00 to 05 spans the first row, 15 to 10 the second, and so on
        // down to 50.
        foreach (var corner in Cells("05 15 10 20 25 35 30 40 45 55 50"))
            Input.QueueMove(Viewport.ScreenToWindow(game.ScreenPointOf(corner)));
        game.Step();
        game.Run(0.3f);

        Assert.Equal((2, 1), Rewards(game));
        Assert.InRange(game.Selected().Count(cell => game.Board[cell].IsUniversal), 0, 1);
        // An empty selection would pass the check above, so the chain must also be a real one.
        Assert.True(game.Selected().Length >= 3);
    }

    [Fact]
    public void The_first_chain_ever_offers_cash_and_the_second_diamonds()
    {
        using var folder = new TempFolder();
        Assert.Equal(["FreePP"], OffersOfAMove());
        Assert.Equal(["Diamond"], OffersOfAMove());
        Assert.Empty(OffersOfAMove());

        List<string> OffersOfAMove()
        {
            // Each call starts a new game on the same data folder, so what earlier games saved
            // decides what this one offers.
            using var game = TestGame.InLevel(level: 60, welcomeOffers: true, dataFolder: folder.Path);
            var offers = new List<string>();
            game.Get<IEvent>().Register<ZelkPanel>(panel => offers.Add(((ZelkPanel)panel).EventName));
            game.Get<IEvent>().Register<ZelkMoney>(money => offers.Add(((ZelkMoney)money).Currency));
            game.Drag(Cells("00 01 11"));
            game.WaitForRest();
            return offers;
        }
    }

    private static (int Cash, int Diamonds) Rewards(TestGame game) => (game.Count(ENodeType.EPP), game.Count(ENodeType.EAmz));
}
