using RdmNS;
using static Game.GameConst;

namespace Game.Core;

/// <summary>The wheel's twelve slots, clockwise from the top, and the draw among them. It lasts for one visit.</summary>
public sealed class SpinConfigEx
{
    /// <summary>The chance, in hundredths, that a spin ignores the weights and lands on one of the two rare slots.</summary>
    public const int Prob_Fix1 = 2;

    private static readonly (string Currency, float Max)[] DefaultMaxima =
        [(SPIN_Currency_PP, 100), (SPIN_Currency_AMZ, 100), (SPIN_Currency_PS5, 50), (SPIN_Currency_Iphone, 50)];

    private readonly List<SpinItemConfig> _listInfos;
    private OrderedDictionary<string, float>? _dic;

    public SpinConfigEx()
    {
        _listInfos =
        [
            new(SPIN_Currency_Iphone, "", 1, weight: 0),
            new(SPIN_Currency_AMZ, Spin_Event_AmzFrag, 1, weight: 100, weightCac: ReCacWeight),
            new(SPIN_Currency_Iphone, Spin_Event_IphoneFrag, 1, weight: 50, weightCac: ReCacWeight),
            new(SPIN_Currency_PP, Spin_Event_PPFrag, 1, weight: 100, weightCac: ReCacWeight),
            new(CURRENCY_Diamond, Spin_Event_Amz20, 20, weight: 0),
            new(CURRENCY_PP, Spin_Event_PP5, 5, weight: 50),
            new(SPIN_Currency_PS5, "", 1, weight: 0),
            new(SPIN_Currency_PP, "", 1, weight: 0),
            new(SPIN_Currency_PS5, Spin_Event_PS5Frag, 1, weight: 50, weightCac: ReCacWeight),
            new(SPIN_Currency_AMZ, "", 1, weight: 0),
            new(CURRENCY_PP, Spin_Event_PP20, 20, weight: 0),
            new(CURRENCY_Diamond, Spin_Event_AM5, 5, weight: 50),
        ];
        foreach (var slot in _listInfos.Where(slot => !slot.IsNullEvent))
            slot.ResetAmount(RdmApi.ShowCollectWithEvent(slot.Currency, slot.EventName).value);
    }

    /// <summary>Draws the slot that a spin lands on.</summary>
    public int Spin() => TryFixRan() ?? WeightRan();

    public SpinItemConfig? GetSpinConfigByIndex(int index) => _listInfos.ElementAtOrDefault(index);

    /// <summary>Makes the two rare slots pay a coupon.</summary>
    public void UpdateSpinConfigsToCoupleConfigs()
    {
        if (!TryGetConfigIndex(Spin_Event_Amz20, out var diamonds) || !TryGetConfigIndex(Spin_Event_PP20, out var cash))
            return;
        _listInfos[diamonds] = _listInfos[cash] = new SpinItemConfig(Spin_Currency_Coupon, "", 1, _listInfos[diamonds].Weight);
    }

    /// <summary>The first coupon slot, or −1.</summary>
    public int GetCouponItemIndex() => _listInfos.FindIndex(slot => slot.Currency == Spin_Currency_Coupon);

    public bool TryGetConfigIndex(string eventName, out int index) =>
        (index = _listInfos.FindIndex(slot => slot.EventName == eventName)) >= 0;

    public bool TryGetConfigIndexByCurrency(string currency, out int[] indexs)
    {
        indexs = [.. Enumerable.Range(0, _listInfos.Count).Where(i => _listInfos[i].Currency == currency)];
        return indexs.Length > 0;
    }

    public float AngleClockwishByIndex(int index) => 360f / _listInfos.Count * index;

    /// <summary>How many fragments make each prize: the price of its first redeem item, if it has one.</summary>
    public OrderedDictionary<string, float> LoadFragConfig() => _dic ??= new(DefaultMaxima.Select(prize =>
        KeyValuePair.Create(prize.Currency, RdmApi.GetRdmItemByIndex(prize.Currency, 0)?.value ?? prize.Max)));

    public float GetFragConfig(string key) => LoadFragConfig()[key];

    private int? TryFixRan()
    {
        if (Rng.Range(0, 100) >= Prob_Fix1)
            return null;
        if (TryGetConfigIndexByCurrency(Spin_Currency_Coupon, out var coupons))
            return Rng.Pick(coupons);
        return TryGetConfigIndex(Rng.Range(0, 2) == 1 ? Spin_Event_Amz20 : Spin_Event_PP20, out var index) ? index : null;
    }

    private int WeightRan()
    {
        var draw = Rng.Range(0, _listInfos.Sum(slot => slot.CacWeight()));
        foreach (var (index, slot) in _listInfos.Index())
        {
            draw -= slot.Weight;
            if (draw < 0)
                return index;
        }

        return 0;
    }

    /// <summary>A fragment grows rarer as its prize fills up, and stops coming just before the prize is whole.</summary>
    private int ReCacWeight(SpinItemConfig slot) =>
        Math.Max(0, (int)((1 - (RdmApi.GetCash(slot.Currency) + 1) / GetFragMax(slot.Currency)) * slot.InitWeight));

    private float GetFragMax(string currency)
    {
        if (LoadFragConfig().TryGetValue(currency, out var max))
            return max;
        Log.Warning($"GetFragMax--- 不存在：{currency}");
        return 1;
    }
}
