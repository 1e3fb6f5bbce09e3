/*
 * Builds the node trees of the rockets, the bomb, the reshuffle arrows and the rainbow. Each
 * builder lays out pictures and emitters, catches the parts that must move with As(out ...), and
 * passes them to the component that animates them. StageManager holds one asset for each of the
 * four and disposes of them when a level ends. The rainbow's parts are placed from Horizon and
 * from a radius worked out of the WinRainbow constants, so they shift together.
 */
using Game.Effect;
using Game.UI;

namespace Game.Core;

// The big effects, of which there is one each: the three boosters and the rainbow.
public static partial class BoardTemplates
{
    /// <summary>Degrees by which the rocket's picture leans to the right.</summary>
    private const float RocketLean = 40;

    /// <summary>
    /// Shared by the glitter, the root's system and the life of the confetti, so that they keep the
    /// same time.
    /// </summary>
    private const float RainbowSeconds = 2;

    /// <summary>Where the rainbow stands, from the middle of the board.</summary>
    private const float Horizon = -1.3f;

    /// <summary>
    /// Comes to -0.9, and holds the star and the rays behind it on one centre.
    /// </summary>
    private const float StarHeight = Horizon + 0.4f;

    private static readonly Color[] Flames = [BoardArt.Fire, Palette.Gold, Palette.Cream];

    /// <summary>Throbs faster and faster.</summary>
    private static readonly Curve FuseCurve = new(
        new(0, 0), new(0.16f, 0.7f), new(0.32f, 0), new(0.45f, 0.8f), new(0.57f, 0.1f), new(0.67f, 0.9f), new(0.75f, 0.25f),
        new(0.82f, 0.95f), new(0.88f, 0.5f), new(1, 1));

    /// <summary>
    /// Each rocket starts half a unit from the middle, on the side to which it points. The order
    /// up, down, left, right is that of the constructor's arguments; swapping two would send
    /// pictures the wrong way.
    /// </summary>
    private static Node Rockets() => Box(
            Rocket(0, 0.5f, turn: 0).As(out Image up),
            Rocket(0, -0.5f, turn: 180).As(out Image down),
            Rocket(-0.5f, 0, turn: 90).As(out Image left),
            Rocket(0.5f, 0, turn: -90).As(out Image right))
        .Sorted(BoosterOrder)
        .With(new PropRocketEffect(up, down, left, right));

    /// <summary>
    /// The picture leans 40 degrees to the right, so a turn of 40 sets it upright, and the rocket
    /// to the left gets 40 + 90 = 130. The flame's offset is given in the unturned picture: (-0.35,
    /// -0.42) lies at the tail, opposite the lean, and turns along with it.
    /// </summary>
    private static Node Rocket(float x, float y, float turn) => Picture(Art.Rocket, 1.35f).At(x, y).Rotated(RocketLean + turn).Holding(
        Emitter(new(Art.Glow)
        {
            Loop = true,
            Rate = 70,
            StartLifetime = 0.45f,
            Area = new(0.2f),
            Speed = (0.1f, 0.8f),
            Size = (0.8f, 1.1f),
            EndScale = 0.2f,
            Palette = Flames,
            LeavesTrail = true,
        }).At(-0.35f, -0.42f).Sorted(EffectOrder));

    /// <summary>
    /// The warning light is sorted apart from the bomb, on the effect layer, and is handed over
    /// with FuseCurve to be throbbed. The sparks at the top right start by themselves as soon as
    /// the node is enabled, so the component needs no reference to them.
    /// </summary>
    private static Node Bomb() => Box(
            Light(Art.Glow, 4.2f, Palette.Rose).Sorted(EffectOrder).As(out Image warning),
            Light(Art.Glow, 2.4f, BoardArt.Fire),
            Picture(Art.Bomb, 1.7f).At(0.04f, 0.16f),
            Emitter(new(Art.Spark)
            {
                Loop = true,
                PlaysWhenEnabled = true,
                Rate = 50,
                StartLifetime = 0.4f,
                Speed = (1, 3),
                Gravity = new(0, -5),
                Size = (0.18f, 0.4f),
                EndScale = 0.2f,
                Palette = [Palette.Gold, Color.White, BoardArt.Fire],
            }).At(0.69f, 0.77f))
        .Sorted(BoosterOrder)
        .With(new PropBoomEffect(FuseCurve, warning));

    /// <summary>
    /// Listed from back to front: a dark glow to set it off from the board, a disc, a ring and the
    /// arrows. No part is handed out, so the component has only its own node to work with.
    /// </summary>
    private static Node ReshuffleArrows() => Box(
            Picture(Art.Glow, 4.2f).Tinted(Palette.Night),
            Picture(Art.Dot, 2).Tinted(Palette.Violet),
            Light(BoardArt.Ring, 2.2f, Palette.Lilac),
            Picture(Art.Shuffle, 1.5f))
        .Sorted(BoosterOrder)
        .With(new PropShuffleEffect());

    private static Node Rainbow()
    {
        // Each band is a tenth wider than its share, so neighbours overlap and no gap shows
        // between them.
        var bands = Array.ConvertAll(BoardArt.Rainbow, color => new LineRenderer { Color = color, Width = WinRainbow.BandWidth * 1.1f });
        // The distance from the middle to the centre of the arch's foot. With seven colours it is
        // OuterRadius less 6 / 2 = 3 band widths; a cloud and a cannon stand at this distance on
        // either side.
        var foot = WinRainbow.OuterRadius - WinRainbow.BandWidth * (bands.Length - 1) / 2;
        var stage = Box(
            Picture(BoardArt.Veil, FrameSize),
            Light(Art.Rays, 6.2f, Palette.Gold.WithAlpha(0.8f)).At(0, StarHeight).As(out var rays),
            Box([.. bands.Select(band => Box().With(band))]).At(0, Horizon),
            Picture(BoardArt.Cloud, 2.6f).At(-foot, Horizon - 0.1f).As(out var leftCloud),
            Picture(BoardArt.Cloud, 2.6f).At(foot, Horizon - 0.1f).As(out var rightCloud),
            Box(Light(Art.Glow, 3.6f, Palette.Gold), Picture(Art.Star, 2.2f)).At(0, StarHeight).As(out var star),
            ConfettiCannon(50, 100).At(-foot, Horizon),
            ConfettiCannon(80, 130).At(foot, Horizon));
        // Spread over the whole board rather than sent from one point.
        var glitter = new ParticleSystem(Art.Spark)
        {
            Duration = RainbowSeconds,
            Rate = 30,
            Area = GameConst.Board_Size,
            Size = (0.12f, 0.25f),
            EndScale = 2.4f,
        };
        // The group is attached before WinRainbow, whose constructor takes it. The array keeps the
        // star between the two clouds.
        return Box(OverBoard(stage.Holding(Emitter(glitter))))
            .Sorted(BoosterOrder)
            .With(new ParticleSystem(Art.Spark) { Duration = RainbowSeconds })
            .With(new CanvasGroup(), out var group)
            .With(new WinRainbow(group, bands, [leftCloud, star, rightCloud], rays));
    }

    /// <summary>
    /// Angles count from the right, anticlockwise. The left cannon's 50 to 100 and the right one's
    /// 80 to 130 mirror each other, so both lean towards the middle. A burst of 30 and 45 a second
    /// for 0.8 s give about 66 pieces from each.
    /// </summary>
    private static Node ConfettiCannon(float fromDegrees, float toDegrees) => Emitter(new(BoardArt.Confetti)
    {
        Duration = 0.8f,
        Burst = 30,
        Rate = 45,
        StartLifetime = RainbowSeconds,
        Direction = (fromDegrees, toDegrees),
        Speed = (8, 25),
        Drag = 2.2f,
        Gravity = new(0, -13),
        Size = (0.22f, 0.38f),
        Spin = (-420, 420),
        Palette = BoardArt.Rainbow,
    });
}
