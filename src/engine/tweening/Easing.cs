/*
 * Maps linear progress to eased progress. Only the "in" curve of each family is written out, in
 * In; At finds the family by arithmetic on the enum value and mirrors that curve for the other two
 * forms.
 */
namespace Linkfall.Engine;

/// <summary>After <see cref="Linear"/>, each family comes as in, out and in-out.</summary>
public enum Ease
{
    /// <summary>
    /// The order matters: At relies on Linear being 0 and on each family taking three consecutive
    /// values.
    /// </summary>
    Linear,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InSine, OutSine, InOutSine,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>How far along a motion is at time <paramref name="t"/>, from 0 to 1.</summary>
    public static float At(this Ease ease, float t)
    {
        // The ends are returned exactly, since not every formula meets them: InExpo would give
        // 2^-10 at 0.
        if (ease == Ease.Linear || t <= 0 || t >= 1)
            return Math.Clamp(t, 0, 1);

        // InOutCubic is 6, so its form is (6 - 1) % 3 = 2 and its "in" curve is 6 - 2 = 4,
        // InCubic.
        var form = ((int)ease - 1) % 3;
        var easeIn = ease - form;
        var overshoot = ease == Ease.InOutBack ? Overshoot * 1.525f : Overshoot;
        return form switch
        {
            0 => In(easeIn, t, overshoot),
            1 => 1 - In(easeIn, 1 - t, overshoot),
            _ => t < 0.5f ? In(easeIn, 2 * t, overshoot) / 2 : 1 - In(easeIn, 2 - 2 * t, overshoot) / 2,
        };
    }

    private static float In(Ease ease, float t, float overshoot) => ease switch
    {
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InExpo => float.Exp2(10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * ((overshoot + 1) * t - overshoot),
        _ => 1 - Bounce(1 - t),
    };

    /// <summary>A fall and three hops, each a quarter as high as the one before.</summary>
    private static float Bounce(float t)
    {
        var time = t * 2.75f;
        // Neighbouring arcs meet at height 1: at time 1, the second gives 0.75 + 0.5² = 1.
        var (peakTime, peak) = time switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return peak + (time - peakTime) * (time - peakTime);
    }
}
