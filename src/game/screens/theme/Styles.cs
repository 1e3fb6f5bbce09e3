namespace Game.UI;

/// <summary>The game's kinds of text. Any of them shrinks to fit its box.</summary>
public static class Styles
{
    private const string Bold = "OpenSans-ExtraBold";
    private const string Regular = "OpenSans-SemiBold";

    // Outlined white type, which reads on anything.
    public static readonly TextStyle Hero = new(Bold, 120, Color.White, Palette.Ink);
    public static readonly TextStyle Praise = new(Bold, 148, Palette.Gold, Palette.Wine);
    public static readonly TextStyle Headline = Hero with { Size = 96 };
    public static readonly TextStyle Title = Hero with { Size = 70 };
    public static readonly TextStyle Tally = Hero with { Size = 60 };
    public static readonly TextStyle Label = Hero with { Size = 52 };
    public static readonly TextStyle Caption = Hero with { Size = 38 };
    public static readonly TextStyle Tag = new(Bold, 30, Color.White);
    public static readonly TextStyle Locked = Title with { Color = new Color(0.5f, 0.5f, 0.5f, 1), Outline = Color.White };

    // On cream.
    public static readonly TextStyle Amount = new(Bold, 120, Palette.Violet);
    public static readonly TextStyle Price = Amount with { Size = 64 };
    public static readonly TextStyle Heading = new(Bold, 48, Palette.Ink);
    public static readonly TextStyle Subheading = Heading with { Size = 38 };

    /// <summary>For two figures that share a narrow tile.</summary>
    public static readonly TextStyle Detail = Heading with { Size = 34 };
    public static readonly TextStyle Body = new(Regular, 40, Palette.Ink);
    public static readonly TextStyle Note = new(Regular, 32, Palette.Brown);

    // On the sky and on dark panels.
    public static readonly TextStyle Counter = new(Bold, 48, Color.White);
    public static readonly TextStyle Muted = new(Bold, 56, Palette.Lilac);
    public static readonly TextStyle Quiet = new(Regular, 50, Palette.Mist);
    public static readonly TextStyle LightBody = Body with { Color = Color.White };
    public static readonly TextStyle LightNote = Note with { Color = Palette.Mist };

    /// <summary>The style with the outline that belongs on a plate of that tone.</summary>
    public static TextStyle On(this TextStyle style, Tone tone) => style with
    {
        Outline = tone switch
        {
            Tone.Green => Palette.Forest,
            Tone.Rose => Palette.Wine,
            Tone.Gold => Palette.Rust,
            _ => Palette.Ink,
        },
    };

    public static TextStyle In(this TextStyle style, Color color) => style with { Color = color };
}
