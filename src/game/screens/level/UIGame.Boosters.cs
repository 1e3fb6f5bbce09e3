/*
 * Runs arming, cancelling and spending around one flag, _inProp, which only ActivePropInfo writes,
 * together with the touch mask. A press enters at PropButtonClick and a granted video at
 * OnPropBought, and both arm through DoUseProp. Stock falls only in OnPropStateHandler, so a
 * cancelled booster needs no refund.
 */
using Game.Core;

namespace Game.UI;

// The booster bar. A press arms a booster on the board; it is paid for only when the board reports it used.
public sealed partial class UIGame
{
    /// <summary>A booster is armed, and has been neither used nor cancelled yet.</summary>
    private bool _inProp;

    private void OnPropBoomClick() => PropButtonClick(EPropType.EBoom, Player.BoomCount);

    private void OnPropRocketClick() => PropButtonClick(EPropType.ERocket, Player.RocketCount);

    private void OnPropReshuffleClick() => PropButtonClick(EPropType.EReshuffle, Player.ShuffleCount);

    private void PropButtonClick(EPropType type, int owned)
    {
        Log.Info($"_stageM.CmdRunning  : {_stageM.CmdRunning}");
        if (_stageM.CmdRunning || _app._GameStatus != EGameStatus.Fighting)
            return;
        // This test comes before the stock, so while a rocket is armed a press on the bomb only
        // disarms the rocket, and a second press arms the bomb.
        if (_inProp)
            CancelArmedProp(type);
        else if (owned > 0)
            DoUseProp(type);
        else
            _ad.OfferVideo(type.ToString());
    }

    private void OnPropBought(EPropType type)
    {
        // The stock must rise first, because ActiveToUseProp refuses a count of zero.
        AddStock(type, 1);
        CancelArmedProp();
        DoUseProp(type);
    }

    private void DoUseProp(EPropType type) => ActiveToUseProp(type, StockOf(type));

    private void ActiveToUseProp(EPropType type, int count)
    {
        if (count <= 0)
            return;
        _stageM.UseProp(type);
        ActivePropInfo(type, show: true);
    }

    /// <summary>Disarms whichever booster is armed; it need not be of this type.</summary>
    private void CancelArmedProp(EPropType type = default)
    {
        if (!_inProp)
            return;
        // The flag drops before the board is told, so a state event raised during CancelProp would
        // find nothing armed and take no stock.
        ActivePropInfo(type, show: false);
        _stageM.CancelProp(type);
    }

    private void OnPropStateHandler(EventToUIPropUseState state)
    {
        // Clearing the flag below also keeps a repeated report from charging twice.
        if (!state.IsUsed || !_inProp)
            return;
        // The stock changes before the bar is redrawn, so spending the last one brings up the
        // video badge at once.
        AddStock(state.PropType, -1);
        ActivePropInfo(state.PropType, show: false);
    }

    private void ActivePropInfo(EPropType type, bool show)
    {
        _inProp = show;
        go_TouchMask.SetActive(show);
        if (show)
            ShowPropInfo(type);
        else
            HidePropInfo();
    }

    private void ShowPropInfo(EPropType type)
    {
        ShowPropButton(ButtonOf(type), show: true, StockOf(type));
        go_PropInfo.Show(type);
    }

    private void HidePropInfo()
    {
        // The armed type is not stored, so each button is redrawn, which clears the highlight
        // wherever it was.
        foreach (var type in Enum.GetValues<EPropType>())
            ShowPropButton(ButtonOf(type), show: false, StockOf(type));
        go_PropInfo.Hide().Forget();
    }

    private static void ShowPropButton(Button button, bool show, int count)
    {
        var booster = button.Node.Require<PropButton>();
        booster.Highlight.SetActive(show);
        booster.ShowText(count);
    }

    private Button ButtonOf(EPropType type) => type switch
    {
        EPropType.ERocket => go_BtnRocket,
        EPropType.EBoom => go_BtnBoom,
        _ => go_BtnReshuffle,
    };

    private int StockOf(EPropType type) => type switch
    {
        EPropType.ERocket => Player.RocketCount,
        EPropType.EBoom => Player.BoomCount,
        _ => Player.ShuffleCount,
    };

    private void AddStock(EPropType type, int count)
    {
        Action<int> add = type switch
        {
            EPropType.ERocket => Player.AddRocket,
            EPropType.EBoom => Player.AddBoom,
            _ => Player.AddShuffle,
        };
        add(count);
    }
}
