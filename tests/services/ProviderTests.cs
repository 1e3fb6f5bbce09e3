/*
 * Tests how the services start, are named and stop as one core. A full ServicesHost shows the
 * normal course, while a bare ServiceCore with a single provider shows start-up ending in a
 * ServiceError.
 */
using Orvex.Extra.Audio;
using Orvex.Extra.Pool;

namespace Linkfall.Tests.ServiceLayer;

public sealed class ProviderTests
{
    [Fact]
    public void ServicesStartUnderTheirNamesAndQuitQuietlyWithTheCore()
    {
        using var host = ServicesHost.Started();
        Assert.Empty(host.StartFailures);
        // The first two providers are the file system and the UI kit, which are skipped. The range
        // cuts both ends off a name, so "Orvex.ExtraDataManager" becomes "ExtraData".
        Assert.Equal(
            ["Persist", "Audio", "Vibration", "NTP", "Pool", "ExtraData", "UI", "Event"],
            host.Core.Providers.Skip(2).Select(provider => provider.ServiceName["Orvex.".Length..^"Manager".Length]));
        Assert.Same(host.Get<IAudio>(), host.Get<IAudioInternal>());

        host.Get<IAudio>().SimplePlayMusic("bgm2", 1, "mp3");
        host.Get<IAudio>().SimplePlaySound("click", 0, "ogg");
        host.Get<IAudio>().SimplePlaySound("win", 100, "mp3");
        // Closing must stop the two running voices and keep "win", which has not begun, from
        // starting later. The request for "bomb" comes after closing and must be ignored without
        // an error.
        host.Core.Close();
        host.Get<IAudio>().SimplePlaySound("bomb", 0, "mp3");
        host.Run(1);
        Assert.Equal([("bgm2", true), ("click", true)], host.Audio.Voices.Select(voice => (voice.Name, voice.Stopped)));
        Assert.Null(Scene.Find("[AudioSources]"));
    }

    [Theory]
    [InlineData(typeof(AudioProvider), "AudioManager Error On Start")]
    [InlineData(typeof(PoolProvider), "PoolManager Error On Start")]
    public void AnEssentialServiceThatCannotStartEndsStartUp(Type provider, string message)
    {
        using var host = new TestHost { ExpectsExceptions = true };
        var withoutAssets = new ServiceCore().Register((IProvider)Activator.CreateInstance(provider)!);

        var error = Assert.Throws<ServiceError>(() => host.Await(withoutAssets.RunAsync()));

        Assert.Equal((message, 406, false), (error.Message, error.Code, withoutAssets.IsRunning));
    }
}
