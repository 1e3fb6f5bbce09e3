namespace Game.Manager;

/// <summary>One step of a move. It holds the queue until it marks itself finished, at once or after its animation.</summary>
public abstract class BaseCmd(int behaviourId)
{
    /// <summary>The group that the command belongs to.</summary>
    public int BehaviourId => behaviourId;

    public bool IsFinish { get; set; }

    /// <summary>The name by which someone outside can finish the command.</summary>
    public string? CmdId { get; private set; }

    public void SetCmdId(string? id) => CmdId = id;

    public abstract void Excute();
}
