using Game;
using Linkfall.Offline;

namespace Linkfall.Desktop;

/// <summary>Puts the game and its stand-ins for the outside world together. It knows nothing of the window, so tests use it too.</summary>
public static class Wiring
{
    /// <summary>Completes a setup with the built-in stand-ins for whatever its settings leave unset.</summary>
    public static HostSetup Complete(HostSetup setup) => PlayMoney.UnlessServerIsSet(setup with { PackageId = "linkfall" });

    /// <summary>Installs the game in the running host and loads its first scene.</summary>
    public static void Start()
    {
        SvgSprite.PreloadAll(Path.Combine(Host.Current.Setup.AssetFolder, "Textures")).Forget();
        HouseAds.Install();
        GameSetup.Install();
    }
}
