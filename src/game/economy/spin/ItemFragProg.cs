namespace Game.UI;

/// <summary>How many of a prize's fragments the player has.</summary>
public sealed class ItemFragProg : Component
{
    private const float Side = 226;
    private const float Height = 250;

    public Label TxtProg = null!;
    public Image ImgProg = null!;

    /// <summary>What the prize is worth. Only money prizes have it.</summary>
    public Label? TxtAmount;

    private Tweener? _tween;

    public static Node Build(string name, Sprite picture, bool showsWorth)
    {
        var bar = new ItemFragProg();
        var tile = Theme.Well(Side, Height,
            Text(name, Styles.Subheading, Side - 20).At(0, 94),
            Picture(picture, 96).At(0, 26),
            Theme.ProgressBar(Side - 20, 48, out bar.ImgProg).At(0, -96),
            Text("", Styles.Caption, Side - 40).At(0, -96).As(out bar.TxtProg));
        if (showsWorth)
            tile.Holding(Text("", Styles.Label, Side - 20).At(0, -44).As<Label>(out bar.TxtAmount));
        return tile.With(bar);
    }

    public void SetData(float num, float maxNumber, bool isAnim)
    {
        TxtProg.Text = $"{num}/{maxNumber}";
        _tween?.Kill();
        if (isAnim)
            _tween = ImgProg.FillTo(num / maxNumber, 0.1f);
        else
            ImgProg.FillAmount = num / maxNumber;
    }

    public void SetAmount(float amount) => SetAmount($"${amount}");

    public void SetAmount(string amount) => TxtAmount?.SetRiceText(amount, "char_spin".ToLan());
}
