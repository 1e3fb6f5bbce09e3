namespace Linkfall.Engine;

// Escape and Enter click a button that stands for them, as the pointer would click it there and then.
internal sealed partial class PointerRouter
{
    private static void PressShortcut(Key key)
    {
        var field = Host.Current.IsPaused ? null : TextField.Focused;
        var button = key == Key.Enter ? MainButtonOf(field) : BackButtonOnTop();

        // The field lets go of the keyboard, as it would for a click anywhere else.
        field?.Press(key, shift: false);
        if (button is not null && Reaches(button))
            Click(button.Node);
    }

    /// <summary>The Enter button nearest to a field: that of its own row when it has one, else that of its page.</summary>
    private static Button? MainButtonOf(TextField? field)
    {
        for (var node = field?.Node.Parent; node is not null; node = node.Parent)
        {
            if (node.AllBelow<Button>().FirstOrDefault(button => button is { Shortcut: Key.Enter, IsActiveAndEnabled: true }) is { } found)
                return found;
            if (node.Get<PageBehaviour>() is not null)
                break;
        }

        return null;
    }

    /// <summary>The topmost Escape button that a click would reach, of the screen on top and of no other.</summary>
    private static Button? BackButtonOnTop() => ScreensFromTop().FirstOrDefault(TakesTouches)?.AllBelow<Button>().Reverse()
        .FirstOrDefault(button => button.Shortcut == Key.Escape && Reaches(button));

    /// <summary>The cards over the game, then the open pages, the one drawn last first. A paused game has only its cards.</summary>
    private static IEnumerable<Node> ScreensFromTop()
    {
        for (var i = Scene.Overlay.ChildList.Count - 1; i >= 0; i--)
            yield return Scene.Overlay.ChildList[i];
        if (!Host.Current.IsPaused)
        {
            foreach (var page in PagesFromTop(Scene.Canvas))
                yield return page;
        }
    }

    private static IEnumerable<Node> PagesFromTop(Node node)
    {
        if (node.Get<PageBehaviour>() is not null)
            return [node];
        return Enumerable.Range(0, node.ChildList.Count).Reverse().SelectMany(i => PagesFromTop(node.ChildList[i]));
    }

    /// <summary>
    /// True when something of the tree could take a click now. A layer that shows only a toast, or nothing, is not what the
    /// player sees as the screen on top.
    /// </summary>
    private static bool TakesTouches(Node node) =>
        node is { ActiveSelf: true, IsDestroyed: false }
        && !node.Components.Any(component => component is CanvasGroup { Enabled: true, BlocksRaycasts: false })
        && (node.Components.Any(component => component is Graphic { Enabled: true, RaycastTarget: true }) || node.ChildList.Any(TakesTouches));

    /// <summary>True when a click at the button's middle would land on it: it is shown, let through and not covered.</summary>
    private static bool Reaches(Button button) =>
        button.IsActiveAndEnabled && HandlerOf(HitTest(Scene.UICamera.WorldToScreen(button.Node.WorldCenter))) == button.Node;

    private static void Click(Node node)
    {
        Tell(node, static target => target.OnPointerDown());
        Tell(node, static target => target.OnPointerUp());
        Tell(node, static target => target.OnPointerClick());
    }
}
