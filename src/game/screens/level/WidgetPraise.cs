/*
 * Plays the praise banner: PlayAni starts the comet's sweep and the word's pop side by side, waits
 * ShowMs and deactivates the node. The caller must give the size through SetPanelSize and activate
 * the node beforehand. The timings are bound together, since the wait, the sweep and the word's
 * exit all end at the same moment.
 */
namespace Game.UI;

/// <summary>The praise for a long chain: a comet crosses the screen, and the word bursts from its tail.</summary>
public sealed class WidgetPraise : Component
{
    /// <summary>
    /// Equals LeaveAt plus LeaveSeconds, 1.099 + 0.8 = 1.899 s. Change one and the others must
    /// follow, or the banner is cut off or lingers.
    /// </summary>
    private const int ShowMs = 1899;
    private const float SweepSeconds = ShowMs / 1000f;
    private const float AppearSeconds = 0.299f;
    private const float LeaveAt = 1.099f;
    private const float LeaveSeconds = 0.8f;
    private const float SmallScale = 0.3f;

    /// <summary>From the middle of the tail to its head.</summary>
    private const float HalfTail = 1355;

    public Image m_Line = null!;
    public Image m_OutLine = null!;
    public Label m_Text = null!;
    public ParticleSystem m_PraiseStar = null!;

    private ParticleSystem _burst = null!;
    private Vector2 _size;

    public static Node Build(out WidgetPraise praise)
    {
        praise = new WidgetPraise();
        return Box(
            Picture(Sprite.Load("UIAll/Level/comet"), 2 * HalfTail, 190).As(out praise.m_Line),
            Picture(Art.Glow, 1100, 380).Tinted(Palette.Rose.WithAlpha(0)).As(out praise.m_OutLine),
            Theme.Sparks(out praise._burst, reach: 420).Configure<ParticleSystem>(sparks =>
                (sparks.Burst, sparks.Area, sparks.StartLifetime) = (22, new Vector2(480, 40), 0.8f)),
            Text("", Styles.Praise, 980).Rotated(4).As(out praise.m_Text),
            Theme.Sparks(out praise.m_PraiseStar, reach: 70).Configure<ParticleSystem>(sparks =>
                (sparks.Burst, sparks.Rate, sparks.Area, sparks.LeavesTrail) = (0, 110, new Vector2(60, 170), true)))
            .With(praise);
    }

    public void SetPanelSize(float x, float y) => _size = new Vector2(x, y);

    /// <summary>Shows a word and then hides the banner.</summary>
    public async Task PlayAni(string text)
    {
        Sweep();
        Pop(text);
        await Delay(ShowMs);
        SetActive(false);
    }

    private void Sweep()
    {
        // On a screen 1080 wide the reach is 540 + 1355 = 1895. The comet starts with its head at
        // the left edge, -540, and stops with its tail's end at the right edge, 540.
        var reach = _size.X / 2 + HalfTail;
        m_Line.Node.At(-reach, 0).LocalMoveXTo(reach, SweepSeconds, Ease.OutSine);
        // The sparks run half a tail ahead with the same time and easing, which keeps them on the
        // comet's head.
        m_PraiseStar.Node.At(HalfTail - reach, 0).LocalMoveXTo(HalfTail + reach, SweepSeconds, Ease.OutSine);
        m_PraiseStar.Play();
    }

    private void Pop(string text)
    {
        (m_Text.Text, m_Text.Alpha, m_Text.Node.Scale) = (text, 0, new Vector2(SmallScale));
        // The word is full at 0.299 s, when the sparks burst, and its punch ends at 0.699 s. The
        // exit is inserted at a fixed time, so the word rests for 0.4 s in between.
        Sequence()
            .Append(m_OutLine.FadeTo(1, AppearSeconds, Ease.InExpo))
            .Join(m_Text.ScaleTo(1, AppearSeconds, Ease.InExpo))
            .Join(m_Text.FadeTo(1, AppearSeconds, Ease.InExpo))
            .Call(_burst.Play)
            .Append(m_Text.PunchScale(new Vector2(0.18f), 0.4f, vibrato: 10, elasticity: 0.4f))
            .Insert(LeaveAt, m_OutLine.FadeTo(0, LeaveSeconds, Ease.OutExpo))
            .Insert(LeaveAt, m_Text.ScaleTo(SmallScale, LeaveSeconds, Ease.OutExpo))
            .Insert(LeaveAt, m_Text.FadeTo(0, LeaveSeconds, Ease.OutExpo));
    }
}
