/*
 * Runs the daily pop-up, where a player signs in for the day and collects rewards for time online.
 * OnStart fills the week's leaves from the server time, then starts the online half. A tapped leaf
 * calls OnBtnSignIn, which pays by the leaf's kind, records the sign-in and closes the pop-up. The
 * pop-up also redraws its online half whenever an online-reward event arrives.
 */
using Game.Core;
using Orvex.Extra.Audio;
using Orvex.Extra.Component;
using SDK.Zelk;

namespace Game.UI;

/// <summary>The seven-day sign-in and the day's online rewards. Taking either closes the pop-up.</summary>
public sealed partial class UIRdmDaily : XExtraBehavior
{
    private const int CouponsPerDay = 2;

    [Inject] private readonly IZelk _zelk = null!;
    [Inject] private readonly IEntityManager _entity = null!;
    [Inject] private readonly IAudio _audio = null!;
    [Inject] private readonly IApp _app = null!;

    private DailyEntityExcute Daily => _entity.DailyEntityExcute;

    protected override void OnCreate()
    {
        go_BtnClose.Clicked += OnBtnCloseClick;
        go_BtnClaim.Clicked += OnBtnClaimClick;
    }

    protected override void OnStart()
    {
        _audio.SimplePlaySound("ui_pop_open", 0, "ogg");
        AppManager.PauseWhileAlive(this, nameof(UIRdmDaily));
        ShowWeek();
        _openedAt = Clock.RealTime;
        RefreshOnline();

        // A reward that still waits at midnight lapses.
        Listen<EventToUIOnlineReward>(_ => RefreshOnline());
    }

    /// <summary>
    /// Used both for the amount printed on a leaf and for the kind it pays, so the two cannot
    /// differ.
    /// </summary>
    private static EDailyType KindOf(int day) => day is 1 or 3 or 7 ? EDailyType.ETick : EDailyType.EPP;

    private void ShowWeek()
    {
        // Read once, so that all days are judged against the same moment.
        var now = TimeUtil.ServerTimeData.TimeStamp;
        for (var day = 1; day <= GameConst.MaxSignDays; day++)
        {
            var kind = KindOf(day);
            var icon = kind == EDailyType.ETick ? go_SprProvideTick : go_SprProvidepp;
            var cell = go_ContainerItems.Children[day - 1].Require<ItemSign>();
            cell.Set(icon.Sprite, kind, day, Daily.GetSignStatus(now, day), OnBtnSignIn);
        }
    }

    private void OnBtnSignIn(ItemSign cell)
    {
        // ItemSign calls this before it marks its leaf as signed. Coupons are credited directly,
        // while a cash day only sends an event.
        if (cell.DailyType == EDailyType.ETick)
            _zelk.CollectCashDirect(GameConst.Spin_Currency_Coupon, CouponsPerDay);
        else
            _zelk.SendEvent(GameConst.CURRENCY_PP, GameConst.ZelkEvent_PP_SignPP);
        _audio.SimplePlaySound("ui_pop_close", 0, "ogg");
        Daily.SureSignIn(TimeUtil.ServerTimeData.TimeStamp);
        OnBtnCloseClick();
    }

    private void OnBtnCloseClick()
    {
        Close();
        _audio.SimplePlaySound("ui_pop_close", 0, "ogg");
    }
}
