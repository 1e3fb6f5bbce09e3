using System.Diagnostics.CodeAnalysis;

namespace Game.Core;

/// <summary>The shape that every configuration table has.</summary>
public abstract class ConfigTable<TRow>
{
    public string SheetName { get; set; } = "";

    public string WorksheetName { get; set; } = "";

    [AllowNull]
    public TRow[] dataArray { get => field ?? []; set; }
}
