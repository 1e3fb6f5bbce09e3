namespace Game.UI;

/// <summary>The game's colours. Pages name these and no others.</summary>
public static class Palette
{
    /// <summary>The darkest violet: behind pop-ups and beside the picture.</summary>
    public static readonly Color Night = Color.Parse("#0B0630");

    /// <summary>Outlines, and text on cream.</summary>
    public static readonly Color Ink = Color.Parse("#2A1668");

    public static readonly Color Violet = Color.Parse("#5238D6");
    public static readonly Color Lilac = Color.Parse("#9E92E0");
    public static readonly Color Mist = Color.Parse("#DAD6F2");
    public static readonly Color Gold = Color.Parse("#FFD84D");
    public static readonly Color Amber = Color.Parse("#FFC95C");
    public static readonly Color Rust = Color.Parse("#A34A08");
    public static readonly Color Rose = Color.Parse("#D92663");
    public static readonly Color Wine = Color.Parse("#8E0F44");
    public static readonly Color Lime = Color.Parse("#8CF25A");
    public static readonly Color Forest = Color.Parse("#146B1E");
    public static readonly Color Aqua = Color.Parse("#22D8DE");
    public static readonly Color Cream = Color.Parse("#FFF9EC");

    /// <summary>Small print on cream.</summary>
    public static readonly Color Brown = Color.Parse("#8A6A3E");

    /// <summary>What a pop-up lays over the screen under it.</summary>
    public static readonly Color Dim = Night.WithAlpha(0.78f);

    /// <summary>The backing of text that stands on the sky.</summary>
    public static readonly Color Shade = Night.WithAlpha(0.5f);

    /// <summary>The dusk sky from its top down to the horizon, and its far and near hills, as the backdrop paints them.</summary>
    public static readonly Color[] Sky = [Color.Parse("#1B1464"), Color.Parse("#4A2AA8"), Color.Parse("#B44FC4"), Color.Parse("#FF9E7A")];

    public static readonly Color FarHill = Color.Parse("#6B2F9E");
    public static readonly Color NearHill = Color.Parse("#3A1C7A");

    public static readonly Color[] Confetti = [Gold, Rose, Lime, Aqua, Lilac];
}
