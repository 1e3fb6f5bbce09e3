/*
 * Makes a set of lights once and runs an endless grow-and-fade sequence on each while the
 * component is enabled. OnCreate builds the lights from the template, OnEnable starts a new
 * sequence for each, and OnDisable kills them.
 */
namespace Game.UI;

/// <summary>Lights that spread from a button one after the other and fade, for as long as it is shown.</summary>
public sealed class BtnLightComp(Template lightTemplate) : Component
{
    private Image[] lights = [];
    private Sequence[] _tweeners = [];

    public Sprite? SprLight { get; init; }

    /// <summary>With fewer than two, nothing moves.</summary>
    public int LightCount { get; init; }

    /// <summary>Seconds for which one light grows.</summary>
    public float Duration { get; init; }

    public float StartScale { get; init; } = 3;

    public float TargetScale { get; init; } = 5;

    public float StartAlpha { get; init; } = 1;

    public float TargetAlpha { get; init; }

    protected override void OnCreate() => lights = [.. Enumerable.Range(0, LightCount).Select(_ => MakeLight())];

    protected override void OnEnable() => _tweeners = lights.Length < 2 ? [] : [.. lights.Select(Spread)];

    /// <summary>
    /// The sequences never end by themselves, so without this each new showing would add another
    /// set. A killed light stops midway, and Spread resets its alpha and scale at the next start.
    /// </summary>
    protected override void OnDisable() => Array.ForEach(_tweeners, sequence => sequence.Kill());

    private Image MakeLight()
    {
        var light = lightTemplate.Instantiate<Image>(Node);
        light.SetActive(true);
        light.Sprite = SprLight;
        light.SetNativeSize();
        return light;
    }

    private Sequence Spread(Image light, int index)
    {
        (light.Alpha, light.Node.Scale) = (StartAlpha, new Vector2(StartScale));
        // The waits share out Duration: with 4 lights and 2 seconds they are 0, 0.5, 1 and 1.5.
        return Sequence()
            .Wait(Duration / lights.Length * index)
            .Append(light.FadeTo(1, 0.1f, Ease.Linear))
            .Join(light.ScaleTo(TargetScale, Duration, Ease.Linear))
            .Join(light.FadeTo(TargetAlpha, Duration / 2, Ease.Linear))
            .SetLoops(Tweener.Forever);
    }
}
