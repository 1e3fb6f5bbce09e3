/*
 * Runs the trophy gift page, from filling the grid to paying out a gift. A tap reaches Action,
 * which takes the gift at once while free picks are left and otherwise shows a video; OnAdEvent
 * finishes the second path. Both end in TakeGift, which records the gift and redraws the page. The
 * click count and the taken gifts live in the Trophy entity, so the tiles only mirror it.
 */
using Game.Core;
using Orvex.Extra.Audio;
using Orvex.Extra.Component;
using Orvex.Extra.Event;
using Orvex.Extra.UI;
using Orvex.Extra.Utils;
using SDK.AD;
using SDK.Zelk;

namespace Game.UI;

/// <summary>A trophy's nine cash gifts. The first four that the player picks are free; each further one costs a video.</summary>
public sealed partial class UIRdmTrophy : XExtraBehavior
{
    private const int GiftCount = 9;
    private const string UnknownAmount = "?";

    [Inject] private readonly IAD _ad = null!;
    [Inject] private readonly IUI _ui = null!;
    [Inject] private readonly IZelk _zelk = null!;
    [Inject] private readonly IEvent _event = null!;
    [Inject] private readonly IAudio _audio = null!;
    [Inject] private readonly IEntityManager _entity = null!;

    /// <summary>
    /// List position is the gift's index, which the Trophy entity, the tap callback and EventOf
    /// share.
    /// </summary>
    private readonly List<ItemPPRewardInfo> _itemRewards = [];

    /// <summary>The gift that was tapped last.</summary>
    private int? _currentPPIndex;

    public IReadOnlyList<ItemPPRewardInfo> Gifts => _itemRewards;

    private RdmGamingEntityExcute Trophy => _entity.RdmGamingEntityExcute;

    /// <summary>
    /// Goes below zero once videos are used: with 4 free picks and 6 taken it is -2. Compare it
    /// with &gt; 0 or &lt;= 0, not with == 0.
    /// </summary>
    private int FreePicksLeft => GameConst.GIFT_FREE_CLICK_COUNT - Trophy.TrophyPPClickCount;

    protected override void OnCreate()
    {
        go_BtnAd.SetActive(false);
        go_BtnClose.Clicked += OnBtnCloseClick;
        go_BtnAd.Clicked += OnBtnAdGetCount;
        _event.Listen<ADEvent>(Lifetime, OnAdEvent);
    }

    protected override void OnStart() => InitItemInfo();

    protected override void OnDestroy() => _ui.SendMessage<UIMain>(nameof(UIRdmTrophy), false);

    /// <summary>A gift's offer event, which is also the placement of its video.</summary>
    private static string EventOf(int index) => $"GiftPP{index + 1}";

    private bool IsTaken(int index) => Trophy.TryGetGainPP(index, out _);

    private void InitItemInfo()
    {
        // The tiles must exist before the loop fetches them by index. Gift 0 is given the event
        // "GiftPP1", as EventOf counts from one.
        go_GiftScrollView.Content.MakeItems(go_ItemTrophyRewardInfo, GiftCount);
        for (var i = 0; i < GiftCount; i++)
        {
            _itemRewards.Add(go_GiftScrollView.Content.Children[i].Require<ItemPPRewardInfo>());
            _itemRewards[i].Init(i, EventOf(i), Action);
        }

        RefreshItems();
    }

    /// <summary>
    /// Redraws every tile, not just the tapped one, because the last free pick puts a video badge
    /// on each gift that is still closed.
    /// </summary>
    private void RefreshItems()
    {
        foreach (var (i, gift) in _itemRewards.Index())
        {
            var offer = _zelk.GetShowResultItem(GameConst.CURRENCY_PP, gift.EventName)?.Result;
            gift.ShowInfo(offer is null ? UnknownAmount : _zelk.CentToString(offer.value), IsTaken(i));
            gift.ShowPrice(video: FreePicksLeft <= 0 && !IsTaken(i));
        }

        _hint.Text = Hint();
    }

    /// <summary>
    /// The last two arms cover zero and below, where only the total taken tells whether gifts
    /// remain.
    /// </summary>
    private string Hint() => FreePicksLeft switch
    {
        > 1 => $"Pick {FreePicksLeft} gifts for free!",
        1 => "Pick 1 more gift for free!",
        _ when Trophy.TrophyPPClickCount < GiftCount => "Watch a video for each gift",
        _ => "You have opened them all!",
    };

    private void Action(int index)
    {
        // Checked again here although a collected tile is disabled, so that a gift cannot be paid
        // twice.
        if (IsTaken(index))
            return;

        // Until the offer service opens nothing could be paid, so the gift stays for later and no video is spent on it.
        if (!_zelk.ZelkReady)
        {
            EventTipMessage.MainReward().Show();
            return;
        }

        // Remembered before the video starts, because OnAdEvent accepts a reward only for this
        // gift.
        _currentPPIndex = index;
        _audio.SimplePlaySound("RewardClick", 0, "mp3");
        if (FreePicksLeft > 0)
            TakeGift(index);
        else if (_ad.IsRewardReady())
            _ad.ShowRewardAd(EventOf(index));
        else
            new EventTipMessage().Show();
    }

    private void OnAdEvent(ADEvent ad)
    {
        // The event must be a granted reward for the gift tapped last, and that gift must still be
        // closed. The last test keeps a repeated event from paying again.
        if (ad.Status == ADStatus.GIVEN && _currentPPIndex is { } index && ad.UnitID == EventOf(index) && !IsTaken(index))
            TakeGift(index);
    }

    /// <summary>
    /// Both records come before RefreshItems, which reads them for the hint, badges and ticks.
    /// Taking the fourth free gift moves FreePicksLeft from 1 to 0, so the badges appear in this
    /// same call. Celebrate comes last, as the refresh is what makes the tick active.
    /// </summary>
    private void TakeGift(int index)
    {
        _zelk.SendEvent(GameConst.CURRENCY_PP, EventOf(index));
        Trophy.ModifyTrophyPPClickCount(1);
        Trophy.GainPP(index, EventOf(index));
        RefreshItems();
        _itemRewards[index].Celebrate();
    }

    private void OnBtnAdGetCount() => _ad.ShowRewardAd(nameof(UIRdmTrophy));

    private void OnBtnCloseClick()
    {
        Close();
        _audio.SimplePlaySound("ui_pop_close", 0, "ogg");
    }
}
