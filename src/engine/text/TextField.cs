/*
 * Keeps a line of text with two char indexes, the caret and the other end of the selection, and
 * draws everything from them. Keys come in through Press and pointer events through the handler
 * methods. Player edits go through Type, the only place that raises Edited. Nearly every change
 * ends in MoveCaret, which calls Refresh to scroll the label and place both bars. The keyboard's
 * owner is a single reference kept per host, so Focus has to blur the old field before taking it.
 */
using System.Globalization;

namespace Linkfall.Engine;

/// <summary>One editable line with a caret, a selection, the clipboard and Tab to the next field. Made by <see cref="Ui.Field"/>.</summary>
public sealed class TextField : Component, IPointerHandler, IDragHandler
{
    private const float CaretWidth = 4;
    private const double DoubleClickSeconds = 0.35;

    private readonly Image _caretBar;
    private readonly Image _selectionBar;
    private string _text = "";
    private int _caret;
    /// <summary>
    /// The end of the selection that stays put while the caret moves. It may lie before or after
    /// the caret; when the two are equal, nothing is selected.
    /// </summary>
    private int _selectionStart;
    private float _scroll;
    private double _touchedAt = double.NegativeInfinity;
    /// <summary>
    /// With minus infinity the first press is infinitely late, so it cannot count as a double
    /// click.
    /// </summary>
    private double _pressedAt = double.NegativeInfinity;

    internal TextField(Label label, Label placeholder, Image caret, Image selection) =>
        (Label, Placeholder, _caretBar, _selectionBar) = (label, placeholder, caret, selection);

    /// <summary>Raised when the player has changed the text.</summary>
    public event Action<string>? Edited;

    /// <summary>The field that has the keyboard.</summary>
    public static TextField? Focused => Host.Local<Keyboard>().Owner;

    public Label Label { get; }

    /// <summary>The hint that shows while the field is empty.</summary>
    public Label Placeholder { get; }

    /// <summary>
    /// Counted in chars, and applied only to what passes through Type; the Text setter does not
    /// shorten its value.
    /// </summary>
    public int MaxLength { get; set; } = 120;

    public string Text
    {
        get => _text;
        set
        {
            _text = value;
            MoveCaret(value.Length, select: false);
        }
    }

    Cursor IPointerHandler.Cursor => Cursor.Text;

    private (int From, int To) Selection => (Math.Min(_caret, _selectionStart), Math.Max(_caret, _selectionStart));

    public void Focus()
    {
        // This comes before the change of owner; afterwards Focused would be this field and it
        // would blur itself.
        Focused?.Blur();
        Host.Local<Keyboard>().Owner = this;
        Refresh();
    }

    public void Blur()
    {
        // A field without the keyboard is blurred too, for instance when it is disabled, and must
        // not take the focus from another field.
        if (Focused == this)
            Host.Local<Keyboard>().Owner = null;
        MoveCaret(0, select: false);
    }

    void IPointerHandler.OnPointerDown()
    {
        // Focus goes first because the blur inside it can put the caret back to 0.
        Focus();
        MoveCaret(IndexUnderPointer(), select: false);
        if (Clock.Time - _pressedAt < DoubleClickSeconds)
            SelectAll();
        _pressedAt = Clock.Time;
    }

    void IDragHandler.OnDrag(Vector2 delta) => MoveCaret(IndexUnderPointer(), select: true);

    /// <summary>Puts text in the place of the selection, leaving out line breaks and whatever does not fit.</summary>
    internal void Type(string typed)
    {
        var (from, to) = Selection;
        // The selected chars are about to go, so they count as free: with a limit of 120, 118
        // chars and 5 selected, 7 fit. A text already over the limit gives 0, not a negative
        // number.
        var room = Math.Max(0, MaxLength - (_text.Length - (to - from)));
        var accepted = string.Concat(typed.Where(character => !char.IsControl(character)).Take(room));
        // The cut counts chars and can split a surrogate pair; a lone first half is dropped.
        if (accepted is [.., var last] && char.IsHighSurrogate(last))
            accepted = accepted[..^1];
        _text = _text[..from] + accepted + _text[to..];
        MoveCaret(from + accepted.Length, select: false);
        Log.Guard(() => Edited?.Invoke(_text));
    }

    internal void Press(Key key, bool shift)
    {
        var (from, to) = Selection;
        var clipboard = Host.Current.Setup.Clipboard;
        switch (key)
        {
            // An arrow without shift collapses the selection to its edge: with 2 to 5 selected,
            // Left goes to 2 and Right to 5. This case must stand before the general one, as the
            // first match wins.
            case Key.Left or Key.Right when from != to && !shift:
                MoveCaret(key == Key.Left ? from : to, select: false);
                break;
            case Key.Left or Key.Right:
                MoveCaret(Neighbour(forward: key == Key.Right), shift);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : _text.Length, shift);
                break;
            case Key.Backspace or Key.Delete:
                // With nothing selected, the neighbouring character is selected first, so that
                // Type removes it like any selection. At either end of the text the caret has no
                // neighbour and nothing is removed.
                if (from == to)
                    MoveCaret(Neighbour(forward: key == Key.Delete), select: true);
                Type("");
                break;
            case Key.Copy or Key.Cut when from != to:
                clipboard.Text = _text[from..to];
                if (key == Key.Cut)
                    Type("");
                break;
            case Key.Paste:
                Type(clipboard.Text.Trim());
                break;
            case Key.SelectAll:
                SelectAll();
                break;
            case Key.Tab:
                FocusNext(shift ? -1 : 1);
                break;
            case Key.Enter or Key.Escape:
                Blur();
                break;
        }
    }

    protected override void OnCreate() => Refresh();

    /// <summary>
    /// The bar shows for the first 0.55 of each second since the caret last moved, so it stays
    /// visible during steady typing.
    /// </summary>
    protected override void OnUpdate() => _caretBar.Enabled = Focused == this && (Clock.Time - _touchedAt) % 1 < 0.55;

    protected override void OnDisable() => Blur();

    /// <summary>The places between whole characters; an accent or an emoji takes several chars.</summary>
    private IEnumerable<int> CaretStops() => StringInfo.ParseCombiningCharacters(_text).Append(_text.Length);

    private int Neighbour(bool forward) => forward
        ? CaretStops().FirstOrDefault(stop => stop > _caret, _caret)
        : CaretStops().LastOrDefault(stop => stop < _caret, _caret);

    private float OffsetOf(int index) => Label.Style.Measure(_text.AsSpan(0, index));

    private int IndexUnderPointer()
    {
        // Scrolling moves the label's node itself, so its local space already contains the scroll
        // and none is added here.
        var x = Label.Node.ToLocal(Scene.UICamera.ScreenToWorld(Input.Pointer)).X - Label.Node.Rect.Min.X;
        return CaretStops().MinBy(stop => Math.Abs(OffsetOf(stop) - x));
    }

    private void SelectAll()
    {
        _selectionStart = 0;
        MoveCaret(_text.Length, select: true);
    }

    private void FocusNext(int step)
    {
        var page = Node.GetAbove<PageBehaviour>()?.Node ?? Scene.Canvas;
        var fields = page.AllBelow<TextField>().Where(field => field.IsActiveAndEnabled && field.IsInView()).ToList();
        if (fields.Count == 0)
            return;
        // Adding the count keeps the remainder from going negative: from field 0 of 3, a step of
        // -1 gives 2.
        var next = fields[(fields.IndexOf(this) + step + fields.Count) % fields.Count];
        next.Focus();
        next.SelectAll();
    }

    private bool IsInView() => Node.GetAbove<Mask>()?.Admits(Node.WorldCenter) ?? true;

    private void MoveCaret(int index, bool select)
    {
        (_caret, _touchedAt) = (index, Clock.Time);
        if (!select)
            _selectionStart = index;
        Refresh();
    }

    private void Refresh()
    {
        var (from, to) = Selection;
        var caret = OffsetOf(_caret);
        var room = Math.Max(0, Label.Node.Size.X - CaretWidth);
        // First the scroll moves just enough to keep the caret in the room, then it is held back
        // so that no gap opens after the text. With room 200, caret at 350 and text 400 wide, a
        // scroll of 0 becomes 150.
        _scroll = Math.Min(Math.Clamp(_scroll, caret - room, caret), Math.Max(0, OffsetOf(_text.Length) - room));
        _scroll = Math.Max(0, _scroll);

        Label.Text = _text;
        Label.Node.AnchoredPosition = new Vector2(-_scroll, 0);
        Placeholder.Enabled = _text.Length == 0;
        Place(_caretBar, caret, CaretWidth);
        Place(_selectionBar, OffsetOf(from), OffsetOf(to) - OffsetOf(from));
    }

    private void Place(Image bar, float x, float width) =>
        (bar.Node.AnchoredPosition, bar.Node.SizeDelta) = (new Vector2(x - _scroll, 0), new Vector2(width, Label.Style.Size * 1.2f));

    private sealed class Keyboard
    {
        public TextField? Owner;
    }
}
