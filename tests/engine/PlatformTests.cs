/*
 * Covers the services beneath the game: stored preferences, web requests, the service container
 * and the event bus. The preference tests share a temporary folder between hosts or prepare a file
 * in it before the host starts, because that is when the file is read. The others work on a single
 * host or container and check one result.
 */
namespace Linkfall.Tests.Engine;

public sealed class PlatformTests
{
    [Fact]
    public void Preferences_survive_a_restart_and_a_failed_save_leaves_the_last_good_file()
    {
        using var folder = new TempFolder();
        using (var first = new TestHost(folder.Path))
        {
            Prefs.SetFloat("cash", 0.1f);
            Prefs.Save();
            // A folder with the name of the temporary file makes the next save fail. The 7
            // therefore never reaches the disk, and the second host reads 0.1.
            Directory.CreateDirectory(folder[Prefs.FileName + ".tmp"]);
            Prefs.SetFloat("cash", 7);
            Prefs.Save();
            Assert.Single(first.Logged(LogLevel.Error));
        }

        using var second = new TestHost(folder.Path);
        Assert.Equal(0.1f, Prefs.GetFloat("cash"));
    }

    /// <summary>
    /// The contents are an empty file, text cut off midway, an array instead of an object, and a
    /// number where a string belongs. In the last, one bad entry sets the whole file aside, so even
    /// the valid "cash" is not loaded.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"cash\": \"1")]
    [InlineData("[1, 2]")]
    [InlineData("{\"cash\": \"1\", \"other\": 2}")]
    public void A_damaged_preferences_file_is_set_aside(string content)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder[Prefs.FileName], content);
        using var host = new TestHost(folder.Path);

        Assert.False(Prefs.HasKey("cash"));
        Assert.Equal(content, File.ReadAllText(folder[Prefs.FileName + ".damaged"]));
    }

    [Fact]
    public void A_request_that_gets_no_answer_times_out_on_the_frame_clock()
    {
        using var host = new TestHost();
        host.Network.Http = new Silent();

        var reply = host.Await(Http.Get("http://localhost/", timeoutSeconds: 5));

        Assert.False(reply.Succeeded);
        Assert.Equal(5, Clock.Time, 0.05);
    }

    [Fact]
    public void A_singleton_is_built_once_from_explicit_arguments_and_services()
    {
        using var host = new TestHost();
        var container = new ServiceCore().Services;
        container.Singleton<IVfs, Vfs>();
        container.Singleton<Pair, Pair>().Alias<IEquatable<Pair>>();

        // The two strings fill the string parameters in order, and the container supplies the IVfs
        // between them.
        var pair = container.Get<Pair>("first", "second");

        Assert.Equal(new Pair("first", container.Get<IVfs>(), "second"), pair);
        Assert.Same(pair, container.Get<IEquatable<Pair>>());
    }

    [Fact]
    public void A_handler_removed_during_a_raise_is_not_called_and_one_added_waits_for_the_next()
    {
        using var host = new TestHost();
        var calls = new List<string>();
        // Declared ahead because the first handler disposes it, although it is assigned only after
        // that handler is registered.
        IDisposable? second = null;
        Bus.On<Version>(_ =>
        {
            second!.Dispose();
            Bus.On<Version>(_ => calls.Add("added"));
        });
        second = Bus.On<Version>(_ => calls.Add("removed"));

        Bus.Raise(new Version());
        // By now the "added" handler is registered, so it would be called if a matching name were
        // enough without a matching payload class.
        Bus.Raise(nameof(Version), "a payload of another class");

        Assert.Empty(calls);
    }

    private sealed record Pair(string First, IVfs Vfs, string Second);

    private sealed class Silent : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            new TaskCompletionSource<HttpResponseMessage>().Task;
    }
}
