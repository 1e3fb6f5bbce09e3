/*
 * Looks texts up in one table, keyed by group and key, that each region load empties and refills.
 * Start reads the configuration and loads the start region; UseRegionAsync accepts a switch once
 * that has gone through. Both use LoadRegion, which fetches the region's files, merges them ahead
 * of the built-in tables and then raises the region event. Expected failures travel as
 * ServiceError, which ErrorOf turns into a return value.
 */
using System.Text;

namespace Orvex.Extra.I18N;

/// <summary>Holds all texts of the region in use, and replaces them when the region changes.</summary>
public sealed class I18NManager(IVfs? assets = null) : II18N, II18NInternal
{
    private readonly Dictionary<(string Group, string Key), string> _dicts = [];
    private I18NConfig? _config;
    private XRegion? _region;
    /// <summary>
    /// Set by a Start that loaded without error, even if no region matched; stays false while
    /// localisation is switched off.
    /// </summary>
    private bool _inited;

    /// <summary>Empty until a region has been loaded.</summary>
    public string RegionName => _region?.Name ?? "";

    /// <summary>The system languages that the region in use is bound to.</summary>
    public IReadOnlyList<string> GetCurrentLanguages() => _region?.BindLanguage ?? [];

    /// <summary>
    /// Only a missing key falls back; a stored empty text is returned as it is.
    /// </summary>
    public string GetText(string key, string groupName = I18NConst.DefaultGroupName, string? defaultText = null) =>
        _dicts.GetValueOrDefault((groupName, key)) ?? defaultText ?? key;

    public async Task<ServiceError?> Start()
    {
        if (_inited)
            return null;
        _config = I18NConfig.Load();
        if (_config is null)
            return new ServiceError("[Orvex.I18N]Load I18N config file failed. please cheak in ProjectSettings window.");
        if (!_config.EnableI18N)
            return null;
        if (assets is null)
            return new ServiceError("[Orvex.I18N]No service implements the built-in asset loading interface in Framework");

        var error = _config.StartRegion(Device.Current.SystemLanguage) is { } region ? await ErrorOf(LoadRegion(region)) : null;
        _inited = error is null;
        return error;
    }

    /// <summary>
    /// Not async itself, so the checks throw at the call instead of through the returned task.
    /// </summary>
    public Task UseRegionAsync(string regionName)
    {
        if (!_inited)
            throw new ServiceError("[Orvex.I18N] Cannot \"UseRegion\" before framework started.");
        if (_config is null)
            throw new InvalidOperationException("[Orvex.I18N] I18n config not found. cannot set region");
        if (string.IsNullOrEmpty(regionName))
            throw new ArgumentNullException(nameof(regionName));

        if (_config.RegionNamed(regionName) is { } region)
            return LoadRegion(region);
        Log.Warning(_config.Regions is null or []
            ? "[Orvex.I18N] None valid region in i18n config."
            : $"[Orvex.I18N] Not found region \"{regionName}\" in config.");
        return Task.CompletedTask;
    }

    public void UseRegionAsync(string regionName, Action<ServiceError?>? callback)
    {
        // The argument is evaluated first, so a failed check throws at the caller and never
        // reaches the callback.
        Report(UseRegionAsync(regionName)).Forget();

        async Task Report(Task load)
        {
            var error = await ErrorOf(load);
            callback?.Invoke(error);
        }
    }

    private static async Task<ServiceError?> ErrorOf(Task load)
    {
        try
        {
            await load;
            return null;
        }
        catch (ServiceError error)
        {
            return error;
        }
    }

    private static string? FromBase64(string text, I18NJsonDict file, string key)
    {
        // Base64 gives at most three bytes for four characters, so the text's length is room
        // enough: "SGk=" takes 4 and fills 2.
        var bytes = new byte[text.Length];
        if (Convert.TryFromBase64String(text, bytes, out var length))
            return Encoding.UTF8.GetString(bytes, 0, length);
        Log.Error($"[Orvex.I18N] Decode base64 error: Json: {file.LoadPath}   | Key: {key}");
        return null;
    }

    private async Task LoadRegion(XRegion region)
    {
        _dicts.Clear();
        // Filtered into a list first, so that files and tables share an index. WhenAll keeps the
        // order of its input whichever file finishes first, and with it the precedence in Merge.
        var files = region.JsonDicts.FindAll(file => !string.IsNullOrEmpty(file.LoadPath));
        var tables = await Task.WhenAll(files.Select(GetJsonDict));
        for (var i = 0; i < files.Count; i++)
            Merge(tables[i].data, files[i].GroupName, files[i]);
        foreach (var dict in region.AssetDicts)
            Merge(dict.Asset?.data, dict.GroupName, file: null);

        // Set before the event, so that a listener already reads the new region's name and texts.
        _region = region;
        var isChinese = region.BindLanguage.Exists(language => language is "Chinese" or "ChineseSimplified");
        Log.Info($"[Orvex.I18N] {(isChinese ? "使用区域：" : "Use region: ")} <color=#2CE8FFFF>{region.Name}</color>");
        Bus.Raise(I18NEventConst.OnUseRegion, region.Name, I18NEventConst.Group);
    }

    private async Task<I18NTable> GetJsonDict(I18NJsonDict file)
    {
        using var table = await assets!.LoadAsync<I18NTable>(file.LoadPath!);
        return table.Asset;
    }

    private void Merge(List<I18NKV>? entries, string? groupName, I18NJsonDict? file)
    {
        var group = string.IsNullOrEmpty(groupName) ? I18NConst.DefaultGroupName : groupName;
        foreach (var (key, value) in entries ?? [])
        {
            // The first text for a key stays. One that fails to decode is not stored, so a later
            // entry can still supply the key.
            if (key is null || value is null || _dicts.ContainsKey((group, key)))
                continue;
            if ((file is { Base64Value: true } ? FromBase64(value, file, key) : value) is { } text)
                _dicts[(group, key)] = text;
        }
    }
}
