namespace Game;

/// <summary>Keeps one label in the current region's language, and turns it right-aligned for Arabic.</summary>
public sealed class LanMonitor(
    Label label, string? lanId, string? defaultText = "", string? group = null, bool checkArabic = true)
{
    private readonly TextAlign _initAlignment = label.Alignment;
    private IDisposable? mRegionTick;

    /// <summary>What the owner would call the text. A refresh never shows it: a missing key leaves the label as it is.</summary>
    public string? DefaultText => defaultText;

    public bool EnableCheckArabic { get; set; } = checkArabic;

    public void AddRegisterLan() => mRegionTick ??= Localised.OnRegion(OnSetRegion);

    public void UnRegisterLan()
    {
        mRegionTick?.Dispose();
        mRegionTick = null;
    }

    public void OnSetRegion(object? parameter) => RefreshLan();

    public void RefreshLan()
    {
        if (Localised.Text(lanId, group) is { } text)
            SetText(text);
    }

    /// <summary>Aligns the label for the region and shows the text, unless that is empty.</summary>
    public void SetText(string? text)
    {
        if (!EnableCheckArabic || Localised.Region != "Arabic")
            label.Alignment = _initAlignment;
        else if (label.Alignment.HasFlag(TextAlign.Left))
            label.Alignment = (label.Alignment & ~TextAlign.Left) | TextAlign.Right;

        if (!string.IsNullOrEmpty(text))
            label.Text = text;
    }
}
