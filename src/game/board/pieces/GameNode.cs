using Game.Core;
using Orvex.Extra.Vibration;

namespace Game.Pool;

/// <summary>A piece on the board, with its pulse, shake, fall and scale-in.</summary>
/// <param name="halo">Shines behind the piece while it is selected.</param>
public sealed class GameNode(Node iconPP, Node iconAmz, Image halo, Curve moveYCurve) : Component, IPiece
{
    private const int VibrationMs = 30;
    private const float PulseScale = 0.85f;
    private const float PulseSeconds = 0.2f;
    private const float ShakeDistance = 0.1333f;
    private const float ShakeSeconds = 0.2333f;
    private const int ShakeVibrato = 100;
    private const float SquashSeconds = 0.25f;

    /// <summary>How far into its fall a piece first touches down; the rest is the bounce.</summary>
    public const float Touchdown = 0.7f;

    private static readonly Vector2 Squash = new(0.1f, -0.14f);

    [Inject] private readonly IVibration _vibration = null!;
    private Image _spriteRenderer = null!;
    private Vector2 _initScale;
    private Tweener? _scaleTipTween;

    /// <summary>The overlay of the cash piece.</summary>
    public Node Icon_PP => iconPP;

    /// <summary>The overlay of the diamond piece.</summary>
    public Node Icon_Amz => iconAmz;

    public ENodeType NodeType { get; private set; }

    public Coord Coord { get; private set; }

    public int Row => Coord.Row;

    public int Col => Coord.Col;

    /// <summary>The colour that the chain line and the bursts take from this piece.</summary>
    public Color Color { get; private set; }

    public bool IsUniversal => NodeType.IsUniversal;

    public bool IsPP => NodeType == ENodeType.EPP;

    public bool IsAmz => NodeType == ENodeType.EAmz;

    /// <summary>True while the piece pulses, as part of the chain or of the hint.</summary>
    public bool IsSelected => _scaleTipTween is { IsActive: true };

    public Vector2 Size => Node.Size * Node.Scale;

    public Vector2 Pos => Node.WorldPosition;

    public void SetNodeType(ENodeType type, Sprite? spr, Color color)
    {
        (NodeType, _spriteRenderer.Sprite, Color, halo.Color) = (type, spr, color, color);
        Icon_PP.SetActive(IsPP);
        Icon_Amz.SetActive(IsAmz);
    }

    public void SetCoord(int row, int col) => SetCoord((row, col));

    public void SetCoord(Coord coord) => (Coord, Node.Name) = (coord, coord.ToString());

    public void SetParentAndPos(Node parent, Vector2 worldPos)
    {
        Node.SetParent(parent);
        SetPos(worldPos);
    }

    public void SetParent(Node parent, Vector2 localPos)
    {
        Node.SetParent(parent);
        Node.LocalPosition = localPos;
    }

    public void SetParent(Node parent) => Node.SetParent(parent, keepWorldPlace: true);

    public void SetPos(Vector2 worldPos) => Node.WorldPosition = worldPos;

    public void SetScale(Vector2 scale) => Node.Scale = _initScale = scale;

    public bool EnqualType(GameNode node) => NodeType == node.NodeType;

    /// <summary>Falls to a height and lands with a small bounce.</summary>
    public void DoMoveY(float targetY, float moveDuraion)
    {
        Settle();
        this.MoveYTo(targetY, moveDuraion).SetEase(moveYCurve);
        this.PunchScale(Squash, SquashSeconds, vibrato: 12, elasticity: 0.5f).SetDelay(moveDuraion * Touchdown);
    }

    /// <summary>Pulses until told to stop.</summary>
    public void DoSelected()
    {
        NodeVibrate();
        Settle();
        halo.SetActive(true);
        _scaleTipTween = this.ScaleTo(_initScale * PulseScale, PulseSeconds, Ease.InOutSine).SetLoops(Tweener.Forever, LoopType.Yoyo);
    }

    public void DoStopSelected()
    {
        _scaleTipTween?.Kill();
        halo.SetActive(false);
        Node.Scale = _initScale;
    }

    /// <summary>Grows from nothing.</summary>
    public void DoInstedScale(float duration)
    {
        Settle();
        Node.Scale = Vector2.Zero;
        this.ScaleTo(1, duration, Ease.OutBounce);
    }

    /// <summary>Shakes along a direction.</summary>
    public void Vibrate(Vector2 dir)
    {
        Settle();
        this.PunchPosition(dir * ShakeDistance, ShakeSeconds, ShakeVibrato).SetEase(Ease.InCirc);
    }

    public void NodeVibrate() => _vibration.Vibrate(VibrationMs);

    protected override void OnCreate() => (_spriteRenderer, _initScale) = (Node.Require<Image>(), Node.Scale);

    protected override void OnDisable() => this.KillTweens();

    /// <summary>Jumps to the end of whatever is playing: a piece stopped halfway would stay off its cell for good.</summary>
    private void Settle()
    {
        this.KillTweens(complete: true);
        DoStopSelected();
    }
}
