/*
 * Shows progress on two images that are filled alike, so that PlayFadeEffect can flash the second
 * at the bar's current length, widening it as it fades.
 */
namespace Game.UI;

/// <summary>A progress bar of two filled images, the second of which can flash.</summary>
public sealed class EffectProg(Image fill, Image flash) : Component
{
    private const float FadeDuration = 0.3f;

    private Sequence? _tweenEffect;

    public Image ImgFore1 => fill;

    public Image ImgFore2 => flash;

    public void SetProg(float progress) => fill.FillAmount = flash.FillAmount = progress;

    public void PlayFadeEffect()
    {
        // Cuts off a flash that is still running, so that two sequences do not compete for alpha
        // and scale.
        _tweenEffect?.Kill();
        (flash.Enabled, flash.Alpha, flash.Node.Scale) = (true, 1, new Vector2(1.2f, 1));
        _tweenEffect = Sequence()
            .Append(flash.FadeTo(0, FadeDuration)).Join(flash.ScaleTo(new Vector2(2, 1), FadeDuration))
            .OnComplete(() => flash.Enabled = false);
    }
}
