/*
 * Runs the tutorial page: it pauses the game, switches between the tabs and keeps the hand in time
 * with the hints. OnStart shows the first tab at once, while the arrows go through ShowTab to
 * SwitchTab, which slides the tabs and brings the hand back only when the slide has ended. Each
 * round of a tab's TutorialLoop sends the hand back to the start of its route. Start closes the
 * page and resumes the game under the name that paused it.
 */
using Orvex.Extra.Audio;
using Orvex.Extra.Component;

namespace Game.UI;

/// <summary>How to play: tabs of pictures, on which a hand draws chains. The game waits until Start is pressed.</summary>
public sealed partial class UITutorial : XExtraBehavior
{
    private const int LastTab = 4;
    private const float TabPitch = 875;
    private const float SlideSeconds = 0.5f;
    private const float SecondsPerPoint = 0.5f;

    [Inject] private readonly IAudio _audio = null!;

    private int _currentIndex;
    /// <summary>
    /// True from the start of a slide until one runs to its end; a slide that is cut short leaves
    /// it set for its successor.
    /// </summary>
    private bool _switching;
    private Sequence? _slide;

    protected override void OnCreate()
    {
        go_NextButton.Clicked += OnNextClick;
        go_PreButton.Clicked += OnPreClick;
        go_StartButton.Clicked += OnStartClick;

        // The hand and the hints keep their own time, and would drift apart if each round did not start them together.
        foreach (var loop in go_Tabs.AllBelow<TutorialLoop>())
            loop.RoundStarted += () => RestartHand(loop.Node);
    }

    protected override void OnStart()
    {
        AppManager.PauseWhileAlive(this, nameof(UITutorial));
        StopHandAnim();
        ShowTab(_currentIndex = 0, animate: false);
    }

    private static List<Vector2> PositionsOf(Node points) => [.. points.Children.Select(point => point.WorldPosition)];

    private void OnNextClick() => ShowTab(_currentIndex + 1, animate: true);

    private void OnPreClick() => ShowTab(_currentIndex - 1, animate: true);

    private void OnStartClick()
    {
        Close();
        _audio.SimplePlaySound("click", 0, "ogg");
        AppManager.Resume(nameof(UITutorial));
    }

    private Node GetTab(int index) => go_Tabs.Find($"Tab{Math.Clamp(index, 0, LastTab) + 1}")!;

    private void ShowTab(int index, bool animate)
    {
        var shown = GetTab(index);
        foreach (var tab in go_Tabs.Children)
            tab.SetActive(tab == shown);
        shown.Get<TutorialLoop>()?.Play();
        if (animate)
            SwitchTab(index).Forget();
        else
            ShowHandAnim(shown);
        ShowButtons(index);
    }

    private void ShowButtons(int index)
    {
        // Back shows from the second tab on and Next only on the first, which keeps the index at 0
        // or 1, the tabs that Build makes.
        go_PreButton.SetActive(index > 0);
        go_NextButton.SetActive(index <= 0);
    }

    private async Task SwitchTab(int index)
    {
        _audio.SimplePlaySound("click", 0, "ogg");
        // A repeated request for the tab that is already sliding in lets that slide go on.
        if (_currentIndex == index && _switching)
            return;
        StopHandAnim();
        _slide?.Kill();
        // Read before _currentIndex changes. From tab 0 to 1 the distance is 875, so the new tab
        // comes from the right and the old one leaves to -875; going back, the signs turn round.
        var (outgoing, incoming, distance) = (GetTab(_currentIndex), GetTab(index), TabPitch * (index - _currentIndex));
        (_currentIndex, _switching) = (index, true);
        // ShowTab has just hidden this tab, but it must be seen while it slides out.
        outgoing.SetActive(true);
        incoming.LocalPosition = new Vector2(distance, 0);

        _slide = Sequence().Append(outgoing.LocalMoveXTo(-distance, SlideSeconds)).Join(incoming.LocalMoveXTo(0, SlideSeconds));
        // False means that a newer switch killed this slide, and the hand and _switching are now
        // that switch's business.
        if (!await _slide)
            return;
        // Starts the hints over, since they have been running since ShowTab, so that they and the
        // hand begin together.
        incoming.Get<TutorialLoop>()?.Play();
        ShowHandAnim(incoming);
        _switching = false;
    }

    private void ShowHandAnim(Node tab)
    {
        var points = tab.Find("Points");
        go_Hand.SetActive(points is not null);
        if (points is null)
            return;
        foreach (var point in points.Children)
            Log.Info($"trans name : {point.Name}");
        PlayAnimPath(PositionsOf(points));
    }

    private void RestartHand(Node tab)
    {
        // A hidden hand stays hidden, so a round that begins during a slide does not bring it
        // back.
        if (go_Hand.ActiveSelf && tab.Find("Points") is { } points)
            PlayAnimPath(PositionsOf(points));
    }

    /// <summary>Leads the hand along world points, again and again.</summary>
    private void PlayAnimPath(List<Vector2> points)
    {
        if (points.Count == 0)
            return;

        // Local, because the window may still be popping in.
        var path = points.ConvertAll(go_Hand.Parent!.ToLocal);
        // Ends the previous route first, or two moves would pull at the hand.
        go_Hand.KillTweens();
        go_Hand.LocalPosition = path[0];
        go_Hand.SetActive(true);
        go_Hand.LocalMoveAlong(path, SecondsPerPoint * path.Count, Ease.Linear).SetLoops(Tweener.Forever);
    }

    private void StopHandAnim()
    {
        go_Hand.KillTweens(complete: true);
        go_Hand.SetActive(false);
    }
}
