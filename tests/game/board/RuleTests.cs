/*
 * Checks the board's rules without starting a game: linking, squares, stars, falling, hints,
 * boosters, offers, random cells and the command queue. Boards are written as pictures, with rows
 * parted by spaces and one character per cell, and cells as two digits, row then column. Pieces
 * turns a picture and a list of cells into the chain that the rule methods take. The random and
 * queue tests call their classes directly, and the queue test depends on the exact order of its
 * calls.
 */
using Game;
using Game.Core;
using Game.Manager;
using Game.Pool;
using static Linkfall.Tests.Board.Spy;

namespace Linkfall.Tests.Board;

public class RuleTests
{
    /// <summary>
    /// Diagonals count as neighbours, as 01 to 12 shows. A reward piece leaves the chain's colour
    /// as it was: after R$ an R links and a G does not, while a chain of $ alone takes any colour.
    /// A second reward piece is refused even at the end of a longer chain.
    /// </summary>
    [Theory]
    [InlineData("RR ..R", "00 01", "12", true)]
    [InlineData("RR.R", "00 01", "03", false)]
    [InlineData("RRG", "00 01", "02", false)]
    [InlineData("$G", "00", "01", true)]
    [InlineData("$GR", "00 01", "02", false)]
    [InlineData("R$R", "00 01", "02", true)]
    [InlineData("R$G", "00 01", "02", false)]
    [InlineData("$D", "00", "01", false)]
    [InlineData("$RRD", "00 01 02", "03", false)]
    public void A_chain_takes_neighbours_of_its_colour_and_one_reward_piece(string board, string chain, string next, bool links) =>
        Assert.Equal(links, ChainRules.CanAppend(Pieces(board, chain), Pieces(board, next)[0]));

    /// <summary>
    /// The order of the chain matters, not just its cells: 00 11 01 10 covers the same four cells
    /// but crosses by the diagonals, so it is no square. A ring of six is refused too.
    /// </summary>
    [Theory]
    [InlineData("00 01 11 10", "00", true)]
    [InlineData("00 01 11 10", "01", false)]
    [InlineData("00 11 01 10", "00", false)]
    [InlineData("00 01 02 12 11 10", "00", false)]
    public void Only_a_ring_of_four_closed_on_its_first_piece_is_a_square(string chain, string touched, bool isSquare) =>
        Assert.Equal(isSquare, ChainRules.CheckLinkedIsShape(Pieces("RRR RRR", chain), Pieces("RRR RRR", touched)[0]));

    /// <summary>
    /// The sizes run from 3 to 10: 3 and 4 give no star, 5 and 6 one, 7 and 8 two, 9 and 10 three.
    /// </summary>
    [Fact]
    public void Stars_grow_with_the_group() => Assert.Equal([0, 0, 1, 1, 2, 2, 3, 3], Enumerable.Range(3, 8).Select(ChainRules.StarsFor));

    /// <summary>
    /// The holes are (1, 1) and (3, 1). The column is settled from the bottom up, so each piece
    /// drops into a cell already free, and the two new pieces queue at rows -1 and -2.
    /// </summary>
    [Fact]
    public void Pieces_fall_into_holes_and_new_ones_start_above_the_board() => Assert.Equal(
        [new Fall((2, 1), (3, 1)), new Fall((0, 1), (2, 1)), new Fall((-1, 1), (1, 1)), new Fall((-2, 1), (0, 1))],
        GridRules.Falls(BoardPicture.Parse(". ._ . ._")));

    /// <summary>
    /// The last two boards are full of reward pieces, yet a chain holds only one of them. Two R and
    /// one $ make a move, but G and R cannot be joined by a $.
    /// </summary>
    [Theory]
    [InlineData("", "", false)]
    [InlineData("RR . . R .R ..R.RR", "30 41 52", true)]
    [InlineData("RR$", "", true)]
    [InlineData("$$$$$$ $$$$$$ $$$$$$ $$$$$$ $$$$$$ $$$$RR", "", true)]
    [InlineData("$$$$$$ $$$$$$ $$$$$$ $$$$$$ $$$$$$ $$$$GR", "", false)]
    public void The_hint_needs_three_of_a_colour_but_a_move_may_use_a_reward_piece(string picture, string group, bool hasMove)
    {
        var board = BoardPicture.Parse(picture);
        Assert.Equal(Cells(group), GridRules.FirstGroup(board));
        Assert.Equal(hasMove, GridRules.HasMove(board));
    }

    [Fact]
    public void Boosters_hit_their_cells_in_order_and_stop_at_the_edge()
    {
        var board = BoardPicture.Parse("");
        // The upward arm runs one group behind the others: (1, 3) is hit in the second group,
        // beside cells two steps away. The four ends are the last cells before the edge, or null
        // where an arm has no cells.
        var middle = BoosterRules.Rocket(board, (2, 3));
        Assert.Equal([Cells("23 33 22 24"), Cells("13 43 21 25"), Cells("03 53 20")], middle.Groups.Select(group => group.ToArray()));
        Assert.Equal(Cells("03 53 20 25").Cast<Coord?>(), [middle.Up, middle.Down, middle.Left, middle.Right]);

        var corner = BoosterRules.Rocket(board, (0, 0));
        Assert.Equal(Cells("00 10 01"), corner.Groups[0]);
        Assert.Equal((null, null), (corner.Up, corner.Left));
        // A bomb covers three by three cells, cut off at the edge: 4 in a corner, 6 at a side, 9
        // inside.
        Assert.Equal([4, 6, 9], Cells("55 03 22").Select(cell => BoosterRules.Bomb(board, cell).Count));
    }

    /// <summary>
    /// Four in a row earn nothing, but four in a square do. With a $ in the square the offer is
    /// BallPP and not RingDA, since the reward piece is looked at first.
    /// </summary>
    [Theory]
    [InlineData("RRRR", "00 01 02 03", false, null, null)]
    [InlineData("RR RR", "00 01 11 10", true, "Diamond", "RingDA")]
    [InlineData("RR R$", "00 01 11 10", true, "PayPal", "BallPP")]
    [InlineData("RRRRRD", "00 01 02 03 04 05", false, "Diamond", "BallDA")]
    public void A_reward_piece_names_the_offer_before_the_shape_does(string board, string chain, bool square, string? currency, string? name)
    {
        var offer = MoveOffer.For(Pieces(board, chain), square);
        Assert.Equal((currency, name), (offer?.Currency, offer?.Event));
    }

    [Fact]
    public void Seven_long_chains_in_ten_offer_cash_and_the_rest_diamonds()
    {
        using var host = new TestHost();
        var chain = Pieces("RRRRR", "00 01 02 03 04");
        // Offers are counted by value, so a new MoveOffer with the same two names finds its count.
        // At seven in ten about 700 of 1000 are cash, and 50 either way is over three standard
        // deviations, so chance seldom fails the test.
        var offers = Enumerable.Range(0, 1000).CountBy(_ => MoveOffer.For(chain, isShape: false)!).ToDictionary();
        Assert.InRange(offers[new MoveOffer("PayPal", "ConnectPP")], 650, 750);
        Assert.InRange(offers[new MoveOffer("Diamond", "ConnectDA")], 250, 350);
    }

    [Fact]
    public void Random_cells_are_all_different_and_no_more_than_the_grid_has()
    {
        using var host = new TestHost();
        // The grid has three cells, so requests for 0 to 3 can be met and a request for 4 must
        // throw.
        var grid = new ArrayTD<string>(1, 3);
        Assert.All(Enumerable.Range(0, 40), i => Assert.Equal(i % 4, grid.RanDiffCoords(i % 4).Distinct().Count()));
        Assert.Throws<ArgumentException>(() => grid.RanDiffCoords(4));
    }

    [Fact]
    public void The_queue_starts_one_command_a_frame_and_waits_for_it()
    {
        var (queue, started) = (new CmdManager(), new List<string>());
        Append("first");
        Append("second");
        queue.OnUpdate();
        queue.OnUpdate();
        // An id that is not the running command's must be ignored, or the second command would
        // start here.
        queue.FinishCurAndEnterNextCmd("second");
        Assert.Equal(["first"], started);

        // Finishing the running command starts the next one at once, with no update in between.
        queue.FinishCurAndEnterNextCmd("first");
        Assert.Equal(["first", "second"], started);

        // The second never finishes, but a cleared queue no longer waits for it.
        queue.ClearAllCmd();
        // This command has no action to run, yet it still counts as finished only after the second
        // update.
        queue.AppendCmd(new CommondCmd(null, 10));
        queue.OnUpdate();
        Assert.False(queue.BehaviourFinish(10));
        queue.OnUpdate();
        Assert.True(queue.BehaviourFinish(10));

        void Append(string id)
        {
            var command = new CommondCmd(_ => started.Add(id), 10);
            command.SetCmdId(id);
            queue.AppendCmd(command);
        }
    }

    private static Piece[] Pieces(string picture, string cells)
    {
        ArrayTD<ENodeType> board = BoardPicture.Parse(picture);
        return Array.ConvertAll(Cells(cells), cell => new Piece(board[cell], cell));
    }
}
