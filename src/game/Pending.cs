using Orvex.Extra.Component;

namespace Game.UI;

// Temporary shells, so that the hub and the board compile before these classes exist. Delete each with the real one's arrival.

public abstract class PendingPage : XExtraBehavior
{
    protected override Node Build() => Box();
}

public sealed class UIRdmTrophy : PendingPage;

public sealed class UISpin : PendingPage;
