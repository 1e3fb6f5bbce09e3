namespace Game.UI;

/// <summary>How many of a prize's fragments the player has.</summary>
public sealed class ItemFragProg : Component
{
    public Label TxtProg = null!;
    public Image ImgProg = null!;

    /// <summary>What the prize is worth. Only money prizes have it.</summary>
    public Label? TxtAmount;

    private Tweener? _tween;

    public static Node Build(string name, Sprite picture, bool showsWorth)
    {
        var bar = new ItemFragProg();
        var tile = Theme.Well(226, 226,
            Text(name, Styles.Subheading with { Size = Styles.Note.Size }, 200).At(0, 82),
            Picture(picture, 108).At(0, 8),
            Theme.ProgressBar(200, 46, out bar.ImgProg).At(0, -78),
            Text("", Styles.Caption with { Size = Styles.Note.Size }, 180).At(0, -78).As(out bar.TxtProg));
        if (showsWorth)
            tile.Holding(Text("", Styles.Caption, 200).At(0, -28).As<Label>(out bar.TxtAmount));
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
