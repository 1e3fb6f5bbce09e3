namespace Game;

/// <summary>The application hub.</summary>
public interface IApp : IManger
{
    EGameStatus _GameStatus { get; }

    /// <summary>The player's saved region, else the configured default, else the device's language.</summary>
    string LanCurrentRegion { get; }

    /// <summary>Online seconds towards the next online reward.</summary>
    long OnlineTotalDuration { get; }

    /// <summary>Starts the count towards the next online reward from 0.</summary>
    void ClearOnlineDuration();

    void TryVibration();

    /// <summary>The second step of start-up: overlay layers, music, and the managers' own set-up.</summary>
    Task AppPreInit();

    /// <summary>The board reports that its level is laid out.</summary>
    void SetGameBoardReady();
}
