/*
 * Checks the steps ahead of the game itself, inside the test process: parsing options, sizing the
 * window, holding the data folder and loading settings. Refusals must come as a LaunchException
 * whose message points to the cause. Tests of settings go through LoadSettings, which joins the
 * test's own folder with its own prefix for variables.
 */
using Linkfall.Desktop;

namespace Linkfall.Tests.Desktop;

public sealed class LaunchTests : IDisposable
{
    /// <summary>
    /// Sixteen ASCII characters, which the loader accepts. The bad settings include a shorter key
    /// and one of sixteen characters that are not all ASCII.
    /// </summary>
    private const string Key = "0123456789abcdef";

    private readonly TempFolder _folder = new();

    // Variables belong to the whole process, so each test reads a set of its own.
    private readonly string _prefix = $"TEST_{Guid.NewGuid():N}_";

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Options_are_read()
    {
        // The minus sign and the at sign could be taken for the start of an option or of a
        // response file; both values must come through as they are.
        var options = CommandLine.Parse(["--size", "540x960", "--seed", "-7", "--data-dir", "@my saves"], TextWriter.Null);

        Assert.Equal(new Options("@my saves", new WindowSize(540, 960), -7), options);
    }

    [Theory]
    [InlineData("--help", "--data-dir")]
    [InlineData("--version", ".")]
    public void Help_and_version_print_and_start_nothing(string option, string expected)
    {
        var output = new StringWriter();

        Assert.Null(CommandLine.Parse([option], output));
        Assert.Contains(expected, output.ToString());
    }

    /// <summary>
    /// In each row the option at fault stands first, so the message is checked for the first
    /// argument.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen")]
    [InlineData("--size")]
    [InlineData("--size", "540")]
    [InlineData("--size", "0x960")]
    [InlineData("--size", "540x99999")]
    [InlineData("--seed", "many")]
    [InlineData("--seed", "1", "--seed", "2")]
    [InlineData("--data-dir", "")]
    [InlineData("--data-dir", "--seed")]
    public void A_bad_option_is_named(params string[] args) =>
        Assert.Contains(args[0], Assert.Throws<LaunchException>(() => CommandLine.Parse(args, TextWriter.Null)).Message);

    /// <summary>
    /// The sizes are whole multiples of 9 by 16. For 1920 by 1000 the height decides: 1000 / 16
    /// gives 62, hence 558 by 992. For 1080 by 2400 the width does, with 120. The last row gives a
    /// window larger than its area.
    /// </summary>
    [Theory]
    [InlineData(1920, 1000, 558, 992)]
    [InlineData(1080, 2400, 1080, 1920)]
    [InlineData(100, 100, 180, 320)]
    public void The_window_opens_as_large_as_fits_at_nine_to_sixteen(int across, int down, int width, int height) =>
        Assert.Equal(new WindowSize(width, height), WindowSize.PortraitWithin(across, down));

    [Fact]
    public void The_data_folder_is_created_and_held_until_it_is_let_go()
    {
        var path = _folder["new/nested"];
        using (DataFolder.Open(path))
            Assert.Contains("already running", Assert.Throws<LaunchException>(() => DataFolder.Open(path)).Message);

        // Throws, and so fails the test, if the first holder's Dispose did not release the folder.
        DataFolder.Open(path).Dispose();
    }

    [Fact]
    public void Without_settings_there_are_five_time_servers_and_no_redeem_server()
    {
        // Assert.Single on the whole result also proves that there is no redeem entry.
        var (path, hosts) = Assert.Single(LoadSettings(null));

        Assert.Equal("Ntp:Hosts", path);
        Assert.Equal(5, hosts.Split(',').Distinct().Count());
    }

    [Fact]
    public void Variables_override_the_file_and_an_empty_one_unsets()
    {
        // The file writes "ntp" and "hosts" in lower case, yet they are found as "Ntp:Hosts"
        // below.
        const string Json = $$"""
            { "ntp": { "hosts": "localhost:1230" }, "Redeem": { "BaseAddress": "http://127.0.0.1:1/", "Key": "{{Key}}" } }
            """;

        Environment.SetEnvironmentVariable(_prefix + "Redeem__BaseAddress", "http://127.0.0.1:2/");
        var settings = LoadSettings(Json);
        Assert.Equal("http://127.0.0.1:2/", settings["Redeem:BaseAddress"]);
        Assert.Equal(Key, settings["Redeem:Key"]);
        Assert.Equal("localhost:1230", settings["Ntp:Hosts"]);

        // The file still names an address, so its absence shows that an empty variable removes the
        // value instead of falling back to the file.
        Environment.SetEnvironmentVariable(_prefix + "Redeem__BaseAddress", "");
        Assert.DoesNotContain("Redeem:BaseAddress", LoadSettings(Json).Keys);
    }

    [Theory]
    [InlineData("", "line 1")]
    [InlineData("[]", "settings.json")]
    [InlineData("{\n\"Redeem\": { \"Key\": top-secret } }", "line 2")]
    [InlineData("""{ "Redeem": { "BaseAddress": "http://127.0.0.1/" } }""", "Redeem:Key")]
    [InlineData("""{ "Redeem": { "BaseAddress": "http://127.0.0.1/", "Key": "top-secret" } }""", "Redeem:Key")]
    [InlineData("""{ "Redeem": { "BaseAddress": "http://127.0.0.1/", "Key": "top-secret-16-c€" } }""", "Redeem:Key")]
    [InlineData("""{ "Redeem": { "BaseAddress": "/redeem", "Key": "top-secret-16-ch" } }""", "http://")]
    [InlineData("""{ "Ntp": { "Hosts": "localhost, localhost:70000" } }""", "Ntp:Hosts")]
    [InlineData("""{ "Ntp": { "Hosts": ["localhost"] } }""", "Ntp:Hosts")]
    public void Bad_settings_are_explained_without_showing_the_key(string json, string expected)
    {
        var message = Assert.Throws<LaunchException>(() => LoadSettings(json)).Message;

        Assert.Contains(expected, message);
        // Every key in the rows contains this word, even the unquoted one that breaks the JSON, so
        // a message that quotes a key fails.
        Assert.DoesNotContain("secret", message);
    }

    private Dictionary<string, string> LoadSettings(string? json)
    {
        // With null no file is written, so the loader meets a missing one.
        if (json is not null)
            File.WriteAllText(_folder["settings.json"], json);
        return Settings.Load(_folder["settings.json"], _prefix);
    }
}
