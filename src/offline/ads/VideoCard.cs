/*
 * Measures the card's Age against the given seconds, which must be above zero. Footer makes the
 * label and the bar that Play writes to, so it has to run before Play.
 */
namespace Linkfall.Offline;

/// <summary>The rewarded video: it plays its tip once under a countdown, then closes by itself.</summary>
public sealed class VideoCard(Tip tip, float seconds) : AdCard(tip)
{
    private Label _countdown = null!;
    private Image _progress = null!;

    /// <summary>
    /// Age stands still once the card begins to close, so the answer no longer changes by the time
    /// HouseAds reads it.
    /// </summary>
    public bool WatchedToEnd => Age >= seconds;

    /// <summary>
    /// Rounds up, so 0.2 seconds left still reads 1 and 0 is not shown.
    /// </summary>
    private string Countdown => WatchedToEnd ? "Reward earned!" : $"Reward in {MathF.Ceiling(seconds - Age)}";

    protected override Node Footer() => Column(24,
        Text(Countdown, Look.Outlined with { Size = 64 }, 760).As(out _countdown),
        Picture(Look.Art("capsule"), 640, 52).Tinted(Look.Night).Holding(
            Picture(Look.Art("bar"), 0, 0).Stretched(5, 5, 5, 5).As(out _progress)));

    protected override void OnStart() => Play();

    protected override void Play()
    {
        Pose(Age / seconds);
        (_countdown.Text, _progress.FillAmount) = (Countdown, Age / seconds);
        if (WatchedToEnd)
            Close();
    }
}
