namespace Game.Effect;

/// <summary>The text of a gain, which pops up, rises and fades.</summary>
public sealed class FloatingGm(Image icon, Label txtNum) : Component
{
    private Sequence? seShow;

    public Image Icon => icon;

    public Label TxtNum => txtNum;

    public Color PropColor { get; init; } = Color.White;

    public Color MoneyColor { get; init; } = Color.Yellow;

    public float DurationScale { get; init; } = 0.2f;

    public float DurationMove { get; init; } = 2;

    public float DisMove { get; init; } = 3;

    /// <summary>Seconds into the rise at which the fade begins.</summary>
    public float DelayFade { get; init; } = 0.3f;

    public void SetPos(Vector2 position) => Node.WorldPosition = position;

    /// <summary>Sets successive texts off to the right and to the left in turn.</summary>
    public void RanPos(int showCount, Vector2 position) =>
        SetPos(position + Vector2.UnitX * Rng.Cosmetic.NextSingle() * (int.IsOddInteger(showCount) ? 1 : -1));

    public void SetInfo(Sprite? spr, double num) => (Icon.Sprite, TxtNum.Text) = (spr, "+" + GameEx.FormatNum(num));

    public void SetInfo(Sprite? spr, int num) => (Icon.Sprite, TxtNum.Text) = (spr, $"+{num}");

    /// <summary>Shows a gain of money: the text alone.</summary>
    public void DoShowTextTween(Action<FloatingGm>? onComplete, float scale) => Show(MoneyColor, false, onComplete, scale);

    /// <summary>Shows a gain of an item: its icon and the text.</summary>
    public void DoShowIconAddTween(Action<FloatingGm>? onComplete, float scale) => Show(PropColor, true, onComplete, scale);

    private void Show(Color color, bool withIcon, Action<FloatingGm>? onComplete, float scale)
    {
        seShow?.Kill();
        (Node.Scale, TxtNum.Color, Icon.Alpha) = (Vector2.Zero, color.WithAlpha(1), 1);
        Icon.SetActive(withIcon);
        seShow = Sequence()
            .Append(this.ScaleTo(scale, DurationScale, Ease.OutBack))
            .Append(this.MoveYTo(Node.WorldPosition.Y + DisMove, DurationMove))
            .Join(TxtNum.FadeTo(0, DurationMove - DelayFade).SetDelay(DelayFade))
            .Join(Icon.FadeTo(0, DurationMove - DelayFade).SetDelay(DelayFade))
            .OnComplete(() => onComplete?.Invoke(this));
    }
}
