/*
 * Names the board's templates and builds the lasting ones: the board, a piece, its tile, the
 * chain's line and the glow on the frame. Register ties each path to a builder, and StageManager
 * later preloads its pools and big effects by the same paths, so Register has to run first. The
 * builders share the sizes, the drawing orders and the small helpers at the end, so a change to
 * one of these shows in several templates. Each builder returns a finished node with its component
 * attached and its parts already handed over.
 */
using Game.Pool;
using Game.UI;

namespace Game.Core;

/// <summary>The object templates of the board. Lengths are in world units, of which a cell takes 1.3.</summary>
public static partial class BoardTemplates
{
    /// <summary>
    /// The paths are the keys between Register and those who load. A new one needs its own line in
    /// Register, or there is no builder behind it.
    /// </summary>
    public const string BoardPath = $"{Root}/GameBoard";
    public const string NodePath = $"{Root}/Node";
    public const string NodeBgPath = $"{Root}/NodeBg";
    public const string LinePath = $"{Root}/Line";
    public const string GlowPath = $"{Root}/LineSquare";
    public const string BurstPath = $"{Root}/Effect/NodeBoom";
    public const string ArrivalPath = $"{Root}/Effect/EFF_Magnifier";
    public const string InsteadPath = $"{Root}/Effect/NodeInsteadEffect";
    public const string FloatingPath = $"{Root}/Effect/FloatingGm";
    public const string RocketPath = $"{Root}/Effect/PropRocketEffect";
    public const string BombPath = $"{Root}/Effect/PropBoomEffect";
    public const string ShufflePath = $"{Root}/Effect/PropShuffleEffect";
    public const string RainbowPath = $"{Root}/Effect/WinRainbow";

    private const string Root = $"{GameConst.Path_Templates}/Game";
    /// <summary>
    /// Also the size of the rainbow's veil, which therefore covers exactly the frame.
    /// </summary>
    private const float FrameSize = 8.2f;
    /// <summary>
    /// Size of the mask over the pieces. It leaves a rim of (8.2 - 8.02) / 2 = 0.09 on each side.
    /// </summary>
    private const float FrameInside = 8.02f;
    /// <summary>
    /// Leaves a gap of 0.1 between tiles, as a cell takes 1.3.
    /// </summary>
    private const float TileSize = 1.2f;
    /// <summary>
    /// Lets 0.05 of the tile show on each side of a piece.
    /// </summary>
    private const float PieceSize = 1.1f;

    /// <summary>A diagonal drag passes the pieces beside it at 0.92, which leaves room for an unsteady hand.</summary>
    private const float HitRadius = 0.56f;

    // What is drawn over what. The frame and its tiles lie at 0.
    private const int HaloOrder = 4;
    /// <summary>
    /// One above the halos, so the chain's line is drawn over the glow of the selected pieces.
    /// </summary>
    private const int LineOrder = 5;
    private const int PieceOrder = GameConst.NodeLayer;
    private const int EffectOrder = GameConst.NodeGraphicLayer;
    /// <summary>
    /// The layer of the boosters, the rainbow and the floating text, kept apart from that of the
    /// small effects.
    /// </summary>
    private const int BoosterOrder = GameConst.NodeGraphicTouchingLayer;

    /// <summary>Gathers speed, touches down and hops once.</summary>
    private static readonly Curve FallCurve = new(
        new(0, 0, SlopeOut: 0.3f), new(GameNode.Touchdown, 1, SlopeIn: 2.6f, SlopeOut: -0.55f), new(1, 1, SlopeIn: 0.55f));

    /// <summary>
    /// Passes the builders themselves and builds nothing yet, so the order of these lines does not
    /// matter.
    /// </summary>
    public static void Register()
    {
        Vfs.RegisterTemplate(BoardPath, Board);
        Vfs.RegisterTemplate(NodePath, Piece);
        Vfs.RegisterTemplate(NodeBgPath, () => Picture(BoardArt.Tile, TileSize).With(new GameNodeBg()));
        Vfs.RegisterTemplate(LinePath, ChainLine);
        Vfs.RegisterTemplate(GlowPath, FrameGlow);
        Vfs.RegisterTemplate(BurstPath, Burst);
        Vfs.RegisterTemplate(ArrivalPath, Arrival);
        Vfs.RegisterTemplate(InsteadPath, ReshuffleFlash);
        Vfs.RegisterTemplate(FloatingPath, FloatingText);
        Vfs.RegisterTemplate(RocketPath, Rockets);
        Vfs.RegisterTemplate(BombPath, Bomb);
        Vfs.RegisterTemplate(ShufflePath, ReshuffleArrows);
        Vfs.RegisterTemplate(RainbowPath, Rainbow);
    }

    /// <summary>
    /// The pieces lie inside the mask, so one that waits in a row above the board stays unseen
    /// until it drops in. The container for graphics lies outside it, which lets effects spread
    /// past the edge. StageManager rents into these containers, and what they hold goes when the
    /// board does.
    /// </summary>
    private static Node Board() => Box(
            OverBoard(Picture(BoardArt.Frame, FrameSize)).As(out var frame),
            Box().As(out var tiles),
            OverBoard(Box(Box().As(out var pieces))).Sized(FrameInside, FrameInside).With(new Mask()).As(out var mask),
            Box().As(out var graphics))
        .Named("GameBoard")
        .With(new GameBoardBehaviour
        {
            go_Background = frame,
            go_ContainerNodeBg = tiles,
            go_ContainerNodeMask = mask,
            go_ContainerNodes = pieces,
            go_ContainerGraphics = graphics,
        });

    /// <summary>
    /// Starts without a sprite, which SetType supplies when the piece is rented. The halo and both
    /// twinkles are hidden until GameNode, which receives them, shows them.
    /// </summary>
    private static Node Piece()
    {
        var piece = Picture(null, PieceSize).Sorted(PieceOrder).Holding(
            Light(Art.Glow, 1.9f, Color.White).Sorted(HaloOrder).Hidden().As(out Image halo),
            Twinkle(Palette.Aqua).As(out var cash),
            Twinkle(Palette.Gold).As(out var diamond));
        piece.Tag = GameConst.TagNode;
        // Two neighbours' hit circles take 2 * 0.56 = 1.12 of the 1.3 between their centres, so a
        // touch never falls on both. A radius above 0.65 would make them overlap.
        return piece.With(new CircleCollider { Radius = HitRadius }).With(new GameNode(cash, diamond, halo, FallCurve));
    }

    /// <summary>What marks a reward piece as something special.</summary>
    private static Node Twinkle(Color color) => Box(
        Light(Art.Glow, 1.6f, color.WithAlpha(0.6f)).Sorted(HaloOrder),
        Emitter(new(Art.Spark)
        {
            Loop = true,
            PlaysWhenEnabled = true,
            Rate = 1.6f,
            StartLifetime = 0.7f,
            Area = new(0.8f),
            Size = (0.1f, 0.16f),
            EndScale = 2.8f,
        })).Hidden();

    private static Node ChainLine()
    {
        // The strokes go from broad and faint to narrow and strong, which makes the line seem to
        // glow.
        var line = new LineRenderer
        {
            Width = 0.23f,
            Strokes = [new(2.9f, 0.1f), new(2.2f, 0.16f), new(1.6f, 0.28f), new(1, 1, 0.1f), new(0.36f, 1, 0.9f)],
        };
        // The same line is attached to the node and given to LineLinked, so the component steers
        // the line that is drawn.
        return Box().Sorted(LineOrder).With(line).With(new LineLinked(line));
    }

    private static Node FrameGlow()
    {
        var line = new LineRenderer { Strokes = [new(1.6f, 0.14f), new(1, 0.3f), new(0.55f, 1), new(0.22f, 1, 0.8f)] };
        // The sparks at the tip of the glow. They loop, and leave a trail behind them as the tip
        // moves on.
        var head = new ParticleSystem(Art.Spark)
        {
            Loop = true,
            Rate = 45,
            Speed = (0.4f, 1.8f),
            Size = (0.25f, 0.6f),
            EndScale = 0.1f,
            LeavesTrail = true,
        };
        // The sparks sit in a child node of their own, so the tip can be moved without shifting
        // the line on the parent.
        return Box(Emitter(head)).Sorted(EffectOrder).With(line).With(new LineSquareLinked(line, head));
    }

    /// <summary>
    /// Centres a node on the board, for parts that are built around their own middle.
    /// </summary>
    private static Node OverBoard(Node node) => node.At(GameConst.Pos_BoardCenter.X, GameConst.Pos_BoardCenter.Y);

    /// <summary>Laid over what is below, not added to it: on the dark board that looks alike and draws twice as fast.</summary>
    private static Node Light(Sprite sprite, float size, Color color) => Picture(sprite, size).Tinted(color);

    /// <summary>
    /// Gives the system a node of its own, so that each emitter can be placed, sorted and nested
    /// separately.
    /// </summary>
    private static Node Emitter(ParticleSystem particles) => Box().With(particles);
}
