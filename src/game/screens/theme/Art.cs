/*
 * Loads sprites by path, so a picture can be moved or renamed by changing one string here. Each
 * property calls Sprite.Load whenever it is read, and most go through Common, which adds the
 * shared folder.
 */
namespace Game.UI;

/// <summary>The pictures that several features share. A feature keeps its own in a folder beside <c>UIAll/Common</c>.</summary>
public static class Art
{
    public static Sprite Backdrop => Common("backdrop");

    // Rewards
    public static Sprite Cash => Sprite.Load("Atlas/NodeSprs/10");
    /// <summary>
    /// Lives in an atlas under a number, so the path tells nothing of the picture.
    /// </summary>
    public static Sprite Diamond => Sprite.Load("Atlas/NodeSprs/11");
    public static Sprite CashPile => Common("cash_pile");
    public static Sprite DiamondPile => Common("diamond_pile");
    /// <summary>
    /// The picture's name differs from the property's, and a search for one won't find the other.
    /// </summary>
    public static Sprite Coupon => Common("icon_couple");
    public static Sprite Fragment => Common("fragment");
    public static Sprite Gift => Sprite.Load("Atlas/AtlasTrophy_Reward/gift");
    public static Sprite Star => Common("star");
    public static Sprite Trophy => Sprite.Load("Atlas/AtlasTrophy_Reward/trophy");

    // Boosters
    public static Sprite Rocket => Common("rocket");
    public static Sprite Bomb => Common("bomb");
    public static Sprite Shuffle => Common("shuffle");

    // Signs
    public static Sprite ArrowLeft => Common("arrow_left");
    public static Sprite ArrowRight => Common("arrow_right");
    public static Sprite Calendar => Common("calendar");
    public static Sprite Clock => Common("clock");
    public static Sprite Close => Common("close");
    public static Sprite Gear => Common("gear");
    public static Sprite Help => Common("help");
    public static Sprite Lock => Common("lock");
    public static Sprite Tick => Common("tick");
    public static Sprite Video => Common("video");
    public static Sprite RoseBadge => Common("badge_rose");
    public static Sprite GreenBadge => Common("badge_green");

    /// <summary>Points at its top left corner.</summary>
    public static Sprite Hand => Common("hand");

    // White shapes, for tinting. The last three take any size.
    public static Sprite Dot => Common("dot");
    public static Sprite Glow => Common("glow");
    public static Sprite Rays => Common("rays");
    public static Sprite Spark => Common("spark");
    /// <summary>
    /// SimpleToggle stretches it over the whole switch and tints it as the rim.
    /// </summary>
    public static Sprite Capsule => Common("capsule");
    public static Sprite RoundedBox => Common("box");
    public static Sprite Outline => Common("outline");

    // Surfaces, which take any size.
    public static Sprite Panel => Common("panel");
    public static Sprite Card => Common("card");
    public static Sprite Well => Common("well");
    public static Sprite NightPanel => Common("night");
    public static Sprite Field => Common("field");
    /// <summary>
    /// The track of a switch's on side, drawn there without a tint.
    /// </summary>
    public static Sprite Bar => Common("bar");

    /// <summary>
    /// Builds the name from the enum member: Tone.Green loads plate_green. Renaming a tone changes
    /// the path, and a new tone needs a picture to match.
    /// </summary>
    public static Sprite Plate(Tone tone) => Common($"plate_{tone.ToString().ToLowerInvariant()}");

    /// <summary>
    /// The name is the path's last part, so "dot" loads UIAll/Common/dot.
    /// </summary>
    private static Sprite Common(string name) => Sprite.Load($"UIAll/Common/{name}");
}
