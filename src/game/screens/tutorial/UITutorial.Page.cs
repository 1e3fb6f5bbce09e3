/*
 * Builds the how-to-play pop-up: a masked window with two tabs, a hand that moves over them, and a
 * row with the arrows and Start. Each tab holds its boards, its link hints, a "Points" node with
 * the hand's route, and a TutorialLoop that plays the hints. Build fills the go_ fields, which
 * OnCreate and the tab switching then rely on. Tabs and routes are looked up by the names "Tab1",
 * "Tab2" and "Points", so a renamed node is no longer found.
 */
namespace Game.UI;

public sealed partial class UITutorial
{
    private const float WindowWidth = 820;
    private const float WindowHeight = 900;

    public Button go_NextButton = null!;
    public Button go_PreButton = null!;
    public Button go_StartButton = null!;
    public Node go_Window = null!;
    public Node go_Hand = null!;
    public Node go_Tabs = null!;

    /// <summary>
    /// The hand stands beside the masked tabs and not inside them, so the mask does not cut it and
    /// ShowTab, which switches the children of go_Tabs, leaves it alone.
    /// </summary>
    protected override Node Build() => Theme.Popup("How to play",
        Box(
            Box(ChainTab().Named("Tab1"), SpecialsTab().Named("Tab2"))
                .Sized(WindowWidth, WindowHeight).With(new Mask()).As(out go_Tabs),
            Box(Picture(Art.Hand).Pinned(Anchor.TopLeft, -16, 12)).As(out go_Hand))
            .Sized(Theme.PopupContent, WindowHeight).As(out go_Window),
        Box(
            Arrow(Art.ArrowLeft, out go_PreButton).Pinned(Anchor.Left),
            Theme.Face(Tone.Green, "Start", width: 420).Clickable(out go_StartButton, silent: true).PressedByEscape(),
            Arrow(Art.ArrowRight, out go_NextButton).Pinned(Anchor.Right)).Sized(Theme.PopupContent, 152));

    // The hand moves at an even speed, so the first and last points lie just so far out that it draws each line as it fills.
    private static Node ChainTab()
    {
        // Each chain must lie on equal digits: the diagonal covers three 1s, the winding one four
        // 4s. The route's 9 points take 4.5 s at SecondsPerPoint, just longer than the two hints
        // with about 4.4 s.
        var board = new TutorialBoard(y: 40, "34152", "21544", "13243", "52442", "35213");
        Vector2[] diagonal = [new(0, 2), new(1, 1), new(2, 0)];
        Vector2[] winding = [new(4, 1), new(3, 1), new(3, 2), new(3, 3)];
        return Box(
            Heading("Link 3 or more of one colour").At(0, 416),
            board.Picture(board.Hint(new TutorialStep1(), diagonal), board.Hint(new TutorialStep3(), winding)),
            Explanation("Drag across, down or diagonally.").At(0, -336),
            Explanation("Collect the targets to win the level.").At(0, -396),
            board.Points([new(0, 3), .. diagonal, .. winding, new(2, 3.5f)])).With(new TutorialLoop());
    }

    private static Node SpecialsTab()
    {
        var squares = new TutorialBoard(y: 232, "32241", "52232");
        var rockets = new TutorialBoard(y: -226, "33335", "33331");
        // The first cell is repeated to close the square, which gives the step five dots and four
        // lines.
        Vector2[] square = [new(1, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 0)];
        Vector2[] longChain = [new(3, 0), new(2, 0), new(1, 0), new(0, 0), new(0, 1), new(1, 1), new(2, 1), new(3, 1)];
        return Box(
            Heading("Close a square").At(0, 416),
            squares.Picture(squares.Hint(new TutorialStep2(), square)),
            Explanation("It clears every piece of its colour.").At(0, 54),
            Heading("Link 8 or more").At(0, -42),
            rockets.Picture(rockets.Chain(longChain)),
            rockets.On(longChain[^1], Theme.Spotlight(Picture(Art.Rocket, 140), size: 170)),
            Explanation("A rocket clears a row and a column.").At(0, -404),
            squares.Points([new(-0.4f, 1.4f), .. square, new(-0.5f, 1.45f)])).With(new TutorialLoop());
    }

    private static Node Heading(string text) => Text(text, Styles.Heading, Theme.PopupContent);

    private static Node Explanation(string text) => Text(text, Styles.Body, Theme.PopupContent);

    /// <summary>
    /// Silent, because SwitchTab plays the click itself.
    /// </summary>
    private static Node Arrow(Sprite arrow, out Button button) =>
        Theme.Plate(Tone.Violet, 128, 128, Picture(arrow, 80)).Clickable(out button, silent: true);
}
