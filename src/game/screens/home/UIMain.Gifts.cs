namespace Game.UI;

// The trophy chest, which opens after every fifth level, and the time gift.
public sealed partial class UIMain
{
    private const int GIFT_LEVEL_FACTOR = 5;
    private const int BoxesPerCycle = 9;
    private const string TimeGiftOffer = "CountTimePP";

    /// <summary>The chest can be opened now.</summary>
    public bool CanGift { get; private set; }

    /// <summary>Starts a trophy cycle if its level has been passed, one cycle a call, and shows the chest's state.</summary>
    private void RefreshGift()
    {
        var trophies = _entity.RdmGamingEntityExcute;
        var next = Player.LastGainMainGiftLevel + GIFT_LEVEL_FACTOR;
        if (next < Player.Level)
        {
            Player.GainMainGiftLevel(next);
            trophies.FlushTrophy();
        }

        var hasKeys = trophies.TrophyKeyCount > 0;
        CanGift = hasKeys && trophies.TrophyPPClickCount < BoxesPerCycle;
        go_TxtGiftCondi.Text = hasKeys ? "Open".ToLan() : string.Format("Pass level {0}".ToLan(), next);
        go_BtnGift.SetEnable(CanGift);
        go_Shine.SetActive(CanGift);

        // The rays reach over the button above, whose clicks they must not take.
        go_Shine.Node.Require<Image>().RaycastTarget = false;
        go_trans.Bouncing = CanGift;
    }

    private void OnGiftBtnClick()
    {
        if (CanGift)
            Open<UIRdmTrophy>();
        else
            EventTipMessage.MainReward().Show();
    }

    private void RefreshTimeGift()
    {
        var waiting = Player.TimeGift > 0;
        if (waiting && _zelk.ZelkReady)
            go_BtnTimeGift.SetActive(true);
        go_TxtTimeGiftCondi.Text = waiting ? TimeUtil.FormatSec2(Player.TimeGift) : "CLAIM".ToLan();
        go_TimeGiftTrans.Bouncing = !waiting;
    }

    private void OnTimeGiftBtnClick()
    {
        if (!_zelk.ZelkReady)
        {
            EventTipMessage.MainReward().Show();
            return;
        }

        if (Player.TimeGift > 0)
            return;
        go_TimeGiftTrans.Bouncing = false;
        _zelk.SendEvent(GameConst.CURRENCY_PP, TimeGiftOffer);
        Player.GainTimeGift();
    }
}
