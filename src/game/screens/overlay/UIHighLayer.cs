/*
 * Answers three bus events, each with its own part of the layer: a toast, a colour fade and a
 * loading blocker. The subscriptions live from OnEnable to OnDisable. The toast and the mask each
 * keep their running animation in a field, so that a new event can kill it before starting over.
 */
using Orvex.Extra.Component;

namespace Game.UI;

/// <summary>The layer over every screen: the toast, the colour mask and the loading blocker.</summary>
public sealed partial class UIHighLayer : XExtraBehavior
{
    private IDisposable[] _tickets = [];
    private Tweener? _tween;
    private Sequence? _seTip;

    public override PageLayer Layer => PageLayer.High;

    protected override void OnEnable()
    {
        go_Mask.SetActive(false);
        _tickets =
        [
            Bus.On<EventTipMessage>(OnTipMessageHandler),
            Bus.On<EventMaskSwitch>(OnMaskSwitchHandler),
            Bus.On<EventToUIActiveLoading>(OnActiveLoadingHandler),
        ];
    }

    protected override void OnDisable() => Array.ForEach(_tickets, ticket => ticket.Dispose());

    private void OnTipMessageHandler(EventTipMessage tip)
    {
        // Left alive, the old sequence would hide the new toast when it completed. Each toast
        // lasts 1.45 s from its own start.
        _seTip?.Kill();
        go_Image.SetActive(true);
        go_Image.Alpha = 0;
        go_TxtTip.Node.Scale = Vector2.Zero;
        go_TxtTip.Text = tip.Message;
        _seTip = Sequence()
            .Append(go_Image.FadeTo(1, 0.15f)).Join(go_TxtTip.ScaleTo(1, 0.15f, Ease.OutBack))
            .Wait(1)
            .Append(go_Image.FadeTo(0, 0.3f)).Join(go_TxtTip.ScaleTo(0.5f, 0.3f, Ease.Linear))
            .OnComplete(() => go_Image.SetActive(false));
    }

    private void OnMaskSwitchHandler(EventMaskSwitch mask)
    {
        _tween?.Kill();
        go_Mask.Color = mask.Color;
        if (mask.IsFadeToZero)
        {
            // This branch does not activate the mask, so it shows only if an earlier fade-in left
            // it up. It is switched off at the end.
            _tween = go_Mask.FadeTo(0, mask.Duration).OnComplete(() => go_Mask.SetActive(false));
            return;
        }

        go_Mask.SetActive(true);
        // The colour set above may carry its own alpha, so the fade-in is put back to zero.
        go_Mask.Alpha = 0;
        _tween = go_Mask.FadeTo(1, mask.Duration);
    }

    private void OnActiveLoadingHandler(EventToUIActiveLoading loading) => go_LoadingMask.SetActive(loading.Active);
}
