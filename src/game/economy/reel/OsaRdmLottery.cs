using Orvex.Extra.Audio;

namespace Game.UI;

/// <summary>The strip of multipliers. It ticks whenever another one reaches the middle.</summary>
public sealed class OsaRdmLottery(LotteryParams parameters) : LotteryList<LotteryParams, LotteryItemViewsHolder>(parameters)
{
    [Inject] private readonly IAudio _audio = null!;

    private int _preIndex;

    /// <summary>The multiplier in the middle.</summary>
    public float selectedMulti { get; private set; }

    protected override void UpdateViewsHolder(LotteryItemViewsHolder holder) =>
        holder.titleText.Text = Multipliers.TextOf(Multipliers.At(holder.ItemIndex));

    protected override void OnMiddle(LotteryItemViewsHolder middle)
    {
        if (_preIndex != middle.ItemIndex)
            _audio.SimplePlaySound("lottery_1", 0, "mp3");
        _preIndex = middle.ItemIndex;
        selectedMulti = Multipliers.At(middle.ItemIndex);
        for (var i = 0; i < Visible.Count; i++)
            Visible[i].titleText.Color = Visible[i] == middle ? Parameters.selectedColor : Parameters.nonSelectedColor;
    }
}

/// <summary>A plainer strip, whose items stay as their template made them.</summary>
public sealed class LotterySpin(ItemParams parameters) : LotteryList<ItemParams, SpinItemViewsHolder>(parameters)
{
    protected override void UpdateViewsHolder(SpinItemViewsHolder holder)
    {
    }

    protected override void OnMiddle(SpinItemViewsHolder middle) => Log.Info("cross color");
}
