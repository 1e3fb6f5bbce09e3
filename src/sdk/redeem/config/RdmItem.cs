namespace RdmNS;

/// <summary>Something a balance can be redeemed for.</summary>
/// <param name="value">The price.</param>
public sealed record RdmItem(string currency, string name, float value, IReadOnlyList<RdmItemCondition> conditions)
{
    public bool CanBuy() => RdmApi.GetCash(currency) >= value && conditions.All(condition => condition.IsReach());
}

/// <summary>A counter that must have reached <paramref name="value"/>, whatever <paramref name="op"/> says.</summary>
public sealed record RdmItemCondition(string name, int value, string? textId = null, string op = "")
{
    public int GetNowValue() => name switch
    {
        RdmAchievementManager.ACTIVE_DAY => RdmApi.GetDayActive(),
        RdmAchievementManager.CP_LEVEL => RdmApi.GetLevel(),
        RdmAchievementManager.SHOW_AD_NUMBER => RdmApi.GetShowAdNumber(),
        _ => 0,
    };

    public bool IsReach() => value <= GetNowValue();
}
