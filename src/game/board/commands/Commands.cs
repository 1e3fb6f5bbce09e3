using Game.Pool;

namespace Game.Manager;

/// <summary>A command that is its handler. Without one it finishes as soon as it starts.</summary>
public sealed class CommondCmd(Action<CommondCmd>? handler, int behaviourId, object? otherInfo = null) : BaseCmd(behaviourId)
{
    /// <summary>What the handler works on; for a booster, the target's <see cref="Coord"/>.</summary>
    public object? OtherInfo { get; private set; } = otherInfo;

    public void SetOtherInfo(object? info) => OtherInfo = info;

    public override void Excute()
    {
        if (handler is null)
            IsFinish = true;
        else
            handler(this);
    }
}

/// <summary>Merges the chain that was just released.</summary>
public sealed class MergeLinkedCmd(Action<MergeLinkedCmd> handler, GameNode? touchNode, bool isShape, int behaviourId)
    : BaseCmd(behaviourId)
{
    /// <summary>The piece under the pointer at the release.</summary>
    public GameNode? TouchNode => touchNode;

    /// <summary>True when the chain is a closed square.</summary>
    public bool IsShape => isShape;

    public override void Excute() => handler(this);
}

/// <summary>Sends the offer event that a move has earned.</summary>
public sealed class GamingZelkEventCmd(string currency, string zelkEvent, Action<GamingZelkEventCmd> callback, int behaviourId)
    : BaseCmd(behaviourId)
{
    public string Currency => currency;

    public string ZelkEvent => zelkEvent;

    public override void Excute() => callback(this);
}
