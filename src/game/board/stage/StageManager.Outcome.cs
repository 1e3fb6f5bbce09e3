using Game.Effect;
using Game.Manager;
using Game.UI;

namespace Game.Core;

// The end of a move: play on, win or lose.
public sealed partial class StageManager
{
    private const int GameOverMs = 1000;
    private const float StepBonusSeconds = 1.5f;

    private async Task MergeStepFinishCmd()
    {
        Bus.Raise(new EventToUIGameStep { GameStep = levelM.LimitStep });
        if (levelM.CheckTaskDesNodeComplete())
            await Win();
        else if (levelM.LimitStep <= 0)
            Lose();
    }

    private async Task Win()
    {
        _isWon = true;
        GameFinishSucDb();
        AnnounceLevelEnd();
        PlaySound("rainbow");
        var rainbow = _assetWinRainbow.GetInstance().Require<WinRainbow>();
        await _level.WaitFor(rainbow.PlayAsync(faded => faded.SetActive(false)));

        cmd.ClearAllCmd();
        if (zelk.ZelkReady)
        {
            var offer = new CommondCmd(ZelkEventPassCmd, Gaming);
            offer.SetCmdId(GameConst.CmdZelkPass);
            cmd.AppendCmd(offer);
        }

        PlaySound("win");
        cmd.AppendCmd(Command(GameSucCmd));
    }

    /// <summary>Turns the steps left into stars, records them and moves the player on to the next level.</summary>
    private void GameFinishSucDb()
    {
        levelM.AddRewardStarCount(levelM.LimitStep);
        levelM.SaveSucLevelRewardStarCount(levelM.CurLevel);
        entityManager.GameEntityExcute.EnterNextLevel();
    }

    /// <summary>Makes the level-pass offer. Its pop-up finishes the command when it closes.</summary>
    private void ZelkEventPassCmd(CommondCmd command)
    {
        zelk.SendEvent(GameConst.CURRENCY_PP, GameConst.ZelkEvent_PP_PassLevel);
        if (!ui.IsExistUI(nameof(UIRdmCollectPP)) && !ui.IsExistWaitUI(nameof(UIRdmCollectPP)))
            command.IsFinish = true;
    }

    private async Task GameSucCmd()
    {
        Log.Info("StageManger -> GameSucCmd");
        await _level.WaitFor(ui.OpenUIAsync<UIGameSuccess>());
        ui.CloseUI<UISettingGame>();
    }

    private void Lose()
    {
        PlaySound("failure");
        cmd.ClearAllCmd();
        // As a command, so that the board and the booster bar stay locked until the player has been told.
        cmd.AppendCmd(Command(GameFailCmd));
    }

    private async Task GameFailCmd()
    {
        if (levelM.CanRevive)
        {
            await _level.WaitFor(ui.OpenUIAsync<UIGameFail>());
            ui.CloseUI<UISettingGame>();
            levelM.Revive(levelM.CurLevel);
        }
        else
        {
            EventTipMessage.GameOver().Show();
            await _level.Delay(GameOverMs);
            ui.CloseUI<UISettingGame>();
            Bus.Raise(new EventGameStausChange(EGameStatus.ToHome));
        }

        AnnounceLevelEnd();
    }

    private void AnnounceLevelEnd() => Bus.Raise(new EventToUIEnterGameSuc
    {
        RemainStep = levelM.LimitStep,
        GamingRewardCount = levelM.RewardStarCount - levelM.LimitStep,
        TargetRewardCount = levelM.RewardStarCount,
        Duration = StepBonusSeconds,
    });
}
