/*
 * Lays out a tab with empty picture and name, which OnRenderItem fills whenever the tab is bound
 * to an item.
 */
namespace Game.UI;

public sealed partial class ItemShopDKind
{
    public const float Width = 276;
    public const float Height = 340;

    public Button BtnItem = null!;
    public Image ImgIcon = null!;
    public Image ImgLight = null!;
    public Label TxtName = null!;

    public static Node Build()
    {
        var tab = new ItemShopDKind();
        // The light must start at alpha 0 to match the holder's initial _lightTarget, or the first
        // fade to 0 would be skipped.
        return Box(
            Picture(ShopArt.TabLight, Width).Tinted(Palette.Gold.WithAlpha(0)).At(0, 30).As(out tab.ImgLight),
            Picture(null, 220).At(0, 30).As(out tab.ImgIcon),
            Text("", Styles.Caption, Width - 20).At(Anchor.Bottom, 0, 36).As(out tab.TxtName))
            .Sized(Width, Height).Clickable(out tab.BtnItem, silent: true).With(tab);
    }
}
