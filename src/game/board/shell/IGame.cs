namespace Game.Core;

/// <summary>The hub's door to the board: enters and leaves levels and gives the board its frames.</summary>
public interface IGame : IManagerCore
{
    void OnUpdate();
}
