/*
 * Hands out one owner object for each saved record, all backed by the same IPersist. Property
 * initialisers build the owners before the constructor body loads them, so records are readable
 * once the manager exists. PreInit starts a tick that Dispose ends.
 */
using Orvex.Extra.Persist;

namespace Game.Core;

/// <summary>Loads the records when it is created, and counts the time gift down while the game runs.</summary>
public sealed class EntityManager : IEntityManager, IDisposable
{
    private IDisposable? _dispose;

    public EntityManager(IPersist persist)
    {
        GameEntityExcute.Load(persist);
        ShopEntityExecute.Load(persist);
        CashoutEntityExecute.Load(persist);
        RdmGamingEntityExcute.Load(persist);
        SpinEntityExecute.Load(persist);
        NodeEntityExcute.Load(persist);
        DailyEntityExcute.Load(persist);
        LevelEntityExcute.Load(persist);
    }

    public GameEntityExcute GameEntityExcute { get; } = new();

    public ShopEntityExecute ShopEntityExecute { get; } = new();

    public CashoutEntityExecute CashoutEntityExecute { get; } = new();

    public RdmGamingEntityExcute RdmGamingEntityExcute { get; } = new();

    public SpinEntityExecute SpinEntityExecute { get; } = new();

    public NodeEntityExcute NodeEntityExcute { get; } = new();

    public DailyEntityExcute DailyEntityExcute { get; } = new();

    public LevelEntityExcute LevelEntityExcute { get; } = new();

    /// <summary>
    /// Each tick saves the whole game record while the countdown is above 0: a claim sets 120, and
    /// the 120th tick makes the gift claimable again.
    /// </summary>
    public void PreInit() => _dispose = Host.Lifetime.Every(1, GameEntityExcute.UpdateTimeGift);

    public void EntryGame()
    {
    }

    public void ExitGame()
    {
    }

    public void Dispose() => _dispose?.Dispose();
}
