/*
 * Checks what is drawn: the glow and the chain line, falling pieces, the mapping between the
 * cameras and the floating texts. The two line tests need only a TestHost and take their component
 * from Make, then compare the points of its LineRenderer. The others run a whole level and look at
 * pixels, positions or what is left in the scene.
 */
using Game;
using Game.Core;
using Game.Effect;
using Game.Pool;
using Orvex.Extra.Pool;

namespace Linkfall.Tests.Board;

public class LookTests
{
    /// <summary>
    /// The outline is 4 + 12 + 4 = 20 long. At 0.5 the glow has run 10, 4 along the first side and
    /// 6 up the second, so it ends at (-4, 0) with three points. At 0.9 it has run 18 and ends 2
    /// into the last side.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 2, -2, -6)]
    [InlineData(0.5f, 3, -4, 0)]
    [InlineData(0.9f, 4, -2, 6)]
    [InlineData(1, 4, 0, 6)]
    public void The_glow_follows_its_outline_round_the_corners(float percent, int points, float x, float y)
    {
        using var host = new TestHost();
        var (glow, line) = Make<LineSquareLinked>(BoardTemplates.GlowPath);
        glow.PreinitPoss([new(0, -6), new(-4, -6), new(-4, 6), new(0, 6)], 20);
        glow.SetPercent(percent);
        // A value above 1 is ignored and not cut to 1, so the line keeps the points of the call
        // before.
        glow.SetPercent(1.1f);
        Assert.Equal(points, line.Points.Count);
        Assert.InRange(Vector2.Distance(new Vector2(x, y), line.Points[^1]), 0, 1e-4);

        glow.SetPercent(0);
        Assert.Empty(line.Points);
    }

    [Fact]
    public void The_loose_end_of_the_chain_line_has_a_short_reach_and_is_no_part_of_the_chain()
    {
        using var host = new TestHost();
        var (chain, line) = Make<LineLinked>(BoardTemplates.LinePath);
        // The chain is still empty here, and removing from it must do no harm.
        chain.RemoveLastPos();
        chain.AppendPos(default);
        chain.TempTouchPos(new Vector2(1, 0), Color.Red);
        Assert.Equal([default, new Vector2(1, 0)], line.Points);
        // The second touch replaces the loose end instead of adding a point, and its distance of 4
        // is cut to 1.6.
        chain.TempTouchPos(new Vector2(4, 0), Color.Red);
        Assert.Equal([default, new Vector2(1.6f, 0)], line.Points);

        chain.DoTempTouchPosTween(Vector2.UnitX, Vector2.UnitY);
        // Repair has to stop the tween just started; otherwise the loose end would be back after
        // these 0.3 seconds.
        chain.Repair();
        host.Run(0.3f);
        Assert.Equal([default], line.Points);
    }

    [Fact]
    public void New_pieces_do_not_show_before_they_fall_into_the_frame()
    {
        using var game = TestGame.InLevel(level: 60, board: "R R R", offline: true);
        var overFrame = game.ScreenPointOf((0, 0)) + new Vector2(0, 112);
        var sky = game.PixelAt(overFrame.X, overFrame.Y);
        game.Drag((0, 0), (2, 0));
        // The pixel is read while the new piece is still falling, since after it has landed the
        // spot above the frame would prove nothing.
        game.RunUntil(() => game.Pieces[2, 0] is { Pos.Y: > 0.5f and < 1.2f });
        Assert.Equal(sky, game.PixelAt(overFrame.X, overFrame.Y));
    }

    [Fact]
    public void Board_positions_map_onto_the_screens_and_back()
    {
        using var game = TestGame.InLevel(offline: true);
        var (camera, cell) = (game.Get<ICameraM>(), StageManager.CacNodePos((1, 4)));
        var onScreens = camera.CovertBoardPosToUIPos(cell);
        Assert.Equal(8.5f, camera.CameraBoardSize.X, 1e-3f);
        Assert.InRange(Vector2.Distance(game.ScreenPointOf((1, 4)), camera.UICamera.WorldToScreen(onScreens)), 0, 0.01);
        Assert.InRange(Vector2.Distance(cell, camera.CovertUIWorldToBoardWorld(onScreens)), 0, 0.001);
    }

    [Fact]
    public void Gain_texts_step_aside_for_each_other_and_go_back_to_their_pool()
    {
        using var game = TestGame.InLevel(offline: true);
        Assert.True(game.Get<IPool>().TryGetPool<FloatingGmPool, FloatingGm>(out var pool));
        // Both texts start at the same place, so the first has to move right and the second left.
        var (first, second) = (pool.CreateCollectFloating(default, 12, 1), pool.CreateCollectFloating(default, 12, 1));
        Assert.True(first.Node.WorldPosition.X > 0 && second.Node.WorldPosition.X < 0);
        game.Run(2.3f);
        Assert.Empty(Scene.FindAll<FloatingGm>());
    }

    private static (T Component, LineRenderer Line) Make<T>(string path) where T : Component
    {
        // The templates must be registered before the load by path, and callers create a TestHost
        // before they come here.
        BoardTemplates.Register();
        var node = new Vfs().Load<Template>(path).Asset.Instantiate();
        return (node.Require<T>(), node.Require<LineRenderer>());
    }
}
