/*
 * Ties the level screen together: OnCreate binds buttons and events, OnStart fills in the first
 * values and plays the entrance, and OnDestroy takes back the banner and the top-screen
 * registration. The game is paused during the entrance and resumes when its sequence completes,
 * after which the tutorial may open. From then on the screen reacts to events: finished videos,
 * linked shapes, destroyed pieces, the next level and the level's end. Boosters and balances have
 * their own handlers in the same class and share its injected services.
 */
using Game.Core;
using Orvex.Extra.Audio;
using Orvex.Extra.Component;
using Orvex.Extra.Event;
using Orvex.Extra.UI;
using SDK.AD;
using SDK.Zelk;

namespace Game.UI;

/// <summary>The screen that lies over the board while a level is played.</summary>
public sealed partial class UIGame : XExtraBehavior
{
    private const float SideGroupTravel = 500;
    /// <summary>
    /// About 0.34, so the board stays visible through the tint.
    /// </summary>
    private const float ShapeTipAlpha = 87 / 255f;

    /// <summary>The praise for a move, by the number of pieces that it destroyed.</summary>
    private static readonly Dictionary<int, string> _dicPrise = new()
    {
        [4] = "COOL!",
        [5] = "GOOD!",
        [6] = "GREAT!",
        [7] = "EXCELLENT!",
        [8] = "PERFECT!",
        [9] = "PERFECT!",
    };

    [Inject] private readonly IUI _ui = null!;
    [Inject] private readonly IEntityManager _entityManager = null!;
    [Inject] private readonly IEvent _event = null!;
    [Inject] private readonly IZelk _zelk = null!;
    [Inject] private readonly IRewardAnim _rewardAnim = null!;
    [Inject] private readonly IStageM _stageM = null!;
    [Inject] private readonly IAudio _audio = null!;
    [Inject] private readonly ILevelM _levelM = null!;
    [Inject] private readonly IAD _ad = null!;
    [Inject] private readonly IApp _app = null!;

    public override PageLayer Layer => PageLayer.Screen;

    private GameEntityExcute Player => _entityManager.GameEntityExcute;

    protected override void OnCreate()
    {
        go_PPInfo.AddListener(OnPPInfoClick);
        go_AMInfo.AddListener(OnAMInfoClick);
        go_GuideMask.clickAction = OnAMInfoClick;
        go_BtnDaily.Clicked += OnDailyClick;
        go_BtnSpin.Clicked += OnBtnSpinClick;
        go_BtnSet.Clicked += OnBtnSetClick;
        go_BtnBoom.Clicked += OnPropBoomClick;
        go_BtnRocket.Clicked += OnPropRocketClick;
        go_BtnReshuffle.Clicked += OnPropReshuffleClick;

        Listen<EventToUIOnlineReward>(OnOnlineReardHandler);
        Listen<EventToUILinkedShape>(OnLinkedShapeHandler);
        Listen<EventToUIPropUseState>(OnPropStateHandler);
        Listen<EventToUINodesDes>(OnNodesDesHandler);
        Listen<EventToUIRefreshLevel>(OnEnterNextHandler);
        Listen<EventToUIEnterGameSuc>(OnToGameFinishHandler);
        // These go through the injected bus and are tied to Lifetime, so they need no release in
        // OnDestroy.
        _event.Listen<ADEvent>(Lifetime, OnADHandler);
        _event.Listen<ZelkOpen>(Lifetime, OnZelkOpenHandler);
        _event.Listen<ZelkMoney>(Lifetime, OnZelkMoneyHandler);

        ShowPPButtons();
        // The banner works out its sweep from this size, so it has to be known before the first
        // PlayAni.
        go_WidgetPraise.SetPanelSize(Node.Size.X, Node.Size.Y);
    }

    protected override void OnStart()
    {
        go_GuideMask.Init();
        if (_zelk.ZelkReady)
            ShowCurrencies();
        // The icons' positions have to be taken before LevelInfoAnim, which moves the balances 500
        // to the left at once.
        _stageM.SetUIChildWorldPos(go_PPPos.WorldPosition, go_AmzPos.WorldPosition);
        // Nothing is armed yet. The call is made because it also writes the current stock on each
        // booster button.
        HidePropInfo();
        go_DailyPoint.SetActive(_entityManager.DailyEntityExcute.OnlineCanGainTimes > 0);
        StartFlyGift();
        _rewardAnim.SetTopUI(nameof(UIGame));
        LevelInfoAnim();
        _ad.ShowBannerAD();
        _levelM.SetDiamond(0);
    }

    protected override void OnDestroy()
    {
        _ad.HideBannerAD();
        _rewardAnim.RemoveTopUI(nameof(UIGame));
    }

    /// <summary>Presents the targets in the middle of the screen before the controls come in. The game waits meanwhile.</summary>
    private void LevelInfoAnim()
    {
        // The name is the key that Resume uses in OnComplete, so the two must match.
        AppManager.PauseWhileAlive(this, nameof(UIGame));
        // The resting places are read before the groups are pushed aside, since they are the
        // targets of the slides back.
        var (right, left) = (go_TopGroupRight.AnchoredPosition.X, go_TopGroupLeft.AnchoredPosition.X);
        // Half the panel's height is taken off so that its top edge meets the marker: -184 with a
        // height of 210 gives -289.
        var restingHeight = go_TopAnimPos.AnchoredPosition.Y - go_LevelInfo.Size.Y / 2;
        // The group hangs from the top edge, so half the screen's height down is the middle.
        go_TopGroupAnim.AnchoredPosition = new Vector2(0, -Node.Size.Y / 2);
        go_TopGroupAnim.Scale = go_GroupProp.Scale = Vector2.Zero;
        go_TopGroupRight.AnchoredPosition += new Vector2(SideGroupTravel, 0);
        go_TopGroupLeft.AnchoredPosition -= new Vector2(SideGroupTravel, 0);

        // The row of balances is wider than its journey, so it also fades in.
        go_Balances.Alpha = 0;

        // The panel grows for 0.5 s, rests for 0.3 s and rises for 0.5 s. The controls then arrive
        // together, so play resumes after 1.6 s.
        Sequence()
            .Append(go_TopGroupAnim.ScaleTo(1, 0.5f, Ease.OutBack))
            .Wait(0.3f)
            .Append(go_TopGroupAnim.SlideYTo(restingHeight, 0.5f, Ease.OutBack))
            .Append(go_GroupProp.ScaleTo(1, 0.3f, Ease.OutBack))
            .Join(go_TopGroupRight.SlideXTo(right, 0.3f, Ease.OutBack))
            .Join(go_TopGroupLeft.SlideXTo(left, 0.3f, Ease.OutBack)).Join(go_Balances.FadeTo(1, 0.15f))
            .OnComplete(() =>
            {
                AppManager.Resume(nameof(UIGame));
                _stageM.RentPPZelk();
                ShowTutorial();
            });
    }

    private void ShowTutorial()
    {
        if (Player.Tutorial)
            return;
        // The flag is set before the page opens, so the tutorial is offered once even if the
        // player leaves it early.
        Player.SetTutorial();
        _ui.OpenOnce<UITutorial>();
    }

    private void OnBtnSetClick() => _ui.OpenOnce<UISettingGame>();

    private void OnADHandler(ADEvent ad)
    {
        if (ad.Status != ADStatus.GIVEN)
            return;
        // The unit is either the flying gift or a booster's enum name, as PropButtonClick passed
        // it to OfferVideo. Checking the names first keeps Enum.Parse from throwing on any other
        // unit, and lets a null fall through.
        if (ad.UnitID == GameConst.Ad_FlyGif)
            _zelk.SendEvent(GameConst.CURRENCY_PP, GameConst.ZelkEvent_PP_FlyPP);
        else if (Enum.GetNames<EPropType>().Contains(ad.UnitID))
            OnPropBought(Enum.Parse<EPropType>(ad.UnitID!));
    }

    private void OnLinkedShapeHandler(EventToUILinkedShape shape)
    {
        // When the light goes out the event's colour is ignored, as the tint is about to be
        // hidden.
        if (shape.IsLight)
            go_ShapTip.Color = shape.NodeColor.WithAlpha(ShapeTipAlpha);
        go_ShapTip.SetActive(shape.IsLight);
    }

    private void OnNodesDesHandler(EventToUINodesDes move)
    {
        // The stars come before the praise checks because those may return early.
        if (move.RewardStarCount > 0)
            ShowStars();
        // Long chains share the top entry: 12 pieces count as 9, while 3 find no word and get no
        // praise. The rank also picks the sound, so 8 and 9 share a word but not a clip.
        var rank = Math.Min(move.DesCount, _dicPrise.Keys.Max());
        if (!move.IsCheckPraise || go_WidgetPraise.Node.ActiveSelf || !_dicPrise.TryGetValue(rank, out var word))
            return;
        _audio.SimplePlaySound($"combo_{rank}", 0, "mp3");
        // The active state doubles as the busy flag tested above. PlayAni clears it at its end,
        // and moves made until then get no praise.
        go_WidgetPraise.SetActive(true);
        go_WidgetPraise.PlayAni(word.ToLan()).Forget();
    }

    private void ShowStars()
    {
        go_TrophyTxt.Text = $"{_levelM.RewardStarCount}";
        // Completing the old punch returns the star to its resting scale, so quick repeats do not
        // build on a half-finished one.
        go_TrophyImg.KillTweens(complete: true);
        go_TrophyImg.PunchScale(new Vector2(0.5f), 0.4f, vibrato: 8, elasticity: 0.3f);
        go_TrophySparks.Play();
    }

    private void OnEnterNextHandler(EventToUIRefreshLevel level)
    {
        go_TrophyTxt.Text = "0";
        // The armed booster belonged to the level just left, and cancelling costs no stock.
        CancelArmedProp();
    }

    private void OnToGameFinishHandler(EventToUIEnterGameSuc end)
    {
        _levelInfo.StopWarning();
        HideGuide();
    }
}
