/*
 * Wraps each loaded table in an object that can carry lookups. ConfigRead creates the wrapper
 * empty and calls FillConfig once the asset has loaded; until then Config is null and a level
 * lookup throws.
 */
using System.Diagnostics.CodeAnalysis;

namespace Game.Core;

/// <summary>The door to one loaded table.</summary>
public abstract class BaseConfigEx<T> where T : class
{
    public T Config { get; private set; } = null!;

    public void FillConfig(T config) => Config = config;
}

public sealed class ConfigExcute_Level : BaseConfigEx<LevelConfig>
{
    /// <summary>Finds the first row of a level.</summary>
    public bool TryGetConfigData(int level, [NotNullWhen(true)] out LevelConfigData? data) =>
        (data = Array.Find(Config.dataArray, row => row.level == level)) is not null;
}

public sealed class ConfigExcute_RankNames : BaseConfigEx<RankNames>;

public sealed class ConfigExecute_RankConfig : BaseConfigEx<RankConfig>;
