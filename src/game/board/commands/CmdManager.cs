/*
 * Counts the commands of each group from AppendCmd until they are done. OnUpdate lowers a count
 * only when it finds the running command finished, then starts the next, so the queue stands still
 * unless it is called again and again.
 */
namespace Game.Manager;

/// <inheritdoc cref="ICmd"/>
public sealed class CmdManager : ICmd
{
    private readonly Dictionary<int, int> _behaviourIds = [];
    private readonly Queue<BaseCmd> _baseCmds = new();
    private BaseCmd? _curCmd;

    public void AppendCmd(BaseCmd cmd)
    {
        _behaviourIds[cmd.BehaviourId] = _behaviourIds.GetValueOrDefault(cmd.BehaviourId) + 1;
        _baseCmds.Enqueue(cmd);
    }

    public bool BehaviourFinish(int behaviourId) => _behaviourIds.GetValueOrDefault(behaviourId) <= 0;

    public void FinishCurAndEnterNextCmd(string? cmdId)
    {
        if (_curCmd is null || _curCmd.CmdId != cmdId)
            return;
        _curCmd.IsFinish = true;
        OnUpdate();
    }

    public void ClearAllCmd()
    {
        _behaviourIds.Clear();
        _baseCmds.Clear();
        _curCmd = null;
    }

    public void OnUpdate()
    {
        if (_curCmd is { IsFinish: false })
            return;
        if (_curCmd is not null)
            _behaviourIds[_curCmd.BehaviourId]--;
        // An empty queue sets _curCmd to null, so a finished command is not counted down twice.
        if (_baseCmds.TryDequeue(out _curCmd))
            _curCmd.Excute();
    }
}
