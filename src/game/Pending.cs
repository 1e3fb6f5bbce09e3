using Orvex.Extra.Component;

namespace Game.UI;

// Temporary shells, so that the hub and the board compile before these classes exist. Delete each with the real one's arrival.

public abstract class PendingPage : XExtraBehavior
{
    protected override Node Build() => Box();
}

public sealed class UIMain : PendingPage
{
    protected override void OnStart() => UILoading.Ins?.Hide();
}

public sealed class UIGameSuccess : PendingPage;

public sealed class UIRanking : PendingPage;

public sealed class UIRdmShopPP : PendingPage;

public sealed class UIRdmShopDiamond : PendingPage;

public sealed class UIRdmTrophy : PendingPage;

public sealed class UISpin : PendingPage;

public sealed class ItemRanking : Component
{
    /// <summary>The row's template, which GameSetup registers.</summary>
    public static Node Build() => Box().With(new ItemRanking());
}
