using Orvex.Extra.Component;

namespace Game.UI;

/// <summary>An empty layer between the full screens and the pop-ups.</summary>
public sealed class UIMiddleLayer : XExtraBehavior
{
    public override PageLayer Layer => PageLayer.Middle;

    protected override Node Build() => Box();
}

/// <summary>An empty layer under every screen. Board positions are converted into its rectangle.</summary>
public sealed class UILowLayer : XExtraBehavior
{
    public override PageLayer Layer => PageLayer.Low;

    protected override Node Build() => Box();
}
