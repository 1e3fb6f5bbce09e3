namespace Game.UI;

/// <summary>A link hint: dots appear on a beat while lines fill between them, and then all of it fades.</summary>
public abstract class TutorialStep : Component
{
    protected const float Beat = 0.433f;
    protected const float Blink = 0.088f;

    private Sequence? _sequence;

    public Image[] Dots { get; set; } = [];

    public Image[] Lines { get; set; } = [];

    public CanvasGroup CanvasGroup { get; private set; } = null!;

    /// <summary>Draws the hint once. False when it was stopped before its end.</summary>
    public virtual async Task<bool> Play()
    {
        _sequence?.Kill();
        _sequence = Sequence().Append(CanvasGroup.FadeTo(1, Beat));
        foreach (var (i, dot) in Dots.Index())
            _ = _sequence.Insert((i + 1) * Beat, dot.FadeTo(1, Blink));
        return await Draw(_sequence);
    }

    /// <summary>Wipes the drawing.</summary>
    public virtual void Reset()
    {
        Array.ForEach(Lines, line => line.FillAmount = 0);
        Array.ForEach(Dots, dot => dot.Color = Color.White.WithAlpha(0));
    }

    public void Stop()
    {
        _sequence?.Kill();
        CanvasGroup.Alpha = 0;
    }

    protected override void OnCreate()
    {
        CanvasGroup = Node.Require<CanvasGroup>();
        Reset();
    }

    /// <summary>Adds the lines and the fade-out. By default each line starts with the dot that it leads to.</summary>
    protected virtual Sequence Draw(Sequence timeline)
    {
        foreach (var (i, line) in Lines.Index())
            timeline.Insert((i + 2) * Beat, line.FillTo(1, Beat, Ease.Linear));
        return timeline.Append(CanvasGroup.FadeTo(0, Beat));
    }
}

/// <summary>Three dots on one straight line.</summary>
public sealed class TutorialStep1 : TutorialStep
{
    protected override Sequence Draw(Sequence timeline) =>
        timeline.Insert(Beat, Lines[0].FillTo(1, 3 * Beat, Ease.Linear)).Append(CanvasGroup.FadeTo(0, Blink));
}

/// <summary>Five dots and four lines. It shows at once, where the others fade in.</summary>
public sealed class TutorialStep2 : TutorialStep
{
    public override Task<bool> Play()
    {
        CanvasGroup.Alpha = 1;
        return base.Play();
    }
}

/// <summary>Four dots and three lines.</summary>
public sealed class TutorialStep3 : TutorialStep;
