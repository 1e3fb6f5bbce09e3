/*
 * Tests the press buttons by driving a pointer and a clock through the host. A button is shown at
 * the middle of the viewport, pressed, held for a stretch of simulated time and released, and then
 * its scale, colour, callbacks and sounds are compared. Callbacks write to the shared _events
 * list, so its content also proves their order.
 */
using Orvex.Extra.Component;

namespace Linkfall.Tests.ServiceLayer;

public sealed class PressButtonTests : IDisposable
{
    private static readonly Vector2 Middle = Viewport.Size / 2;

    private readonly ServicesHost _host = ServicesHost.Started();
    private readonly List<string> _events = [];

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(true, 1.05f, 1)]
    [InlineData(false, 1, 0)]
    public void AScaleButtonSwellsClicksAndThenSoundsOnlyWhileInteractable(bool interactable, float pressedScale, int clicks)
    {
        var button = Show(new XScaleButton());
        button.Interactable = interactable;
        // The handler records how many voices exist at the moment of the click, so "after 0
        // sounds" proves that the callback runs before the click sound starts.
        button.OnClick += () => _events.Add($"after {_host.Audio.Voices.Count} sounds");

        _host.Press(Middle);
        _host.Run(0.2f);
        Assert.Equal(pressedScale, button.Node.Scale.X);
        _host.Release();
        _host.Run(0.2f);

        Assert.Equal(Vector2.One, button.Node.Scale);
        Assert.Equal(Enumerable.Repeat("after 0 sounds", clicks), _events);
        Assert.Equal(Enumerable.Repeat("click", clicks), _host.Audio.Played);
    }

    [Fact]
    public void AQuickTapLeavesAFadeButtonUntinted()
    {
        var picture = new Node().Add(new Image());
        Show(new XFadeButton { Renderers = [picture] });

        _host.ClickAt(Middle);
        // Right after the tap the tint has already begun. The run that follows gives it time to
        // fade back, which must also happen when the release comes early.
        Assert.True(picture.Color.A < 1);
        _host.Run(0.2f);

        Assert.Equal(Color.White, picture.Color);
    }

    /// <summary>
    /// Half a second is too short for a count, so letting go is a click, unless the pointer has
    /// slid off. After 1.35 seconds four counts have come and the click is dropped. The up callback
    /// and one sound come in each case.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false, "click up")]
    [InlineData(0.5f, true, "up")]
    [InlineData(1.35f, false, "1 2 3 4 up")]
    public void ALongPressCountsInsteadOfClicking(float seconds, bool slidesOff, string expected)
    {
        var button = ShowLongPress();

        _host.Press(Middle);
        _host.Run(seconds);
        Assert.Equal(1.2f, button.Node.Scale.X);
        _host.MoveTo(slidesOff ? Vector2.One : Middle);
        _host.Release();
        _host.Run(2);

        Assert.Equal((expected, Vector2.One), (string.Join(' ', _events), button.Node.Scale));
        Assert.Equal(["click"], _host.Audio.Played);
    }

    [Fact]
    public void APausedLongPressNeitherCallsNorCountsAndAHiddenOneEnds()
    {
        var button = ShowLongPress();
        _host.Press(Middle);
        // One count has come by 1.05 seconds. The pause ends 0.5 seconds later with "resumed", and
        // the remaining 0.1 seconds bring count 2, so counting goes on from where it stopped.
        // Hiding the button then ends the press without an "up".
        _host.Run(1.05f);

        button.TempPauseLongPress(0.5f, () => _events.Add("resumed"));
        _host.Run(0.6f);
        button.SetActive(false);
        _host.Run(1);

        Assert.Equal(["1", "resumed", "2"], _events);
    }

    private T Show<T>(T button) where T : XAudioButton =>
        _host.Show(new Node().Sized(200, 200).With(new Button()).With(button)).Require<T>();

    private XLongPressButton ShowLongPress()
    {
        var button = new XLongPressButton { LongPressHandler = count => _events.Add($"{count}") };
        button.OnClick += () => _events.Add("click");
        button.UpHandler += () => _events.Add("up");
        _host.Show(new Node().Sized(200, 200).Blocking().With(button));
        return button;
    }
}
