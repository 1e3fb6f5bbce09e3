namespace Linkfall.Offline;

/// <summary>The house ads' share of the game's look. Standing outside the game, they use its art but not its theme.</summary>
internal static class Look
{
    public static readonly Color Ink = Color.Parse("#2A1668");
    public static readonly Color Night = Color.Parse("#0E0838");
    public static readonly Color Gold = Color.Parse("#FFD84D");

    public static readonly TextStyle Outlined = new("OpenSans-ExtraBold", 52, Color.White, Ink);
    public static readonly TextStyle OnRose = Outlined with { Size = 70, Outline = Color.Parse("#8E0F44") };
    public static readonly TextStyle OnGreen = Outlined with { Size = 70, Outline = Color.Parse("#146B1E") };
    public static readonly TextStyle OnCream = new("OpenSans-ExtraBold", 52, Ink);
    public static readonly TextStyle OnNight = new("OpenSans-SemiBold", 40, Color.Parse("#B9AEF5"));

    public static Sprite Art(string name) => Sprite.Load($"UIAll/Common/{name}");

    /// <summary>A glossy plate with a caption on its face.</summary>
    public static Node Plate(string plate, float width, string caption, TextStyle style) =>
        Picture(Art(plate), width, 152).Holding(Text(caption, style, width - 80).At(0, 5));

    /// <summary>The picture and the line colour of a piece, by its letter in a <see cref="Tip"/>.</summary>
    public static (Sprite Sprite, Color Color) Piece(char letter)
    {
        var (number, color) = letter switch
        {
            'r' => (1, "#E42443"),
            'b' => (2, "#22D8DE"),
            'y' => (3, "#FC8C1A"),
            'g' => (4, "#1CDF2A"),
            'v' => (5, "#8E21DE"),
            _ => (10, "#2E7CFA"),
        };
        return (Sprite.Load($"Atlas/NodeSprs/{number}"), Color.Parse(color));
    }
}
