namespace Game.UI;

/// <summary>The pictures of the two shops.</summary>
public static class ShopArt
{
    public static Sprite GiftCard => Load("gift_card");

    /// <summary>The card of the cash shop's item g0, g1, g2 or g3, each in its own colour.</summary>
    public static Sprite GiftCardOf(string itemName) => itemName is "g1" or "g2" or "g3" ? Load($"gift_card_{itemName[1]}") : GiftCard;

    public static Sprite Pouch => Load("pouch");

    public static Sprite Chest => Load("chest");

    public static Sprite Hourglass => Load("hourglass");

    public static Sprite Arrow => Load("arrow");

    /// <summary>White, for tinting.</summary>
    public static Sprite TabLight => Load("tab_light");

    private static Sprite Load(string name) => Sprite.Load($"UIAll/Shop/{name}");
}
