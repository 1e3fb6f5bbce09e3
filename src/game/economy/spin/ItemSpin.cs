using Game.Core;

namespace Game.UI;

/// <summary>Shows one slot of the wheel: its node's picture, and the amount in the first label below it.</summary>
public sealed class ItemSpin : Component
{
    private const float CouponScale = 0.8f;

    private Image _imgIcon = null!;
    private Label? _txtAmount;

    public SpinItemConfig? _Config { get; private set; }

    public void Init(SpinItemConfig config)
    {
        _Config = config;
        _txtAmount?.Text = $"{config.Amount}";
    }

    public void UpdateIcon(Sprite spr)
    {
        if (spr.Name == Art.Coupon.Name)
            Node.Scale = new Vector2(CouponScale);
        _imgIcon.Sprite = spr;
        _imgIcon.SetNativeSize();
    }

    protected override void OnCreate() => (_imgIcon, _txtAmount) = (Node.Require<Image>(), Node.AllBelow<Label>().FirstOrDefault());
}
