namespace Game.Core;

/// <summary>The configuration tables. They are there once <see cref="IManger.Preload"/> has finished.</summary>
public interface IConfigRead : IManger
{
    ConfigExcute_Level LevelEx { get; }

    ConfigExcute_RankNames RankNamesEx { get; }

    ConfigExecute_RankConfig RankConfigEx { get; }
}

/// <summary>Loads each table from the asset named after its class, and holds the assets until it is disposed.</summary>
public sealed class ConfigRead(IVfs vfs) : IConfigRead
{
    private readonly List<IDisposable> _listAssets = [];
    private readonly Dictionary<string, object> _dicConfigs = [];

    public ConfigExcute_Level LevelEx { get; private set; } = null!;

    public ConfigExcute_RankNames RankNamesEx { get; private set; } = null!;

    public ConfigExecute_RankConfig RankConfigEx { get; private set; } = null!;

    public async Task Preload(object? obj)
    {
        LevelEx = await InitConfigEx<LevelConfig, ConfigExcute_Level>();
        RankNamesEx = await InitConfigEx<RankNames, ConfigExcute_RankNames>();
        RankConfigEx = await InitConfigEx<RankConfig, ConfigExecute_RankConfig>();
    }

    public async Task<Tex> InitConfigEx<Tconfig, Tex>() where Tconfig : class where Tex : BaseConfigEx<Tconfig>, new()
    {
        var executor = new Tex();
        executor.FillConfig(await LoadAndFillConfig<Tconfig>());
        return executor;
    }

    public async Task<T> LoadAndFillConfig<T>() where T : class
    {
        var handle = await vfs.LoadAsync<T>($"{GameConst.Path_Configs}/{typeof(T).Name}.asset");
        _listAssets.Add(handle);
        _dicConfigs[typeof(T).Name] = handle.Asset;
        return handle.Asset;
    }

    /// <summary>The table if it is at hand. Otherwise its load starts, and the answer is null unless that ends at once.</summary>
    public T? FindConfig<T>() where T : class
    {
        if (!_dicConfigs.ContainsKey(typeof(T).Name))
            LoadAndFillConfig<T>().Forget();
        return _dicConfigs.GetValueOrDefault(typeof(T).Name) as T;
    }

    public void Dispose() => _listAssets.ForEach(handle => handle.Dispose());
}
