/*
 * Pauses the game under its own name, shows the tasks and reports the failed try to the ranking as
 * it opens, before the player has chosen. A granted video resumes play with more steps, while the
 * close button resumes and then raises the change to home. Both ways out must resume with the
 * token that OnStart paused with.
 */
using Game.Core;
using Orvex.Extra.Component;
using Orvex.Extra.Event;
using SDK.AD;

namespace Game.UI;

/// <summary>The steps have run out: a video buys three more, and anything else leads home.</summary>
public sealed partial class UIGameFail : XExtraBehavior
{
    private const int RewardLimitStep = 3;

    [Inject] private readonly IAD _ad = null!;
    [Inject] private readonly IEvent _event = null!;
    [Inject] private readonly ILevelM _levelM = null!;
    [Inject] private readonly IRank _rank = null!;

    protected override void OnCreate()
    {
        go_BtnClose.Clicked += OnCloseClick;
        go_BtnAdStep.Clicked += OnAdStepClick;
        _event.Listen<ADEvent>(Lifetime, OnAdHandler);
    }

    protected override void OnStart()
    {
        AppManager.PauseWhileAlive(this, nameof(UIGameFail));
        go_Tasks.FillTaskInfo();
        _rank.ReFreshUserRankNo(_rank.GetTodayRankCount() + 1, success: false, _levelM.Diamond);
    }

    private void OnAdStepClick() => _ad.OfferVideo(GameConst.Ad_Revive);

    private void OnAdHandler(ADEvent ad)
    {
        // Other videos and other statuses arrive here too, and only a granted revive may add
        // steps.
        if (ad is not { Status: ADStatus.GIVEN, UnitID: GameConst.Ad_Revive } || Node.IsDestroyed)
            return;
        AppManager.Resume(nameof(UIGameFail));
        _levelM.AddLimitStep(RewardLimitStep);
        Close();
    }

    private void OnCloseClick()
    {
        AppManager.Resume(nameof(UIGameFail));
        Close();
        Bus.Raise(new EventGameStausChange(EGameStatus.ToHome));
    }
}
