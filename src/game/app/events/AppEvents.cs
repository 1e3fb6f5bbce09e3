namespace Game;

/// <summary>The game's status, and the requests that change it.</summary>
public enum EGameStatus
{
    Ready,
    Fighting,
    Pause,
    ToNormalStart,
    ToFinishWarning,
    ToFail,
    ToReceive,
    ToResume,
    ToRestart,
    ToHome,
}

/// <summary>Asks the hub to pause, resume, enter the level or go home.</summary>
public sealed class EventGameStausChange(EGameStatus gameStatus, object? bringInfo = null)
{
    public EGameStatus GameStatus { get; set; } = gameStatus;

    public object? BringInfo { get; set; } = bringInfo;
}

/// <summary>The application has gained or lost focus.</summary>
public sealed class EventAppFocus(bool isAppFocus)
{
    public bool AppFocus { get; set; } = isAppFocus;
}

/// <summary>The server's time has arrived.</summary>
public sealed class EventServerCallBack(ServerTimeData data)
{
    public ServerTimeData Data { get; set; } = data;
}
