using Game.Pool;

namespace Game.Core;

/// <summary>How many pieces of which type a level asks for, and how many have been destroyed.</summary>
public sealed class LevelTargets(LevelConfigData data)
{
    private readonly Dictionary<ENodeType, int> _dicProg = [];

    private readonly OrderedDictionary<ENodeType, int> _dicTarget = new()
    {
        [ENodeType.EBlue] = data.blue,
        [ENodeType.ERed] = data.red,
        [ENodeType.EYellow] = data.yellow,
        [ENodeType.EViolet] = data.violet,
        [ENodeType.EGreen] = data.green,
        [ENodeType.EEverything] = data.everything,
    };

    /// <summary>The types that are asked for, in the order in which screens show them.</summary>
    public IEnumerable<ENodeType> Types => _dicTarget.Keys.Where(type => Target(type) > 0);

    public bool AreMet => _dicTarget.Keys.All(type => Progress(type) >= Target(type));

    public int Target(ENodeType type) => _dicTarget.GetValueOrDefault(type);

    public int Progress(ENodeType type) => _dicProg.GetValueOrDefault(type);

    /// <summary>Counts pieces towards one target. False when the level has no such target.</summary>
    public bool Add(ENodeType type, int count)
    {
        if (Target(type) <= 0)
            return false;
        _dicProg[type] = Progress(type) + count;
        return true;
    }
}
