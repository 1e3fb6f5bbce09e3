/*
 * Checks chains from the first press to the refilled board: which pieces a drag selects, what a
 * release costs and earns, and what interrupts it. Hold leaves the pointer down, so that the
 * selection can be read, while Drag also releases and so plays the move. Boards are written as
 * rows from the top, with R for red, and cells as row and column digits. Each test starts with ten
 * steps on a fresh offline game.
 */
using Game;
using Game.Core;
using Game.Pool;
using static Linkfall.Tests.Board.Spy;

namespace Linkfall.Tests.Board;

public sealed class ChainTests : IDisposable
{
    private readonly TestGame _game = TestGame.InLevel(level: 60, steps: 10, offline: true);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_chain_bursts_piece_by_piece_costs_a_step_and_the_board_refills()
    {
        var merges = On<EventToUINodesDes>();
        _game.SetBoard(". R RR .RR");
        // Column 1 loses its pieces in rows 2 and 3, so the piece from row 0 drops two rows. It
        // must be the same object afterwards, not a new one of the same colour.
        var above = _game.Pieces[0, 1];

        _game.Drag(Cells("10 20 21 31 32"));
        // At this moment two of the five pieces are gone, which shows that they burst in turn and
        // not together.
        _game.Run(0.15f);
        Assert.Equal(2, _game.Count(ENodeType.ENone));
        _game.WaitForRest();
        _game.Run(0.5f);

        Assert.Equal((9, 1, 5), (_game.Level.LimitStep, _game.Level.RewardStarCount, _game.Progress(ENodeType.ERed)));
        Assert.Equal((5, 1, StageManager.CacNodePos((3, 2))), (merges.Single().DesCount, merges[0].RewardStarCount, merges[0].BornPos));
        Assert.Equal(5, _game.Audio.Played.Count(sound => sound == "node_destroy"));
        Assert.Same(above, _game.Pieces[2, 1]);
        _game.AssertBoardIsWhole();
    }

    [Fact]
    public void Two_pieces_shake_back_into_place_and_cost_nothing_however_often_they_are_tried()
    {
        for (var i = 0; i < 3; i++)
        {
            // Each new try comes 0.15 s after the last one. The longer wait after the loop gives
            // the last shake time to end before the board is checked.
            _game.Drag(Cells("00 01"));
            _game.Run(0.15f);
        }

        _game.Run(0.3f);
        Assert.Equal(10, _game.Level.LimitStep);
        Assert.Equal(3, _game.Audio.Played.Count(sound => sound == "selectfasle"));
        _game.AssertBoardIsWhole();
    }

    [Fact]
    public void Dragging_back_shortens_the_chain_and_other_colours_are_passed_over()
    {
        _game.SetBoard("RRRRR");
        // The drag reaches 04, passes 14 and 13 without taking them, and then returns to 02, which
        // cuts off 03 and 04. The last cell, 11, is of another colour and changes nothing.
        _game.Hold(Cells("00 01 02 03 04 14 13 02 11"));
        Assert.Equal(Cells("00 01 02"), _game.Selected());
        Assert.Equal(3, Scene.FindAll<GameNodeBg>().Count());
        Assert.Equal(3, Scene.FindAll<LineLinked>().Single().PosCount);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(40)]
    public void A_diagonal_drag_leaves_the_pieces_beside_it_alone(int pixelsOffCourse)
    {
        _game.SetBoard("RRR RRR RRR");
        // The offset points up and to the right, square to the drag, so 40 pixels shift the whole
        // path sideways by about 28 on each axis. All neighbours are red, so a path that strayed
        // onto one would raise the count above 3.
        var off = Vector2.Normalize(Vector2.One) * pixelsOffCourse;
        _game.Swipe(_game.ScreenPointOf((0, 0)) + off, _game.ScreenPointOf((2, 2)) + off, frames: 60);
        _game.WaitForRest();
        Assert.Equal(3, _game.Progress(ENodeType.ERed));
    }

    [Fact]
    public void A_drag_round_a_corner_within_one_frame_skips_nothing()
    {
        _game.SetBoard("RRRR ...R ...R ...R");
        _game.Hold((0, 0));
        // Both moves wait in the queue for one step. Reading only the last position would miss the
        // corner at 03, and the cells between the corners are not sent at all, so the game has to
        // fill them in.
        foreach (var corner in Cells("03 33"))
            Input.QueueMove(Viewport.ScreenToWindow(_game.ScreenPointOf(corner)));
        _game.Step();
        Assert.Equal(Cells("00 01 02 03 13 23 33"), _game.Selected());
    }

    [Fact]
    public void A_press_on_a_control_over_the_board_starts_no_chain()
    {
        var point = _game.ScreenPointOf((0, 0));
        _game.Show(Ui.Box().Sized(60, 60).At(Anchor.BottomLeft, point.X, point.Y).Blocking());
        _game.Hold(Cells("00 01 11"));
        Assert.Empty(_game.Selected());
    }

    /// <summary>
    /// The board holds seven reds, four in the square and three scattered. Releasing on the first
    /// piece clears all seven; moving off first leaves an ordinary chain of four.
    /// </summary>
    [Theory]
    [InlineData(false, 7)]
    [InlineData(true, 4)]
    public void A_square_clears_its_colour_only_when_released_on_its_first_piece(bool movesOff, int destroyed)
    {
        var (tips, merges) = (On<EventToUILinkedShape>(), On<EventToUINodesDes>());
        _game.SetBoard("RR...R RR . ...R . R");
        _game.Hold(Cells("00 01 11 10 00"));
        Assert.True(tips[^1].IsLight);
        // Up and to the left of the first cell is off the board, so the square opens without
        // another piece being touched.
        if (movesOff)
            _game.MoveTo(_game.ScreenPointOf((0, 0)) + new Vector2(-100, 100));
        Assert.Equal(!movesOff, tips[^1].IsLight);

        _game.Release();
        _game.WaitForRest();
        // Clearing by a square earns no stars, even with seven pieces, a number that earns two as
        // a plain chain.
        Assert.Equal((destroyed, 0), (merges.Single().DesCount, merges[0].RewardStarCount));
        Assert.Equal(destroyed, _game.Progress(ENodeType.ERed));
        Assert.False(tips[^1].IsLight);
    }

    [Fact]
    public void A_pop_up_drops_the_chain_being_drawn_but_not_one_being_merged()
    {
        _game.Hold(Cells("00 01 11"));
        Interrupt();
        Assert.Equal((10, 0), (_game.Level.LimitStep, _game.Selected().Length));

        // The dropped chain cost nothing and left its pieces in place, so the same cells can be
        // dragged again. This time the chain is already released when the pop-up comes, and only
        // the new press at 55 is lost.
        _game.Drag(Cells("00 01 11"));
        _game.Hold((5, 5));
        Interrupt();
        _game.WaitForRest();
        _game.Run(0.5f);
        Assert.Equal((9, 3), (_game.Level.LimitStep, _game.Progress(ENodeType.ERed)));
        _game.AssertBoardIsWhole();

        void Interrupt()
        {
            AppManager.Pause("PopUp");
            _game.Step();
            AppManager.Resume("PopUp");
            _game.Release();
        }
    }

    [Fact]
    public void A_release_that_comes_while_the_game_stands_still_leaves_no_chain_behind()
    {
        _game.Hold(Cells("00 01 11"));
        _game.Host.SetPaused(true);
        _game.Release();
        _game.Host.SetPaused(false);
        _game.Step();
        // Three pieces are enough for a move, so the untouched step count shows that the chain was
        // dropped and not played late.
        Assert.Equal((10, 0), (_game.Level.LimitStep, _game.Selected().Length));
    }

    [Fact]
    public void After_eight_idle_seconds_a_move_pulses_until_the_next_press()
    {
        // A press on a single piece restarts the idle time without making a move. The hint then
        // shows between 7.9 and 8.1 seconds, and it is read through Selected like a drawn chain.
        _game.Drag((5, 5));
        _game.Run(7.9f);
        Assert.Empty(_game.Selected());
        _game.Run(0.2f);
        Assert.Equal(Cells("00 01 11"), _game.Selected());
        _game.Hold((4, 4));
        Assert.Equal(Cells("44"), _game.Selected());
    }

    [Fact]
    public void A_board_without_a_move_is_dealt_again_for_free()
    {
        var used = On<EventToUIPropUseState>();
        _game.Drag(Cells("00 01 11"));
        _game.RunUntil(() => _game.Count(ENodeType.ENone) == 3);
        // The board is replaced only after the gaps have filled, since the refill would otherwise
        // write over it, yet before the running move has come to rest.
        _game.RunUntil(() => _game.Count(ENodeType.ENone) == 0);
        _game.SetBoard("");
        _game.Run(2);

        Assert.True(GridRules.HasMove(_game.Board));
        Assert.Equal(9, _game.Level.LimitStep);
        Assert.Empty(used);
    }

    [Fact]
    public void The_board_allocates_nothing_while_it_waits_for_a_move()
    {
        var shell = _game.Get<IGame>();
        // One update goes first, so that allocations made only once do not count. The hundred that
        // follow must not allocate a single byte on this thread.
        shell.OnUpdate();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            shell.OnUpdate();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
