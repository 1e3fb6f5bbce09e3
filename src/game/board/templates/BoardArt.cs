namespace Game.Core;

/// <summary>The pictures and colours that only the board uses.</summary>
public static class BoardArt
{
    public static readonly Color Fire = Color.Parse("#FFA51F");

    /// <summary>From the outside in.</summary>
    public static readonly Color[] Rainbow =
        Array.ConvertAll(["#FF3B5C", "#FF8F1F", "#FFDD3C", "#45E049", "#22D8DE", "#3D7BFF", "#A64BFF"], Color.Parse);

    /// <summary>The board's rim with its resting tiles, a hundred pixels to the unit.</summary>
    public static Sprite Frame => Load("frame");

    /// <summary>Darkens what lies inside the frame.</summary>
    public static Sprite Veil => Load("veil");

    public static Sprite Tile => Load("tile");
    public static Sprite Cloud => Load("cloud");

    // White shapes, for tinting.
    public static Sprite Ring => Load("ring");
    public static Sprite Shard => Load("shard");
    public static Sprite Confetti => Load("confetti");

    private static Sprite Load(string name) => Sprite.Load($"Board/{name}");
}
