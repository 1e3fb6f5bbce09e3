namespace Game.Effect;

/// <summary>The celebration of a won level: a rainbow sweeps from cloud to cloud under a shower of confetti.</summary>
/// <param name="bands">From the outside in. Each is bent around its node's origin.</param>
/// <param name="ornaments">Pop up one after another while the rainbow is drawn.</param>
public sealed class WinRainbow(CanvasGroup group, LineRenderer[] bands, Node[] ornaments, Node rays) : BaseParticalEffect
{
    public const float OuterRadius = 3.55f;
    public const float BandWidth = 0.24f;

    private const int Segments = 48;
    private const float SweepSeconds = 0.65f;
    private const float BandLag = 0.035f;
    private const float PopSeconds = 0.35f;
    private const float OrnamentLag = 0.22f;
    private const float FadeSeconds = 0.2f;
    private const float RaysTurn = -40;

    public async Task PlayAsync(Action<WinRainbow>? callBack)
    {
        SetActive(true);
        await PlayToEnd(callBack);
    }

    public override void Play()
    {
        base.Play();
        this.KillTweens();
        var seconds = DuratinMs / 1000f;
        group.Alpha = 0;
        var show = Sequence()
            .Insert(0, group.FadeTo(1, FadeSeconds))
            .Insert(0, rays.Rotated(0).RotateTo(RaysTurn, seconds, Ease.Linear))
            .Insert(seconds - FadeSeconds, group.FadeTo(0, FadeSeconds));
        foreach (var (i, band) in bands.Index())
        {
            band.Points.Clear();
            var radius = OuterRadius - i * BandWidth;
            show.Insert(i * BandLag, Lifetime.Animate(0, 1, SweepSeconds, part => Bend(band, radius, part), Ease.InOutSine));
        }

        foreach (var (i, ornament) in ornaments.Index())
            show.Insert(i * OrnamentLag, ornament.Scaled(0).ScaleTo(1, PopSeconds, Ease.OutBack));
    }

    /// <summary>Lays a band along a part of its half circle, from the left.</summary>
    private static void Bend(LineRenderer band, float radius, float part)
    {
        band.Points.Clear();
        for (var i = 0; i <= Segments; i++)
        {
            var (sin, cos) = float.SinCosPi(part * i / Segments);
            band.Points.Add(new Vector2(-cos, sin) * radius);
        }
    }
}
