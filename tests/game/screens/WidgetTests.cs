/*
 * Tries single UI components on hand-built nodes in a bare TestHost, with no game behind them.
 * Each test attaches a component, lets frames pass or calls it, and compares positions, angles or
 * notices with numbers worked out beforehand.
 */
using Game.UI;
using static Linkfall.Engine.Ui;

namespace Linkfall.Tests.Screens;

public sealed class WidgetTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_panel_hidden_while_it_slides_in_leaves_from_where_it_is()
    {
        var panel = Space(400).At(10, 0).With(new CanvasGroup(), out var group);
        _host.Show(Box(panel).With(new PanelMoveComp(panel, group), out var slide));
        _host.Run(0.1f);
        Assert.InRange(panel.AnchoredPosition.X, 50, 400);

        _host.Await(slide.DoHide());

        // The end is counted from the resting place, 10 - 400 = -390, and not from wherever the
        // hide began.
        Assert.Equal((-390, 0), (panel.AnchoredPosition.X, group.Alpha));
    }

    [Fact]
    public void A_drift_finishes_its_first_pass_and_then_repeats_from_the_start_while_it_is_active()
    {
        var cloud = Box().At(50, 0).With(new AutoMoveX { StartX = -100, EndX = 100, Duraiton = 1 });
        cloud.SetParent(Scene.Canvas);

        _host.Run(0.5f);
        // The first pass runs from 50 to 100 in the full second, so half of it gives 75.
        Assert.Equal(75, cloud.LocalPosition.X, 0.01f);
        _host.Run(1.75f);
        cloud.SetActive(false);
        _host.Run(0.5f);
        // At 2.25 s the third pass is a quarter done: -100 + 0.25 * 200 = -50. The half second
        // spent inactive adds nothing.
        Assert.Equal(-50, cloud.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void A_circle_runs_clockwise_in_whole_degrees_and_may_be_empty()
    {
        var ring = Box([.. Enumerable.Range(0, 7).Select(_ => Box())]).With(new UICycleLayout(), out var layout);

        layout.SetCycleLayout();
        Box().Add(new CycleLayout()).SetCycleLayout();

        // 360 / 7 is cut to 51 before it is multiplied, hence -153 and not -154. From -204 on, a
        // full turn is added: 156.
        Assert.Equal([0, -51, -102, -153, 156, 105, 54], ring.Children.Select(child => child.Rotation));
        Assert.Equal(new Vector2(233, 189), Vector2.Round(ring.Children[1].LocalPosition));
    }

    [Fact]
    public void A_collider_reports_the_pointer_entering_dragging_and_leaving()
    {
        var notices = new List<string>();
        Scene.Add(new Node()).Add(new Camera(Layer.World));
        Scene.Add(new Node().With(new CircleCollider()).With(new Collider2DCheck_Mouse(), out var check));
        check.SetCallBack(() => notices.Add("enter"), () => notices.Add("exit"), () => notices.Add("drag"));

        _host.Swipe(Viewport.Size / 2, new Vector2(10, 10), frames: 1);

        // The pointer leaves with the button still down, so one more drag follows the exit.
        Assert.Equal(["enter", "drag", "exit", "drag"], notices);
    }
}
