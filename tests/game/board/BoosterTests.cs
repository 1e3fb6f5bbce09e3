/*
 * Checks the boosters a player arms with UseProp and the rocket that a long chain sets off by
 * itself. Arming changes nothing on the board; the next press on a piece fires the booster there.
 * Each test gets its own offline game with ten steps, so a step count of 10 afterwards means that
 * the action was free and 9 that it cost one step.
 */
using Game;
using Game.Core;
using Game.Pool;
using static Linkfall.Tests.Board.Spy;

namespace Linkfall.Tests.Board;

public sealed class BoosterTests : IDisposable
{
    private readonly TestGame _game = TestGame.InLevel(level: 60, steps: 10, offline: true);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// On the board of six by six a rocket clears a row and a column, 6 + 6 - 1 = 11, wherever it
    /// starts. A bomb clears three by three, cut to two by two in the corner 55. A shuffle destroys
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(EPropType.ERocket, "23", "rocket", 11, 3)]
    [InlineData(EPropType.ERocket, "00", "rocket", 11, 3)]
    [InlineData(EPropType.EBoom, "23", "bomb", 9, 0)]
    [InlineData(EPropType.EBoom, "55", "bomb", 4, 0)]
    [InlineData(EPropType.EReshuffle, "23", "shuffle", 0, 0)]
    public void A_booster_fires_at_the_next_press_and_costs_no_step(EPropType type, string cell, string sound, int counted, int stars)
    {
        var used = On<EventToUIPropUseState>();
        var before = BoardPicture.Print(_game.Board);
        _game.Stage.UseProp(type);
        _game.Drag(Cells(cell));
        _game.WaitForRest();
        // A further second lets the effects end, since no component from Game.Effect may be left
        // in the scene.
        _game.Run(1);

        Assert.Equal((type, true), (used.Single().PropType, used[0].IsUsed));
        Assert.Equal((10, counted, stars), (_game.Level.LimitStep, _game.Progress(ENodeType.EEverything), _game.Level.RewardStarCount));
        Assert.Contains(sound, _game.Audio.Played);
        Assert.NotEqual(before, BoardPicture.Print(_game.Board));
        Assert.DoesNotContain(Scene.FindAll<Component>(), shown => shown.GetType().Namespace == "Game.Effect");
        _game.AssertBoardIsWhole();
    }

    [Fact]
    public void An_armed_booster_waits_for_a_press_on_a_piece_while_a_drag_from_between_pieces_makes_its_move()
    {
        var used = On<EventToUIPropUseState>();
        _game.Stage.UseProp(EPropType.EBoom);
        // The point halfway between two diagonal neighbours lies on no piece, so the press does
        // not fire the bomb and the drag can build a chain.
        _game.Press(Vector2.Lerp(_game.ScreenPointOf((0, 0)), _game.ScreenPointOf((1, 1)), 0.5f));
        foreach (var cell in Cells("00 01 11"))
            _game.MoveTo(_game.ScreenPointOf(cell));
        Assert.Equal(Cells("00 01 11"), _game.Selected());
        _game.Release();
        _game.WaitForRest();
        Assert.Equal((9, 3), (_game.Level.LimitStep, _game.Progress(ENodeType.ERed)));
        Assert.Empty(used);

        // The bomb is still armed after the move and fires now, leaving the steps at 9.
        _game.Drag((2, 2));
        _game.WaitForRest();
        Assert.Equal(EPropType.EBoom, used.Single().PropType);
        Assert.Equal(9, _game.Level.LimitStep);
    }

    [Fact]
    public void A_booster_armed_twice_is_disarmed_and_a_press_starts_a_chain()
    {
        _game.Stage.UseProp(EPropType.EBoom);
        // The second call disarms even though it names another booster; it does not switch to the
        // rocket.
        _game.Stage.UseProp(EPropType.ERocket);
        _game.Hold(Cells("00 01 11"));
        Assert.Equal(3, _game.Selected().Length);
    }

    /// <summary>
    /// Seven pieces earn 2 stars and no rocket. The eighth adds a rocket from 14, which clears 11
    /// more pieces and earns 3 more stars.
    /// </summary>
    [Theory]
    [InlineData("00 01 02 03 04 05 15", 7, 2)]
    [InlineData("00 01 02 03 04 05 15 14", 8 + 11, 2 + 3)]
    public void A_chain_of_eight_fires_a_rocket_from_its_last_cell(string chain, int destroyed, int stars)
    {
        var merges = On<EventToUINodesDes>();
        _game.SetBoard("RRRRRR ....RR");
        _game.Drag(Cells(chain));
        _game.WaitForRest();

        Assert.Equal((9, destroyed, stars), (_game.Level.LimitStep, _game.Progress(ENodeType.EEverything), _game.Level.RewardStarCount));
        Assert.Equal(StageManager.CacNodePos(Cells(chain)[^1]), merges[^1].BornPos);
    }
}
