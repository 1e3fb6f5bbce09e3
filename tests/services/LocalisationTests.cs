/*
 * Checks how the localisation service picks a region, merges its dictionaries and falls back when
 * a text is missing. The constructor prepares a German device and the dictionary files; Start then
 * writes the configuration and runs the services, so it has to come before any lookup. Region
 * changes are collected in a list and a failed start in a field. A second class reads the texts
 * that ship with the game.
 */
using Orvex.Extra.I18N;

namespace Linkfall.Tests.ServiceLayer;

public sealed class LocalisationTests : IDisposable
{
    /// <summary>
    /// A fragment without its outer braces, so that a test can put more settings in front of it;
    /// Start adds the braces. The "en" region has empty entries and repeated keys, and "broken"
    /// names a file that does not exist.
    /// </summary>
    private const string Regions = """
        "Regions": [
          { "Name": "en", "JsonDicts": [{ "LoadPath": "" }, { "LoadPath": "plain.json" },
                                        { "LoadPath": "coded.json", "Base64Value": true, "GroupName": "secret" }],
            "AssetDicts": [{}, { "Asset": { "data": [{ "k": "hi", "v": "too late" }, { "k": "bye", "v": "Bye" }] } }] },
          { "Name": "de", "BindLanguage": ["German"], "AssetDicts": [{ "Asset": { "data": [{ "k": "hi", "v": "Hallo" }] } }] },
          { "Name": "broken", "JsonDicts": [{ "LoadPath": "missing.json" }] }
        ]
        """;

    private readonly TempFolder _assets = new();
    private readonly TestHost _host;
    private readonly List<object?> _announced = [];
    private ServiceError? _startError;

    public LocalisationTests()
    {
        _host = new(configure: setup => setup with { AssetFolder = _assets.Path, Device = new(SystemLanguage: "German") });
        // Subscribed before the services start, so the region chosen at the start is heard too.
        Bus.On("I18N.OnUseRegion", _announced.Add, "Orvex");
        File.WriteAllText(_assets["plain.json"],
            """{ "data": [{ "k": "hi", "v": "Hi {0}" }, { "k": "hi", "v": "again" }], "x": 1 }""");
        // The value "%" is not valid Base64, which sets up the decoding error that one test
        // expects.
        File.WriteAllText(_assets["coded.json"], """{ "data": [{ "k": "bad", "v": "%" }, { "k": "hi", "v": "w6Q=" }] }""");
    }

    public void Dispose()
    {
        // The host goes first because it works on the folder.
        _host.Dispose();
        _assets.Dispose();
    }

    /// <summary>
    /// The device's German wins while matching is on. With it off, "EN" finds the region named
    /// "en", and an empty default selects none, so the key itself comes back.
    /// </summary>
    [Theory]
    [InlineData("EN", "true", "Hallo")]
    [InlineData("EN", "false", "Hi {0}")]
    [InlineData("", "false", "hi")]
    public void TheStartRegionIsTheDevicesOrElseTheDefault(string defaultRegion, string matching, string expected)
    {
        var texts = Start(
            $"\"DefaultRegion\": \"{defaultRegion}\", \"AutomaticMatchingBySystemLanaguage\": {matching}, {Regions}");

        Assert.Null(_startError);
        Assert.Equal(expected, texts.GetText("hi"));
    }

    [Fact]
    public void DictionariesMergeIntoTheirGroupsAndTheFirstTextWins()
    {
        var texts = Start(Regions);
        // The configuration leaves out the matching switch, yet the start chose "de", so matching
        // is on unless turned off. The announcement carries the name as configured, "en", not as
        // asked for.
        _host.Await(texts.UseRegionAsync("EN"));

        Assert.Equal(["de", "en"], _announced);
        // The first text for "hi" beats both the repeat in the same file and the one in the asset,
        // while "bye" is found in the asset alone.
        Assert.Equal(("Hi you", "Bye"), (texts.GetGroup("common")["hi", "you"], texts.GetText("bye")));
        Assert.Equal(("ä", "bad"), (texts.GetText("hi", "secret"), texts.GetGroup("secret").GetText("bad")));
        // A missing text gives the caller's fallback, even an empty one, and formats it; this also
        // holds for a group that does not exist.
        Assert.Equal(("", "no 1"), (texts.GetText("bye", "secret", ""), texts.GetGroup("other").GetText("hi", "no {0}", 1)));
        Assert.Equal(["[Orvex.I18N] Decode base64 error: Json: coded.json   | Key: bad"], _host.Logged(LogLevel.Error));
    }

    [Fact]
    public void AnUnknownRegionChangesNothingAndABrokenOneIsNotAnnounced()
    {
        var texts = Start(Regions);
        var results = new List<ServiceError?>();

        texts.UseRegionAsync("fr", results.Add);
        Assert.Equal("Hallo", texts.GetText("hi"));
        Assert.Equal(["[Orvex.I18N] Not found region \"fr\" in config."], _host.Logged(LogLevel.Warning));

        _host.ExpectsExceptions = true;
        texts.UseRegionAsync("broken", results.Add);
        Assert.Single(_host.Logged(LogLevel.Exception));
        // Of the two calls just one reached its callback, and without an error.
        Assert.Equal([null], results);
        Assert.Equal(["de"], _announced);
        // The German texts were already gone when the region failed to load, so the key comes
        // back.
        Assert.Equal("hi", texts.GetText("hi"));
        Assert.Throws<ArgumentNullException>("regionName", () => texts.UseRegionAsync("", null));
    }

    /// <summary>
    /// A missing configuration is a start error, switching the service off is not. In both cases
    /// lookups still work by returning the key, but changing the region throws.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("\"EnableI18N\": false, " + Regions, false)]
    public void WithoutConfigurationOrSwitchedOffItGivesFallbacksAndCannotSwitch(string? config, bool reportsError)
    {
        var texts = Start(config);

        Assert.Equal((reportsError, "hi"), (_startError is not null, texts.GetText("hi")));
        Assert.Contains("Cannot \"UseRegion\"", Assert.Throws<ServiceError>(() => texts.UseRegionAsync("en", null)).Message);
    }

    /// <summary>
    /// Null leaves the configuration file out altogether. Otherwise it must be on disk before the
    /// services run, since they read it as they start.
    /// </summary>
    private II18N Start(string? config)
    {
        if (config is not null)
        {
            Directory.CreateDirectory(_assets["Resources/Orvex"]);
            File.WriteAllText(_assets["Resources/Orvex/I18NConfig.json"], $"{{ {config} }}");
        }

        var core = new ServiceCore { OnStartFailure = (_, error) => _startError = error };
        _host.Await(core.Register(new VfsProvider()).UseI18N().RunAsync());
        return XI18N.I;
    }
}

public sealed class ShippedTextsTests
{
    [Fact]
    public void ADeviceInAnyLanguageGetsTheEnglishDictionary()
    {
        using var host = new TestHost(configure: setup => setup with { Device = new(SystemLanguage: "Finnish") });
        host.Await(new ServiceCore().Register(new VfsProvider()).UseI18N().RunAsync());

        // Text and key differ by a space, so a fallback to the key would not pass.
        Assert.Equal("Address Line 1", XI18N.I.GetText("Address Line1"));
    }
}
