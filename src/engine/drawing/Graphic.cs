namespace Linkfall.Engine;

/// <summary>A component that draws, on the canvas or in the world.</summary>
public abstract class Graphic : Component, IFadable
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The colour's opacity. Values above 1 draw like 1.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the node's rectangle takes touches, and so hides what lies under it from the pointer.</summary>
    public bool RaycastTarget { get; set; }

    /// <summary>Draws in shades of grey.</summary>
    public bool Greyed { get; set; }

    internal abstract void Draw(DisplayList list, in DrawState state);
}
