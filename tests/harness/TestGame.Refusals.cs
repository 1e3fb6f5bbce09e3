using Game.UI;
using VelmoNS;

namespace Linkfall.Harness;

// Making the game turn the player down, and reading what it says then.
public partial class TestGame
{
    /// <summary>The text of the toast that shows now, if any.</summary>
    public string? ShownToast => Find<UIHighLayer>() is { go_Image.IsActiveAndEnabled: true } layer ? layer.go_TxtTip.Text : null;

    /// <summary>From now on no rewarded video is loaded.</summary>
    public void RunOutOfVideos() =>
        Native.Register(VelmoBridgeAndroid.className, new WithoutVideos(Native.Class(VelmoBridgeAndroid.className)));

    private sealed class WithoutVideos(INativeObject library) : INativeObject
    {
        public object? Call(string method, params object?[] arguments) =>
            method == "hasReward" ? false : library.Call(method, arguments);
    }
}
