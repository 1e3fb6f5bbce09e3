namespace Linkfall.Harness;

// The pointer and the keyboard, through the same queue that the window feeds. Points are screen points: y up, 1080 × 1920.
public partial class TestHost
{
    public static Vector2 ScreenPointOf(IHasNode target) => Scene.UICamera.WorldToScreen(target.Node.WorldCenter);

    /// <summary>True when a click at the control's middle would reach it: it is shown, and nothing covers it.</summary>
    public static bool CanClick(IHasNode target) =>
        target.Node.ActiveInHierarchy && PointerRouter.HandlerOf(PointerRouter.HitTest(ScreenPointOf(target))) == target.Node;

    /// <summary>Clicks a control as a player would, waiting a moment for it to appear. A hidden or covered one fails the test.</summary>
    public void Click(IHasNode target, float within = 5)
    {
        // A control that is still sliding in would be gone from under the pointer by the time of the release.
        var before = new Vector2(float.NaN);
        for (var left = within; before != (before = ScreenPointOf(target)) || !CanClick(target); left -= FrameSeconds)
        {
            if (left <= 0 && CanClick(target))
                break;
            if (left <= 0)
                throw new InvalidOperationException($"Cannot click {target.Node}: a click there hits {PointerRouter.HitTest(before)}.");
            Step();
        }

        ClickAt(before);
    }

    public void ClickAt(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void MoveTo(Vector2 point)
    {
        Input.QueueMove(Viewport.ScreenToWindow(point));
        Step();
    }

    public void Press(Vector2 point)
    {
        Input.QueueMove(Viewport.ScreenToWindow(point));
        Input.QueueButton(down: true);
        Step();
    }

    public void Release()
    {
        Input.QueueButton(down: false);
        Step();
    }

    /// <summary>Presses, moves in a straight line over some frames, and releases.</summary>
    public void Swipe(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        for (var i = 1; i <= frames; i++)
            MoveTo(Vector2.Lerp(from, to, i / (float)frames));
        Release();
    }

    public void Wheel(IHasNode over, float notches)
    {
        MoveTo(ScreenPointOf(over));
        Input.QueueWheel(notches);
        Step();
    }

    public void Type(string text)
    {
        Input.QueueText(text);
        Step();
    }

    /// <summary>Clicks into a field and replaces what it holds.</summary>
    public void Type(TextField field, string text)
    {
        Click(field);
        Press(Key.SelectAll);
        Type(text);
    }

    public void Press(Key key, bool shift = false)
    {
        Input.QueueKey(key, shift);
        Step();
    }
}
