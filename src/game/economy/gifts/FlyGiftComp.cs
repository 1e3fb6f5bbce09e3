/*
 * Runs a cycle of countdown, flight and catch, driven by EventToUIFlyGift. FlyGiftTimer announces
 * EStartFly, OnFlyGiftHandler records the state and calls Fly, and a finished flight announces
 * ETimeUp, which starts the next countdown. EGiftClick ends a flight early but starts no
 * countdown, so whoever raises it must raise EEnterNextCycle afterwards.
 */
using SDK.AD;

namespace Game.UI;

/// <summary>A gift that zig-zags across the level now and then. Catching it plays a video for a cash offer.</summary>
public sealed partial class FlyGiftComp : Component
{
    private const float LegSeconds = 10;
    private const float ExitSeconds = 2;

    [Inject] private readonly IAD _ad = null!;

    private Sequence? _flygiftTween;
    private Job? _corFlyGift;
    private EFlyGiftState _giftState;

    /// <summary>Seconds of play between two flights. Time spent paused does not count.</summary>
    public float FlyGiftInterval { get; set; } = 30;

    /// <summary>Starts the countdown afresh, unless a gift is flying.</summary>
    public void FlyGiftStart()
    {
        if (_giftState != EFlyGiftState.EStartFly)
            FlyGiftRestart();
    }

    public void FlyGiftRestart()
    {
        // The old countdown goes first, or two would run side by side and each announce a flight.
        _corFlyGift?.Dispose();
        _corFlyGift = Lifetime.Run(FlyGiftTimer());
    }

    protected override void OnCreate()
    {
        go_BtnFlyGift.Clicked += OnBtnGiftClick;
        Listen<EventToUIFlyGift>(OnFlyGiftHandler);
    }

    private static void Announce(EFlyGiftState state) => Bus.Raise(new EventToUIFlyGift(state));

    /// <summary>One crossing to <paramref name="targetX"/> from the opposite side, rising twice on the way.</summary>
    private static void DoMoveYCurve(Sequence flight, Node gift, float targetX, float minY, float maxY, float duration)
    {
        // A 10-second leg has four steps of 2.5 seconds. With targetX 300, minY 100 and maxY 150
        // they end at (-150, 150), (0, 100), (150, 150) and (300, 100); a negative targetX mirrors
        // them.
        Vector2[] turns = [new(-targetX / 2, maxY), new(0, minY), new(targetX / 2, maxY), new(targetX, minY)];
        foreach (var turn in turns)
            flight.Append(gift.SlideTo(turn, duration / turns.Length, Ease.Linear));
    }

    private IEnumerator<Wait> FlyGiftTimer()
    {
        // An interval of 2.5 takes three counted passes; zero or less announces the flight at
        // once.
        for (var left = FlyGiftInterval; left > 0;)
        {
            if (AppManager.GameRunning)
                left--;
            yield return Wait.Seconds(1);
        }

        Announce(EFlyGiftState.EStartFly);
    }

    private void OnFlyGiftHandler(EventToUIFlyGift change)
    {
        switch (_giftState = change.State)
        {
            case EFlyGiftState.EStartFly:
                Fly();
                break;
            case EFlyGiftState.EGiftClick:
                _flygiftTween?.Kill();
                go_BtnFlyGift.SetActive(false);
                break;
            case EFlyGiftState.ETimeUp or EFlyGiftState.EEnterNextCycle:
                FlyGiftRestart();
                break;
        }
    }

    private void Fly()
    {
        var gift = go_BtnFlyGift.Node;
        // A panel 1080 wide and a gift 200 wide give right = 440, so the flight starts at x = -640
        // and leaves at 640.
        var (minY, maxY, right) = (RectPanel.Size.Y / 6, RectPanel.Size.Y / 4, (RectPanel.Size.X - gift.Size.X) / 2);
        gift.SetActive(true);
        gift.LocalPosition = new Vector2(-right - gift.Size.X, minY);

        _flygiftTween?.Kill();
        _flygiftTween = Sequence();
        foreach (var side in (ReadOnlySpan<float>)[right, -right, right])
            DoMoveYCurve(_flygiftTween, gift, side, minY, maxY, LegSeconds);
        _flygiftTween.Append(gift.SlideXTo(right + gift.Size.X, ExitSeconds)).OnComplete(() => Announce(EFlyGiftState.ETimeUp));
    }

    private void OnBtnGiftClick()
    {
        if (!_ad.OfferVideo(GameConst.Ad_FlyGif))
            return;
        // EGiftClick goes first because it stops and hides the gift; the second event then starts
        // the countdown and leaves the state in the new cycle.
        Announce(EFlyGiftState.EGiftClick);
        Announce(EFlyGiftState.EEnterNextCycle);
    }
}
