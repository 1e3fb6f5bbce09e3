namespace Game;

/// <summary>How an element gives way at the top: it moves down, grows downward, or shrinks from its top.</summary>
public enum EFitTopType { ETopPos, ETopSize, EFullScroll }

/// <summary>Fits an element near the top of a page to a tall screen, once.</summary>
public sealed class UIFitComp : Component
{
    /// <summary>The element to fit; the component's own node unless set.</summary>
    public Node? _Trans { get; init; }

    public EFitTopType FitType { get; init; }

    internal static void Fit(Node element, EFitTopType fitType, Vector2 topMove)
    {
        var margin = new Vector2(0, Math.Abs(topMove.Y));
        switch (fitType)
        {
            case EFitTopType.ETopPos:
                element.AnchoredPosition += topMove;
                break;
            case EFitTopType.ETopSize:
                element.Pivot = Anchor.Top;
                element.SizeDelta += margin;
                break;
            case EFitTopType.EFullScroll:
                element.Pivot = Anchor.Bottom;
                element.SizeDelta -= margin;
                break;
        }
    }

    protected override void OnCreate() => Fit(_Trans ?? Node, FitType, AdapScreenUtil.TopMove);
}
