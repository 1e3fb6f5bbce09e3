using Game.Core;
using Orvex.Extra.I18N;

namespace Game;

/// <summary>An element's anchored position and size in one region.</summary>
public sealed record I18LayoutInfo(string RegionName, Rect Rect);

/// <summary>Follows the region while it is enabled: takes that region's layout, if any, and refreshes its value.</summary>
public abstract class i18nBaseComp : Component
{
    private IDisposable? mRegionTick;

    public List<I18LayoutInfo> _layoutInfos { get; init; } = [];

    public void RefreshRegion(string region)
    {
        if (_layoutInfos.Find(info => info.RegionName == region) is { } layout)
            (Node.SizeDelta, Node.AnchoredPosition) = (layout.Rect.Size, layout.Rect.Min);
        RefreshValue(region);
    }

    protected abstract void RefreshValue(string region);

    protected override void OnEnable() => mRegionTick = Localised.OnRegion(OnSetRegion);

    protected override void OnDisable() => mRegionTick?.Dispose();

    private void OnSetRegion(object? parameter) => RefreshRegion(parameter as string ?? Localised.Region);
}

/// <summary>Follows the region with its layout alone.</summary>
public sealed class i18nRectComp : i18nBaseComp
{
    protected override void RefreshValue(string region)
    {
    }
}

/// <summary>Gives the image on its node the region's picture.</summary>
public sealed class i18nImageComp : i18nBaseComp
{
    [Inject] private readonly IAtlas _atlas = null!;

    public bool AutoNativeSize { get; set; } = true;

    protected override void RefreshValue(string region)
    {
        var image = Node.Require<Image>();
        image.Sprite = _atlas.GetSprOfLocalized(region);
        if (AutoNativeSize)
            image.SetNativeSize();
    }
}

/// <summary>Keeps the label on its node localised, from its creation on.</summary>
public sealed class i18nTMComp : i18nBaseComp
{
    private LanMonitor _lanMonitor = null!;

    public string I18NKey { get; init; } = "";

    public string I18NGroup { get; init; } = I18NConst.DefaultGroupName;

    public bool EnableCheckArabic { get; init; } = true;

    protected override void OnCreate()
    {
        _lanMonitor = new LanMonitor(Node.Require<Label>(), I18NKey, "", I18NGroup, EnableCheckArabic);
        _lanMonitor.RefreshLan();
    }

    protected override void RefreshValue(string region) => _lanMonitor.RefreshLan();
}
