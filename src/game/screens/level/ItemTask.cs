/*
 * Shows one target's progress and plays its effects. Build makes the node and fills the fields,
 * SetItemInfo sets the count or the tick, and the two effect methods change neither.
 */
namespace Game.UI;

/// <summary>One target: its piece with the count still to destroy, or with a tick once it is met.</summary>
public sealed class ItemTask : Component
{
    public Image Icon = null!;
    public Label Count = null!;
    public Image Tick = null!;
    public ParticleSystem Burst = null!;

    private ParticleSystem _cheer = null!;

    /// <summary>
    /// The tick itself is the state, so this is only as fresh as the last SetItemInfo.
    /// </summary>
    public bool IsMet => Tick.Enabled;

    public static Node Build()
    {
        var item = new ItemTask();
        return Box(
            Picture(null, 130).At(-8, 10).As(out item.Icon),
            Text("", Styles.Tally, 124, TextAlign.Right).At(10, -46).As(out item.Count),
            Picture(Art.Tick, 92).At(30, -34).As(out item.Tick),
            Theme.Sparks(out item.Burst).Configure<ParticleSystem>(sparks => sparks.Palette = Palette.Confetti),
            Theme.Sparks(out item._cheer, reach: 220).At(30, -34)).With(item);
    }

    public void SetItemInfo(int cur, int max, Sprite? sprite)
    {
        // Overshooting counts as met: 12 of 10 leaves 0, not -2, which hides the count and shows
        // the tick.
        var left = Math.Max(0, max - cur);
        Icon.Sprite = sprite;
        Count.Text = $"{left}";
        Count.SetActive(left > 0);
        Tick.Enabled = left == 0;
    }

    public void StampTick()
    {
        // Finishing a running punch first brings the scale back to rest, so quick repeats do not
        // add up.
        Tick.KillTweens(complete: true);
        Tick.PunchScale(new Vector2(1.122f), 0.444f, vibrato: 4, elasticity: 0);
        _cheer.Play();
    }

    public void PlayBurst()
    {
        Icon.KillTweens(complete: true);
        Icon.PunchScale(new Vector2(0.25f), 0.35f, vibrato: 9, elasticity: 0.4f);
        Burst.Play();
    }
}
