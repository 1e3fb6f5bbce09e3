namespace Linkfall.Engine;

/// <summary>Scrolls one content node up and down. Code may put the content anywhere; the ends only bind the player.</summary>
public sealed class ScrollView(Node content) : Scroller
{
    public Node Content => content;

    private protected override double Offset
    {
        get => content.LocalPosition.Y + content.Rect.Max.Y - Node.Rect.Max.Y;
        set => content.AnchoredPosition += Forward * (float)(value - Offset);
    }

    private protected override (double Min, double Max) Limits => (0, content.Size.Y - ViewLength);
}
