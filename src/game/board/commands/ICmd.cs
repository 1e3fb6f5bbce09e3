namespace Game.Manager;

/// <summary>The queue that plays the steps of a move one after another.</summary>
public interface ICmd
{
    void AppendCmd(BaseCmd cmd);

    /// <summary>True when no command of that group is waiting or running.</summary>
    bool BehaviourFinish(int behaviourId);

    /// <summary>If the running command has this id, finishes it and starts the next one at once.</summary>
    void FinishCurAndEnterNextCmd(string? cmdId);

    /// <summary>Forgets every command, the running one included.</summary>
    void ClearAllCmd();

    /// <summary>Starts at most one command, once the one before has finished.</summary>
    void OnUpdate();
}
