namespace Orvex.Extra.I18N;

/// <summary>The regions that exist, and how the first one is chosen.</summary>
public sealed class I18NConfig
{
    public bool EnableI18N = true;
    public string? DefaultRegion = "";
    public bool AutomaticMatchingBySystemLanaguage = true;
    public List<XRegion>? Regions = [];

    /// <summary>The configuration among the built-in resources; null when there is none.</summary>
    public static I18NConfig? Load() => Vfs.LoadResource<I18NConfig>(I18NConst.ConfigPath_Resources);

    /// <summary>The first region of that name, in any case.</summary>
    public XRegion? RegionNamed(string? name) =>
        FirstRegion(region => string.Equals(region.Name, name, StringComparison.OrdinalIgnoreCase));

    /// <summary>The first region that is bound to the device's language, if that counts, or else the default one.</summary>
    public XRegion? StartRegion(string systemLanguage) =>
        FirstRegion(region => AutomaticMatchingBySystemLanaguage && region.BindLanguage.Contains(systemLanguage))
        ?? RegionNamed(DefaultRegion);

    private XRegion? FirstRegion(Predicate<XRegion> match) =>
        Regions?.Find(region => !string.IsNullOrEmpty(region.Name) && match(region));
}

/// <summary>A named set of dictionaries. Of two texts for one key the earlier wins, and files come before tables.</summary>
public sealed class XRegion
{
    public string Name = "";

    /// <summary>The system languages that select this region at the start.</summary>
    public List<string> BindLanguage = [];
    public List<I18NJsonDict> JsonDicts = [];
    public List<I18NAssetDict> AssetDicts = [];
}

/// <summary>A dictionary in a file of its own.</summary>
/// <param name="Base64Value">Every text in the file is Base64 of UTF-8.</param>
public sealed record I18NJsonDict(string? LoadPath, bool Base64Value = false, string? GroupName = null);

/// <summary>A dictionary that is written into the configuration.</summary>
public sealed record I18NAssetDict(I18NDict? Asset, string? GroupName = null);

public sealed record I18NDict(List<I18NKV>? data);

/// <summary>The contents of a dictionary file.</summary>
public sealed record I18NTable(List<I18NKV>? data);

/// <summary>A key and its text.</summary>
public sealed record I18NKV(string? k, string? v);
