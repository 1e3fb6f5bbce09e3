namespace Linkfall.Engine;

/// <summary>Makes its node's rectangle clickable. It swells under the pointer and gives way when pressed.</summary>
public sealed class Button : Component, IPointerHandler
{
    private const float HoverGrowth = 8;
    private const float PressShrink = 10;

    private bool _hovered;
    private bool _pressed;
    private float _swell;

    public event Action? Clicked;

    /// <summary>Off, the button fades and ignores the pointer, but still covers what lies under it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>
    /// A key that clicks the button as the pointer would: Escape while its screen is on top, Enter from a text field of its
    /// form. The click happens only if one at the button's middle would reach it.
    /// </summary>
    public Key? Shortcut { get; set; }

    /// <summary>Off for a button that must keep its looks, such as the dimmed area behind a panel.</summary>
    public bool AnswersPointer { get; set; } = true;

    Cursor IPointerHandler.Cursor => Interactable && AnswersPointer ? Cursor.Hand : Cursor.Arrow;

    public void RemoveAllListeners() => Clicked = null;

    void IPointerHandler.OnPointerEnter() => _hovered = true;

    void IPointerHandler.OnPointerExit() => _hovered = false;

    void IPointerHandler.OnPointerDown() => _pressed = true;

    void IPointerHandler.OnPointerUp() => _pressed = false;

    void IPointerHandler.OnPointerClick()
    {
        if (Interactable)
            Clicked?.Invoke();
    }

    /// <summary>The swell is applied in drawing only, so it never fights a tween of the node's scale or moves the hit area.</summary>
    internal override void Adjust(ref DrawState state)
    {
        if (!AnswersPointer)
            return;
        if (!Interactable)
            state.Alpha *= 0.55f;
        if (_swell != 0)
            state.Matrix = Matrix3x2.CreateScale(1 + _swell / Math.Max(120, Math.Max(Node.Size.X / 2, Node.Size.Y)), Node.Rect.Center) * state.Matrix;
    }

    protected override void OnCreate() => (Node.Get<Graphic>() ?? Node.Add(new Image())).RaycastTarget = true;

    protected override void OnDisable() => (_hovered, _pressed, _swell) = (false, false, 0);

    protected override void OnUpdate()
    {
        const float PixelsPerSecond = 180;
        var wanted = !Interactable || !_hovered ? 0 : _pressed ? -PressShrink : HoverGrowth;
        if (_swell != wanted)
            _swell += Math.Clamp(wanted - _swell, -PixelsPerSecond * Clock.DeltaTime, PixelsPerSecond * Clock.DeltaTime);
    }
}
