namespace Game.Core;

/// <summary>One slot of the wheel: what it pays, and how likely it is.</summary>
/// <param name="weightCac">Works the weight out afresh before each weighted pick.</param>
public sealed class SpinItemConfig(
    string currency, string eventName, float amount, int weight, string? remark = null,
    Func<SpinItemConfig, int>? weightCac = null)
{
    public string Currency => currency;

    /// <summary>The offer event whose live value is the amount; empty when the amount is fixed.</summary>
    public string EventName => eventName;

    public float Amount { get; private set; } = amount;

    public int Weight { get; private set; } = weight;

    public int InitWeight { get; } = weight;

    public string? Remark => remark;

    public bool IsNullCurrency => string.IsNullOrEmpty(Currency);

    public bool IsNullEvent => string.IsNullOrEmpty(EventName);

    public int CacWeight() => Weight = weightCac?.Invoke(this) ?? Weight;

    public void ResetAmount(float value) => Amount = value;

    public override string ToString() => $"Currency :{Currency} EventName={EventName} Amount={Amount}";
}
