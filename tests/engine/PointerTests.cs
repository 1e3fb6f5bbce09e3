/*
 * Feeds pointer, wheel and keyboard input to a TestHost and checks which button, list, field or
 * collider responds. Counter builds a button of 200 by 200 that adds to _clicks, so the count
 * shows how many clicks got through. Input is queued or simulated first and takes effect as the
 * host runs its frames. Most clicks aim at Middle, the centre of the view.
 */
using static Linkfall.Engine.Ui;

namespace Linkfall.Tests.Engine;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Middle = Viewport.Size / 2;

    private readonly TestHost _host = new();
    private int _clicks;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Clicks_shorter_than_a_frame_all_arrive_even_in_a_window_with_bars()
    {
        // The view scales by 480 / 1920 = 0.25 and is centred, so x = 800 is its middle. The
        // button is 960 - 800 = 160 below the top, which is 40 in the window.
        Viewport.WindowSize = (1600, 480);
        _host.Show(Counter().At(0, 800));

        Input.QueueMove(new Vector2(800, 40));
        // Even numbers press and odd ones release, so six events queued before any frame make
        // three clicks.
        for (var i = 0; i < 6; i++)
            Input.QueueButton(down: i % 2 == 0);
        _host.Step(6);

        Assert.Equal(3, _clicks);
    }

    [Fact]
    public void A_click_needs_a_button_that_is_on_top_in_view_and_willing()
    {
        (Node Page, int Clicks)[] cases =
        [
            (Box(Counter(), Fill(Color.Black)), 1),
            (Box(Counter(), Fill(Color.Black).Blocking()), 0),
            (Box(Counter()).With(new CanvasGroup { BlocksRaycasts = false }), 0),
            (Box(Box(Counter().At(-60, 0)).Sized(50, 50).At(60, 0).With(new Mask())), 0),
            (Box(Counter().Scaled(0)), 0),
            (Box(Counter().Configure<Button>(button => button.Interactable = false)), 0),
        ];

        foreach (var (page, clicks) in cases)
        {
            _clicks = 0;
            _host.Show(page.Stretched());
            _host.ClickAt(Middle);
            // Removes the page so that it cannot take or block the click meant for the next case.
            page.Destroy();
            Assert.Equal(clicks, _clicks);
        }
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_instead_of_clicking_and_it_springs_back_within_its_ends()
    {
        _host.Show(Scroll(Column(0, [.. Enumerable.Range(0, 10).Select(_ => Counter())]), out var view).Sized(200, 600));

        _host.Swipe(Middle, Middle + new Vector2(0, 250), frames: 2);
        _host.Run(3);
        // Ten buttons of 200 in a view of 600 leave 2000 - 600 = 1400 to scroll, so the fling ends
        // at the far end.
        Assert.Equal((0, 1400), (_clicks, MathF.Round(view.Content.AnchoredPosition.Y)));

        _host.Wheel(view, 50);
        _host.Run(1);
        _host.ClickAt(Middle);
        Assert.Equal((1, 0), (_clicks, MathF.Round(view.Content.AnchoredPosition.Y)));
    }

    [Fact]
    public void A_field_edits_selects_pastes_and_passes_the_keyboard_on()
    {
        var style = new TextStyle("OpenSans-SemiBold", 40, Color.Black);
        _host.Show(Column(20,
            Field(style, "", Color.Red, 10, out var first).Sized(300, 80),
            Field(style, "", Color.Red, 10, out var second).Sized(300, 80)));

        _host.Type(first, "a line far longer than its field🙂");
        // The emoji is two chars in a string, and a single Backspace must remove both.
        _host.Press(Key.Backspace);
        _host.Press(Key.Home);
        _host.Press(Key.Right, shift: true);
        _host.Type("one");
        _host.Press(Key.End, shift: true);
        _host.Press(Key.Cut);
        _host.Press(Key.Tab);
        _host.Clipboard.Text += "\r\nand more";
        _host.Press(Key.Paste);
        // Typing "one" over the selected "a" and cutting the rest leaves "one". The cut text
        // begins with a space, and neither that space nor the added line break shows in the second
        // field.
        Assert.Equal(("one", "line far longer than its fieldand more"), (first.Text, second.Text));

        _host.ClickAt(new Vector2(5, 5));
        _host.Type("lost");
        Assert.False(Input.WantsText);
        Assert.DoesNotContain("lost", second.Text);
    }

    [Fact]
    public void A_point_pick_finds_the_collider_that_contains_the_point()
    {
        var collider = Scene.Add(new Node().At(3, 0).Scaled(2)).Add(new CircleCollider { Radius = 0.5f });

        Assert.Same(collider, CircleCollider.At(new Vector2(3.9f, 0)));
        // The point is about 1.13 from the centre, outside the scaled radius of 1 but inside the
        // square around the circle, so a mere bounds check would wrongly find it.
        Assert.Null(CircleCollider.At(new Vector2(3.8f, 0.8f)));
        collider.SetActive(false);
        Assert.Null(CircleCollider.At(new Vector2(3, 0)));
    }

    private Node Counter() => Box().Sized(200, 200).With(new Button()).Configure<Button>(button => button.Clicked += () => _clicks++);
}
