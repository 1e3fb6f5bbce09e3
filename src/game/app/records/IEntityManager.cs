namespace Game.Core;

/// <summary>The way to the eight saved records.</summary>
public interface IEntityManager
{
    GameEntityExcute GameEntityExcute { get; }

    NodeEntityExcute NodeEntityExcute { get; }

    LevelEntityExcute LevelEntityExcute { get; }

    ShopEntityExecute ShopEntityExecute { get; }

    CashoutEntityExecute CashoutEntityExecute { get; }

    RdmGamingEntityExcute RdmGamingEntityExcute { get; }

    DailyEntityExcute DailyEntityExcute { get; }

    SpinEntityExecute SpinEntityExecute { get; }

    /// <summary>Starts the time gift's countdown.</summary>
    void PreInit();

    void EntryGame();

    void ExitGame();
}
