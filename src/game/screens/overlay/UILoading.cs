namespace Game.UI;

/// <summary>The cover that hides the game until the home screen is up.</summary>
public sealed partial class UILoading : Component
{
    private CanvasGroup _canvasGroup = null!;
    private Image _logo = null!;

    /// <summary>The one cover, once it exists.</summary>
    public static UILoading? Ins => Host.Local<Current>().Cover;

    public void Hide()
    {
        _canvasGroup.BlocksRaycasts = false;
        _canvasGroup.FadeTo(0, 0.5f).OnComplete(() => SetActive(false));
    }

    public void Show()
    {
        Node.KillTweens(complete: true);
        (_canvasGroup.Alpha, _canvasGroup.BlocksRaycasts) = (1, true);
        SetActive(true);
    }

    protected override void OnCreate()
    {
        Host.Local<Current>().Cover = this;
        _logo.Lifetime.Sequence().Append(_logo.ScaleTo(1.8f, 0.4f)).Append(_logo.ScaleTo(1.5f, 0.4f));
    }

    private sealed class Current
    {
        public UILoading? Cover;
    }
}
