namespace Game;

/// <summary>Helpers for widgets.</summary>
public static class CompEx
{
    /// <summary>Greys a widget out, so that it takes no more taps, or brings it back.</summary>
    public static void SetEnable(this IHasNode gm, bool enable)
    {
        foreach (var graphic in gm.Node.AllBelow<Graphic>())
        {
            graphic.Greyed = !enable;
            graphic.RaycastTarget = enable;
        }
    }

    public static void SetAlpha(this Image img, float alpha) => img.Alpha = alpha;

    /// <summary>Writes a text in picture letters: one sprite of the sheet for each character.</summary>
    public static void SetRiceText(this Label label, string riceInfo, string riceFontName) =>
        label.Text = string.Concat(riceInfo.Select(character => $"<sprite=\"{riceFontName}\" name=\"{character}\">"));
}
