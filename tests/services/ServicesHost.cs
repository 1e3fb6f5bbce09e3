/*
 * Builds a test host on which a ServiceCore runs with ten providers: the file system, the UI kit
 * and eight services. Started gives a running host in one call; a test that must change the clock
 * or network first constructs the host and calls Start itself.
 */
using Orvex.Extra.Audio;
using Orvex.Extra.Data;
using Orvex.Extra.Event;
using Orvex.Extra.NTP;
using Orvex.Extra.Persist;
using Orvex.Extra.Pool;
using Orvex.Extra.UI;
using Orvex.Extra.Vibration;

namespace Linkfall.Tests.ServiceLayer;

/// <summary>A host with the eight services, without the game.</summary>
internal sealed class ServicesHost(string? dataFolder = null, Func<HostSetup, HostSetup>? configure = null)
    : TestHost(dataFolder, configure: configure)
{
    /// <summary>
    /// Created on first use, so each host has a core of its own.
    /// </summary>
    public ServiceCore Core => field ??= new();

    public List<string> StartFailures { get; } = [];

    public static ServicesHost Started(string? dataFolder = null) => new ServicesHost(dataFolder).Start();

    public ServicesHost Start()
    {
        IProvider[] providers =
        [
            new VfsProvider(), new UIKitProvider(), new PersistProvider(), new AudioProvider(), new VibrationProvider(),
            new NTPProvider(), new PoolProvider(), new ExtraDataProvider(), new UIProvider(), new EventProvider(),
        ];
        Array.ForEach(providers, provider => Core.Register(provider));
        // Set before the core runs, so that failures during start-up are collected as "name:
        // message code" for tests to compare.
        Core.OnStartFailure = (service, error) => StartFailures.Add($"{service}: {error.Message} {error.Code}");
        Await(Core.RunAsync());
        return this;
    }

    public T Get<T>() => Core.Services.Get<T>();

    /// <summary>The manager behind an interface.</summary>
    public TManager Get<T, TManager>() where TManager : T => (TManager)Get<T>()!;
}
