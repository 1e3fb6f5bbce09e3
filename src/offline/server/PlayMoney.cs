using System.Security.Cryptography;
using RdmNS;

namespace Linkfall.Offline;

/// <summary>Puts the <see cref="PlayMoneyServer"/> in the place of a real redeem server.</summary>
public static class PlayMoney
{
    /// <summary>The setting that is "true" while the built-in server serves, so that pages can say so.</summary>
    public const string Setting = "Redeem:PlayMoney";

    /// <summary>No name under .invalid ever resolves: a request that went astray could reach nobody.</summary>
    private const string Address = "http://play-money.invalid";

    private const int KeyLength = 16;

    /// <summary>The setup with the built-in server in it, unless its settings name a real one.</summary>
    public static HostSetup UnlessServerIsSet(HostSetup setup)
    {
        if (!string.IsNullOrWhiteSpace(setup.Settings.GetValueOrDefault(RdmSdk.BaseAddressSetting)))
            return setup;

        var key = RandomNumberGenerator.GetHexString(KeyLength);
        var server = new PlayMoneyServer(key, setup.Time, Path.Combine(setup.AssetFolder, "Offline", "LiveConfig.json"));
        return setup with
        {
            Network = setup.Network.WithHttp(server),
            Settings = new Dictionary<string, string>(setup.Settings, StringComparer.OrdinalIgnoreCase)
            {
                [RdmSdk.BaseAddressSetting] = Address,
                [RdmSdk.KeySetting] = key,
                [Setting] = "true",
            },
        };
    }

    /// <summary>The same network, except that its web requests go to another handler.</summary>
    public static INetwork WithHttp(this INetwork network, HttpMessageHandler http) => new Rerouted(network, http);

    private sealed class Rerouted(INetwork network, HttpMessageHandler http) : INetwork
    {
        public bool IsReachable => network.IsReachable;

        public HttpMessageHandler Http => http;

        public IUdpSocket OpenUdp() => network.OpenUdp();
    }
}
