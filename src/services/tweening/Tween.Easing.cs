/*
 * Computes eased values without keeping any state. Apart from Linear, a public function turns time
 * into the fraction t / d, has In, Out or InOut apply a family's curve to it, then scales the
 * result by c and adds b. Nothing is clamped, so callers keep t between 0 and d, and d must not be
 * zero.
 */
namespace Orvex.Extra.Tweening;

// The easing functions: the value at time t of a change by c that starts from b and takes the time d.
public static partial class Tween
{
    /// <summary>
    /// Sets how far Back swings the wrong way first: the curve falls to about -0.1 near x = 0.42
    /// before it climbs to 1.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>In the order of <see cref="EaseType"/>.</summary>
    private static readonly Func<float, float, float, float, float>[] EasingFunctions =
    [
        Linear,
        EaseInQuad, EaseOutQuad, EaseInOutQuad,
        EaseInCubic, EaseOutCubic, EaseInOutCubic,
        EaseInQuart, EaseOutQuart, EaseInOutQuart,
        EaseInQuint, EaseOutQuint, EaseInOutQuint,
        EaseInSine, EaseOutSine, EaseInOutSine,
        EaseInExpo, EaseOutExpo, EaseInOutExpo,
        EaseInCirc, EaseOutCirc, EaseInOutCirc,
        EaseInBack, EaseOutBack, EaseInOutBack,
    ];

    public static float Linear(float t, float b, float c, float d) => b + c * t / d;

    /// <summary>
    /// With t = 1, b = 10, c = 20 and d = 4 the fraction is 0.25, its square 0.0625 and the result
    /// 11.25; Linear would give 15.
    /// </summary>
    public static float EaseInQuad(float t, float b, float c, float d) => b + c * In(Quad, t / d);
    public static float EaseOutQuad(float t, float b, float c, float d) => b + c * Out(Quad, t / d);
    public static float EaseInOutQuad(float t, float b, float c, float d) => b + c * InOut(Quad, t / d);

    public static float EaseInCubic(float t, float b, float c, float d) => b + c * In(Cubic, t / d);
    public static float EaseOutCubic(float t, float b, float c, float d) => b + c * Out(Cubic, t / d);
    public static float EaseInOutCubic(float t, float b, float c, float d) => b + c * InOut(Cubic, t / d);

    public static float EaseInQuart(float t, float b, float c, float d) => b + c * In(Quart, t / d);
    public static float EaseOutQuart(float t, float b, float c, float d) => b + c * Out(Quart, t / d);
    public static float EaseInOutQuart(float t, float b, float c, float d) => b + c * InOut(Quart, t / d);

    public static float EaseInQuint(float t, float b, float c, float d) => b + c * In(Quint, t / d);
    public static float EaseOutQuint(float t, float b, float c, float d) => b + c * Out(Quint, t / d);
    public static float EaseInOutQuint(float t, float b, float c, float d) => b + c * InOut(Quint, t / d);

    public static float EaseInSine(float t, float b, float c, float d) => b + c * In(Sine, t / d);
    public static float EaseOutSine(float t, float b, float c, float d) => b + c * Out(Sine, t / d);
    public static float EaseInOutSine(float t, float b, float c, float d) => b + c * InOut(Sine, t / d);

    public static float EaseInExpo(float t, float b, float c, float d) => b + c * In(Expo, t / d);
    public static float EaseOutExpo(float t, float b, float c, float d) => b + c * Out(Expo, t / d);
    public static float EaseInOutExpo(float t, float b, float c, float d) => b + c * InOut(Expo, t / d);

    public static float EaseInCirc(float t, float b, float c, float d) => b + c * In(Circ, t / d);
    public static float EaseOutCirc(float t, float b, float c, float d) => b + c * Out(Circ, t / d);
    public static float EaseInOutCirc(float t, float b, float c, float d) => b + c * InOut(Circ, t / d);

    public static float EaseInBack(float t, float b, float c, float d) => b + c * In(Back, t / d);
    /// <summary>
    /// Rises about a tenth of c beyond b + c before settling, so the target must tolerate values
    /// outside its range.
    /// </summary>
    public static float EaseOutBack(float t, float b, float c, float d) => b + c * Out(Back, t / d);
    /// <summary>
    /// InOut halves the curve's height and would halve the swing as well. WideBack dips to about
    /// -0.2, which leaves -0.1, as deep as EaseInBack.
    /// </summary>
    public static float EaseInOutBack(float t, float b, float c, float d) => b + c * InOut(WideBack, t / d);

    // Each family is one curve from 0 to 1: played forwards, turned round, or one after the other.
    private static float In(Func<float, float> curve, float x) => curve(x);
    /// <summary>
    /// Turns the curve by half a circle, so a slow start becomes a slow end: Quad at 0.25 gives 1 -
    /// 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Out(Func<float, float> curve, float x) => 1 - curve(1 - x);
    /// <summary>
    /// Each half runs the whole curve at double speed and half height. Quad gives 0.125 at 0.25 and
    /// 0.875 at 0.75; the halves meet at 0.5 because the curves end at 1.
    /// </summary>
    private static float InOut(Func<float, float> curve, float x) => (x < 0.5f ? curve(2 * x) : 1 + Out(curve, 2 * x - 1)) / 2;

    private static float Quad(float x) => x * x;
    private static float Cubic(float x) => x * x * x;
    private static float Quart(float x) => Quad(Quad(x));
    private static float Quint(float x) => x * Quart(x);
    /// <summary>
    /// CosPi multiplies by pi itself, so x = 1 is a quarter turn, where the cosine is 0 and the
    /// result 1.
    /// </summary>
    private static float Sine(float x) => 1 - float.CosPi(x / 2);
    /// <summary>
    /// Doubles with every tenth of x, from 2^-10, about 0.001, at x = 0 to exactly 1 at x = 1.
    /// </summary>
    private static float Expo(float x) => float.Exp2(10 * (x - 1));
    /// <summary>
    /// A quarter circle: 0.6 gives 1 - 0.8 = 0.2. Beyond 1 the root is of a negative number and the
    /// result is NaN.
    /// </summary>
    private static float Circ(float x) => 1 - MathF.Sqrt(1 - x * x);
    /// <summary>
    /// The second term is negative between 0 and 1 and zero at both ends, so it bends the curve
    /// below 0 without moving its end points.
    /// </summary>
    private static float Back(float x) => Cubic(x) + Overshoot * Quad(x) * (x - 1);
    private static float WideBack(float x) => Cubic(x) + Overshoot * 1.525f * Quad(x) * (x - 1);
}
