using RdmNS;

namespace Game;

/// <summary>Reads the conditions of redeem items.</summary>
public static class RdmHelper
{
    /// <summary>The value of the item's first condition of that name, or the default when it has none.</summary>
    public static int GetConditionNumber(RdmItem item, string conditionName, int defaultNumber) =>
        item.conditions.FirstOrDefault(condition => condition.name == conditionName)?.value ?? defaultNumber;
}
