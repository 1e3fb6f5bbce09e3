namespace Game;

/// <summary>A manager that loads what it needs while the game starts.</summary>
public interface IManger : IDisposable
{
    Task Preload(object? obj);
}

/// <summary>A manager that is set up once everything has loaded, and told when a level is entered and left.</summary>
public interface IManagerCore : IManger
{
    void PreInit(object? obj);

    void EnterGame(object? obj);

    void ExitGame(object? obj);
}
