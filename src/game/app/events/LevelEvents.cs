using Game.Core;
using Game.Pool;

namespace Game;

/// <summary>A level has been entered.</summary>
public sealed class EventToUIRefreshLevel
{
    public int Level { get; set; }
}

/// <summary>Steps have been added to the level.</summary>
public sealed class EventToUIRefreshLimitStep;

/// <summary>The steps left, at level entry (<see cref="Reset"/>) and after each move.</summary>
public sealed class EventToUIGameStep
{
    public int GameStep { get; set; }

    public bool Reset { get; set; }
}

/// <summary>The progress of one target has changed.</summary>
public sealed class EventToUITaskValueChange
{
    /// <summary>The number of the target's <see cref="ENodeType"/>.</summary>
    public int TaskType { get; set; }
}

/// <summary>A batch of target changes is over.</summary>
public sealed class EventToUITaskValueChangeEnd;

/// <summary>The chain has closed a square of that colour, or no longer holds one.</summary>
public sealed class EventToUILinkedShape
{
    public bool IsLight { get; set; }

    public Color NodeColor { get; set; }
}

/// <summary>A booster is in use or has been used.</summary>
public sealed class EventToUIPropUseState
{
    private const int Using = 1;
    private const int Used = 2;

    public int State { get; set; }

    public EPropType PropType { get; set; }

    public bool IsUsing => State == Using;

    public bool IsUsed => State == Used;

    public EventToUIPropUseState SwitchToUsing() => SwitchTo(Using);

    public EventToUIPropUseState SwitchToUsed() => SwitchTo(Used);

    private EventToUIPropUseState SwitchTo(int state)
    {
        State = state;
        return this;
    }
}

/// <summary>Pieces have been merged away.</summary>
public sealed class EventToUINodesDes
{
    public int DesCount { get; set; }

    public bool IsCheckPraise { get; set; } = true;

    public int RewardStarCount { get; set; }

    /// <summary>Where the chain's last piece stood, in board units.</summary>
    public Vector2 BornPos { get; set; }
}

/// <summary>The level has ended, won or lost.</summary>
public sealed class EventToUIEnterGameSuc
{
    public int RemainStep { get; set; }

    /// <summary>The stars with the bonus for the steps left.</summary>
    public int TargetRewardCount { get; set; }

    public float Duration { get; set; }

    /// <summary>The stars earned by play alone.</summary>
    public int GamingRewardCount { get; set; }
}
