namespace Game.UI;

/// <summary>Makes a gift beg to be opened: its holder, this node, hops, and the picture rattles in the air.</summary>
public sealed class GiftBounce(Node picture) : Component
{
    private const float HopHeight = 30;

    private Vector2 _rest;
    private Sequence? _bounce;

    /// <summary>Switched off, the gift is back at rest at once.</summary>
    public bool Bouncing
    {
        get => _bounce is not null;
        set
        {
            if (value == Bouncing)
                return;
            _bounce?.Kill();
            (Node.LocalPosition, picture.Rotation) = (_rest, 0);
            _bounce = value ? Bounce() : null;
        }
    }

    protected override void OnCreate() => _rest = Node.LocalPosition;

    private Sequence Bounce() => Sequence()
        .Append(Node.LocalMoveYTo(_rest.Y + HopHeight, 0.15f))
        .Append(picture.ShakeRotation(0.5f, strength: 40, vibrato: 50, randomness: 40))
        .Append(Node.LocalMoveYTo(_rest.Y, 0.15f))
        .Wait(1)
        .SetLoops(Tweener.Forever);
}
