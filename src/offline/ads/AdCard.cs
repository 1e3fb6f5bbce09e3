namespace Linkfall.Offline;

/// <summary>A tip that fills the window and takes every click. It fades in, and fades out when it is closed.</summary>
public abstract class AdCard(Tip tip) : Component
{
    private const float FadeSeconds = 0.15f;

    private readonly TipBoard _board = new(tip);
    private readonly CanvasGroup _fade = new() { Alpha = 0 };
    private Action? _closed;
    private bool _closing;

    public Button CloseButton { get; } = new() { Shortcut = Key.Escape };

    /// <summary>Seconds for which the card has been playing.</summary>
    protected float Age { get; private set; }

    /// <summary>Puts the card over the game, and calls back when it has gone.</summary>
    public void Open(Action closed)
    {
        _closed = closed;
        CloseButton.Clicked += Close;
        Picture(Look.Art("backdrop"), 0, 0).Named(GetType().Name).Stretched().Blocking().With(_fade).With(this).Holding(
            Text("Playing tip", Look.Outlined, 600).At(Anchor.Top, 0, -104),
            Picture(Look.Art("badge_rose"), 104).At(Anchor.TopRight, -96, -104).With(CloseButton)
                .Holding(Picture(Look.Art("close"), 50)),
            Picture(Look.Art("panel"), 900, 1140).At(0, 70).Holding(
                Look.Plate("plate_rose", 620, tip.Title, Look.OnRose).At(Anchor.Top, 0, -6),
                _board.Node.At(0, 70),
                Paragraph(tip.Text, Look.OnCream, 620, 150).At(Anchor.Bottom, 0, 156)),
            Footer().At(Anchor.Bottom, 0, 290)).SetParent(Scene.Overlay);
    }

    /// <summary>What stands under the panel.</summary>
    protected abstract Node Footer();

    /// <summary>Called every frame until the card begins to close.</summary>
    protected abstract void Play();

    /// <inheritdoc cref="TipBoard.Pose"/>
    protected void Pose(float time) => _board.Pose(time);

    protected void Close() => _closing = true;

    protected override void OnUpdate()
    {
        _fade.Alpha = Math.Clamp(_fade.Alpha + (_closing ? -1 : 1) * Clock.DeltaTime / FadeSeconds, 0, 1);
        if (!_closing)
        {
            Age += Clock.DeltaTime;
            Play();
        }
        else if (_fade.Alpha == 0)
        {
            Node.Destroy();
            _closed?.Invoke();
        }
    }
}
