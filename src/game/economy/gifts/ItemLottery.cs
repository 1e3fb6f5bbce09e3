/*
 * Builds one gift box and moves it between its two faces. Build creates the component with its
 * nodes, Init gives it an icon and an offer to ask for, and SwitchState then does the rest.
 * EResetToInit must come before a click counts, since it fetches the unit id that OnItemClick
 * sends.
 */
using RdmNS;
using SDK.Zelk;

namespace Game.UI;

public enum EBoxState { EResetToInit, EPreview, EToDefault, EHasClick }

/// <summary>A gift box with an offer of its own, which shows on its face.</summary>
public sealed class ItemLottery : Component
{
    private const float Size = 330;
    private const float MoveSeconds = 0.4f;

    public Label TxtNumber = null!;
    public Image ImgIcon = null!;
    public Button BtnItem = null!;
    public Node Sel = null!;
    public Node UnSel = null!;

    [Inject] private readonly IZelk _zelk = null!;

    private CanShowResult? _canShowResult;
    private string _UnitId = "";

    public string Currency { get; private set; } = "";

    public string EventName { get; private set; } = "";

    public static Node Build()
    {
        var box = new ItemLottery();
        return Box(
            Theme.Plate(Tone.Violet, Size, Size, Theme.Spotlight(Picture(Art.Gift, 200), size: 220)).As(out box.UnSel),
            Theme.Plate(Tone.Gold, Size, Size,
                Picture(null, 200).At(0, 42).As(out box.ImgIcon),
                Text("", Styles.Title.On(Tone.Gold), 270).At(0, -88).As(out box.TxtNumber)).As(out box.Sel))
            .Sized(Size, Size).With(box).Clickable(out box.BtnItem);
    }

    public void Init(Sprite sprite, string currency, string eventName)
    {
        (ImgIcon.Sprite, Currency, EventName) = (sprite, currency, eventName);
        // Call Init once per box: a second call would add a second handler, and one click would
        // then send the event twice.
        BtnItem.Clicked += OnItemClick;
    }

    /// <summary>Only turning face down takes time; the other states give no tween.</summary>
    public Tweener? SwitchState(EBoxState state)
    {
        switch (state)
        {
            case EBoxState.EResetToInit:
                ShowFace(false);
                // Fetches the offer anew at each reset. A missing result reads as 0.00, and a
                // value of 12.5 as 12.50.
                _zelk.ShowCollectWithEvent(Currency, EventName, out _UnitId, out _canShowResult);
                TxtNumber.Text = $"{_canShowResult?.value ?? 0:F2}";
                SetActive(true);
                return null;
            case EBoxState.EToDefault:
                // The face changes at 90 degrees, when the box is edge-on and the swap can't be
                // seen. Two halves of 0.4 seconds make 0.8 in all.
                return Sequence()
                    .Append(this.YawTo(90, MoveSeconds)).Join(this.ScaleTo(0.5f, MoveSeconds))
                    .Call(() => ShowFace(false))
                    .Append(this.YawTo(0, MoveSeconds)).Join(this.ScaleTo(1, MoveSeconds));
            // EPreview and EHasClick both end here, with the offer showing.
            default:
                ShowFace(true);
                return null;
        }
    }

    public Tweener DoMoveTarget(Vector2 worldPosition) => this.MoveTo(worldPosition, MoveSeconds);

    private void ShowFace(bool up)
    {
        Sel.SetActive(up);
        UnSel.SetActive(!up);
    }

    private void OnItemClick()
    {
        _zelk.SendEvent(_UnitId);
        SwitchState(EBoxState.EHasClick);
    }
}
