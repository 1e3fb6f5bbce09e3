namespace Game.Effect;

/// <summary>The burst of a destroyed piece.</summary>
public sealed class NodeBoom : BaseParticalEffect;

/// <summary>The flash in a cell whose piece is reshuffled.</summary>
public sealed class NodeInsteadEffect : BaseParticalEffect;

/// <summary>A shower that marks a gain of cash.</summary>
public sealed class BranchDollarEffect : BaseParticalEffect;

/// <summary>Particles that travel from one place to another.</summary>
public sealed class NodeFlyEffect2 : BaseParticalEffect
{
    public NodeFlyEffect2 DoMove(Node parent, Vector2 startPos, Vector2 targetPos, float duration)
    {
        Node.SetParent(parent);
        SetPos(startPos);
        this.MoveTo(targetPos, duration);
        return this;
    }
}
