namespace Game;

// The game's status, and the screens that hold it paused.
public sealed partial class AppManager
{
    private readonly HashSet<string> _hashUIS = [];

    /// <summary>One entry for each living screen that holds a pause token, so a shared token is in it more than once.</summary>
    private readonly List<string> _heldTokens = [];

    private bool _gameBoardReady;

    /// <summary>True while a level is laid out and nothing holds the game paused.</summary>
    public static bool GameRunning => Hub is { _GameStatus: EGameStatus.Fighting, _gameBoardReady: true };

    public EGameStatus _GameStatus { get; private set; }

    private static AppManager Hub => (AppManager)Services.Get<IApp>();

    /// <summary>Pauses the game under a screen's name, until <see cref="Resume"/> is called with it.</summary>
    public static void Pause(string uiName)
    {
        Hub._hashUIS.Add(uiName);
        Bus.Raise(new EventGameStausChange(EGameStatus.Pause));
    }

    /// <summary>Gives a pause token up, unless a second screen holds it too. The game goes on when no token is left.</summary>
    public static void Resume(string uiName)
    {
        var hub = Hub;
        if (hub._heldTokens.Count(token => token == uiName) < 2)
            hub._hashUIS.Remove(uiName);
        if (hub._hashUIS.Count == 0)
            Bus.Raise(new EventGameStausChange(EGameStatus.ToResume));
    }

    /// <summary>Pauses the game for as long as a screen exists. The screen may still resume by hand before it goes.</summary>
    public static void PauseWhileAlive(IHasNode screen, string uiName)
    {
        var hub = Hub;
        hub._heldTokens.Add(uiName);
        Pause(uiName);
        screen.Node.Lifetime.OnEnd(() =>
        {
            hub._heldTokens.Remove(uiName);
            if (hub._hashUIS.Contains(uiName) && !hub._heldTokens.Contains(uiName))
                Resume(uiName);
        });
    }

    public void SetGameBoardReady() => _gameBoardReady = true;

    private void OnGameStatusChange(EventGameStausChange change)
    {
        Log.Info($"EventGameStausChange : {change.GameStatus}");
        switch (change.GameStatus)
        {
            case EGameStatus.Pause or EGameStatus.ToFail:
                _GameStatus = EGameStatus.Pause;
                break;
            case EGameStatus.ToNormalStart:
                _gameBoardReady = false;
                _gameManager?.EnterGame(null);
                _GameStatus = EGameStatus.Fighting;
                break;
            case EGameStatus.ToResume:
                _GameStatus = EGameStatus.Fighting;
                break;
            case EGameStatus.ToHome:
                // The board is gone with it, so a screen that resumes as it closes cannot set the level going again.
                (_GameStatus, _gameBoardReady) = (EGameStatus.Pause, false);
                _gameManager?.ExitGame(null);
                break;
        }
    }
}
