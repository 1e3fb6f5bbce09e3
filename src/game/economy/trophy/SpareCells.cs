namespace Game.UI;

/// <summary>A key in the trophy page's key strip, which is hidden.</summary>
public sealed class ItemKeyInfo : Component
{
    public Node trans = null!;
    public Image KeyImg = null!;

    public static Node Build()
    {
        var key = new ItemKeyInfo();
        return Picture(Sprite.Load("UIAll/Trophy/key"), 96).As(out key.trans).As(out key.KeyImg).With(key);
    }
}

/// <summary>A plain gift cell, without a frame or a collected mark.</summary>
public sealed class ItemTrophyRewardInfo : Component
{
    public Image go_IconImage = null!;
    public Label go_amount = null!;
    public Button go_GiftIconBg = null!;

    public static Node Build()
    {
        var cell = new ItemTrophyRewardInfo();
        return Column(8,
            Picture(Art.Gift).Clickable(out cell.go_GiftIconBg),
            Row(8, Picture(Art.Cash, 48).As(out cell.go_IconImage), Text("", Styles.Label, 126).As(out cell.go_amount))).With(cell);
    }

    public void Init(int index, Action<int> onTap) => go_GiftIconBg.Clicked += () => onTap(index);
}
