namespace Linkfall.Offline;

/// <summary>The interstitial: it repeats its tip until the player closes it.</summary>
public sealed class InterstitialCard(Tip tip) : AdCard(tip)
{
    private const float PlaySeconds = 3.5f;
    private const float RestSeconds = 0.8f;

    protected override Node Footer() => Look.Plate("plate_green", 560, "Continue", Look.OnGreen)
        .With(new Button()).Configure<Button>(button => button.Clicked += Close);

    protected override void Play() => Pose(Age % (PlaySeconds + RestSeconds) / PlaySeconds);
}
