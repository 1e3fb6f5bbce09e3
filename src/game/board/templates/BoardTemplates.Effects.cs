/*
 * Builds the node trees of the short effects: a burst, a reshuffle flash, an arrival and a
 * floating text. The first three are put together from Flash and Sparks, and each builder ends by
 * attaching the component that plays the effect. Register hands these builders out under their
 * paths, and the pools make their copies from them. Systems with an empty palette are left to be
 * tinted, while White fixes the colour.
 */
using Game.Effect;
using Game.Pool;
using Game.UI;

namespace Game.Core;

// The small effects, which are pooled. A system without a palette takes the colour of the piece that it plays for.
public static partial class BoardTemplates
{
    /// <summary>
    /// For layers that stay white whatever the colour of the piece.
    /// </summary>
    private static readonly Color[] White = [Color.White];

    /// <summary>
    /// The root is itself the first flash, a glow of 0.35 s. Its duration is raised to 0.7 s, a
    /// little more than the 0.65 s for which the shards live.
    /// </summary>
    private static Node Burst() => Emitter(Flash(Art.Glow, 1.3f, 2.1f, 0.35f))
        .Configure<ParticleSystem>(root => root.Duration = 0.7f)
        .Holding(
            Emitter(Flash(BoardArt.Ring, 0.8f, 1.8f, 0.3f)),
            Emitter(new(BoardArt.Shard)
            {
                Burst = 9,
                StartLifetime = 0.65f,
                Area = new(0.4f),
                Speed = (2.5f, 6),
                Drag = 3.5f,
                Gravity = new(0, -10),
                Size = (0.24f, 0.44f),
                EndScale = 0.55f,
                Spin = (-500, 500),
            }),
            Emitter(Sparks(4, reach: 1)),
            Emitter(Flash(Art.Glow, 1.4f, 0.5f, 0.2f, White)))
        .Sorted(EffectOrder)
        .With(new NodeBoom());

    /// <summary>
    /// A smaller relative of the burst: the ring grows from 0.9 to 1.5, and a reach of 0.6 gives
    /// the sparks speeds from 1.5 to 3.6.
    /// </summary>
    private static Node ReshuffleFlash() => Emitter(Flash(BoardArt.Ring, 0.9f, 1.5f, 0.4f))
        .Holding(Emitter(Sparks(3, reach: 0.6f)))
        .Sorted(EffectOrder)
        .With(new NodeInsteadEffect());

    private static Node Arrival()
    {
        // Runs inwards, unlike the other flashes: from 3.2 to 0.9, which makes EndScale about
        // 0.28.
        var closing = Flash(BoardArt.Ring, 3.2f, 0.9f, 0.4f);
        closing.Duration = 1;
        var flash = Flash(Art.Rays, 1.6f, 3.4f, 0.7f);
        flash.Spin = (60, 60);
        // The rays are sorted to the halo layer and their sparks back to the effect layer, so the
        // rays shine from behind while the rest plays in front.
        return Box(
                Emitter(closing).Holding(Emitter(Flash(Art.Glow, 0.4f, 2.2f, 0.4f, White))),
                Emitter(flash).Sorted(HaloOrder).Holding(Emitter(Sparks(12, reach: 1.4f)).Sorted(EffectOrder)))
            .Sorted(EffectOrder)
            .With(new NodeFlyEffect(closing, flash));
    }

    /// <summary>
    /// Icon and text start empty and are handed to FloatingGm. The icon reaches from -0.8 to -0.1
    /// and the text box from 0 to 2, so left-aligned text starts just beside the icon.
    /// </summary>
    private static Node FloatingText() => Box(
            Picture(null, 0.7f).At(-0.45f, 0).As(out Image icon),
            Text("", Styles.Label with { Size = 0.5f }, 2, TextAlign.Left).At(1, 0).As(out Label text))
        .Sorted(BoosterOrder)
        .With(new FloatingGm(icon, text) { MoneyColor = Palette.Gold });

    /// <summary>One patch of light that changes its size as it fades.</summary>
    private static ParticleSystem Flash(Sprite sprite, float from, float to, float seconds, Color[]? palette = null) => new(sprite)
    {
        Burst = 1,
        StartLifetime = seconds,
        Size = (from, from),
        EndScale = to / from,
        Palette = palette ?? [],
    };

    /// <summary>White sparks that fly about that far.</summary>
    private static ParticleSystem Sparks(int count, float reach) => new(Art.Spark)
    {
        Burst = count,
        Speed = (2.5f * reach, 6 * reach),
        Drag = 5,
        Size = (0.25f, 0.5f),
        EndScale = 0.3f,
        Palette = White,
    };
}
