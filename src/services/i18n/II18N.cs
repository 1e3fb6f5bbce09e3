namespace Orvex.Extra.I18N;

/// <summary>Localised texts, by key and group, of the region in use.</summary>
public interface II18N
{
    /// <summary>The key's text; failing that <paramref name="defaultText"/>, and if that is null the key itself.</summary>
    string GetText(string key, string groupName = I18NConst.DefaultGroupName, string? defaultText = null);

    /// <summary>Switches to a region. A name that no region has only earns a warning.</summary>
    /// <exception cref="ServiceError">At the call: localisation has not started, or is switched off.</exception>
    Task UseRegionAsync(string regionName);

    /// <summary>The same with a callback, which gets null on success. A failure of another kind than its own is logged.</summary>
    void UseRegionAsync(string regionName, Action<ServiceError?>? callback);
}

public interface II18NInternal
{
    Task<ServiceError?> Start();
}

public static class I18NConst
{
    public const string ServiceName = "Orvex.I18N";
    public const string ConfigPath_Resources = "Orvex/I18NConfig";
    public const string DefaultGroupName = "common";
}

/// <summary>The announcement on the string-keyed bus that a region has been loaded. Its payload is the region's name.</summary>
public static class I18NEventConst
{
    public const string OnUseRegion = "I18N.OnUseRegion";
    public const string Group = "Orvex";
}

/// <summary>The static door to localisation.</summary>
public static class XI18N
{
    public static II18N Instance => Services.Get<II18N>();

    public static II18N I => Instance;
}
