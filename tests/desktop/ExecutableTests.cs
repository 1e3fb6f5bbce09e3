/*
 * Starts the game as a child process and judges it from outside, by its exit code, its standard
 * error and its log. xUnit makes a new instance for each test, so each has its own folder, where
 * the constructor plants an old log that shows whether a start replaced it. Start records the
 * processes, so that Dispose can end them before the folder goes. AssertRefused covers starts that
 * must fail, WaitForLog those that must get as far as a certain log line.
 */
using System.Diagnostics;

namespace Linkfall.Tests.Desktop;

/// <summary>Runs the real executable, on SDL's invisible display and without a sound device.</summary>
public sealed class ExecutableTests : IDisposable
{
    private const string Log = "linkfall.log";
    private const string EarlierLog = "the log of an earlier run";
    private const string HomeReached = "[GAME_BOOT]";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly TempFolder _folder = new();
    private readonly List<Process> _started = [];

    public ExecutableTests() => File.WriteAllText(_folder[Log], EarlierLog);

    public void Dispose()
    {
        foreach (var process in _started)
        {
            // Kill does nothing to a process that has already exited, so refused starts need no
            // special case. The wait lets go of files in the folder before it is deleted.
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        _folder.Dispose();
    }

    [Fact]
    public void A_bad_option_stops_the_start() => AssertRefused(Start(["--size", "big"]), "--size");

    [Fact]
    public void No_display_stops_the_start() => AssertRefused(Start([], videoDriver: "none"), "no display");

    /// <summary>
    /// The planted log is a file, so no folder can be made beneath it.
    /// </summary>
    [Fact]
    public void A_data_folder_that_cannot_be_made_stops_the_start() =>
        AssertRefused(Start([], dataFolder: _folder[$"{Log}/saves"]), "data folder");

    [Fact]
    public void Malformed_settings_stop_the_start_and_are_kept()
    {
        File.WriteAllText(_folder["settings.json"], "{ oops");

        AssertRefused(Start([]), "settings.json");
        Assert.Equal("{ oops", File.ReadAllText(_folder["settings.json"]));
    }

    [Fact]
    public void A_second_copy_is_refused_and_leaves_the_first_ones_log_alone()
    {
        var first = Start(["--seed", "41"]);
        WaitForLog(first, "seed 41");

        AssertRefused(Start(["--seed", "42"]), "already running", logHolds: "seed 41");
        Assert.False(first.HasExited);
    }

    [Fact]
    public void Without_a_sound_device_the_game_runs_until_a_signal_ends_it_in_good_order()
    {
        var game = Start([]);
        WaitForLog(game, "runs silent");
        WaitForLog(game, "starts with seed");
        Assert.DoesNotContain(EarlierLog, ReadLog());
        if (OperatingSystem.IsWindows())
            return;

        // SIGTERM gives the game the chance to shut down by itself; Process.Kill would end it at
        // once.
        using var kill = Process.Start("sh", ["-c", $"kill -TERM {game.Id}"]);

        Assert.True(game.WaitForExit(Patience));
        Assert.Equal(0, game.ExitCode);
        Assert.Contains("Linkfall quits.", ReadLog());
        Assert.DoesNotContain("Exception", ReadLog());
    }

    [Fact]
    public void A_game_killed_as_it_saves_starts_again_with_every_record_whole()
    {
        var begun = 0;
        using var watcher = new FileSystemWatcher(_folder.Path, "*.tmp") { EnableRaisingEvents = true };
        watcher.Created += (_, _) => Interlocked.Increment(ref begun);

        // The first start makes every record, and later ones save a few; each is killed as one of its saves begins.
        foreach (var save in (int[])[1, 6, 2, 4])
        {
            var game = Start([]);
            // The count runs on through all rounds, so each round measures from its own start:
            // with 7 here and a save of 2, the kill comes once the count reaches 9. The watcher
            // raises its events on other threads, hence Volatile and Interlocked.
            var before = Volatile.Read(ref begun);
            SpinWait.SpinUntil(() => game.HasExited || begun - before >= save || ReadLog().Contains(HomeReached), Patience);
            game.Kill();
            game.WaitForExit();
        }

        var last = Start([]);
        WaitForLog(last, HomeReached);
        // Without this the test could pass although no save was ever interrupted.
        Assert.True(begun > 4);
        Assert.Empty(Directory.GetFiles(_folder.Path, "*.damaged"));
        Assert.DoesNotContain("set aside", ReadLog());
    }

    private Process Start(string[] args, string videoDriver = "dummy", string? dataFolder = null)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "linkfall.dll");
        var start = new ProcessStartInfo("dotnet", [program, "--data-dir", dataFolder ?? _folder.Path, .. args])
        {
            RedirectStandardError = true,
            Environment =
            {
                ["SDL_VIDEO_DRIVER"] = videoDriver,
                ["SDL_AUDIO_DRIVER"] = "none",
                ["LINKFALL_Ntp__Hosts"] = "127.0.0.1:9",
                ["LINKFALL_Redeem__BaseAddress"] = "",
            },
        };
        _started.Add(Process.Start(start)!);
        return _started[^1];
    }

    private void AssertRefused(Process game, string reason, string logHolds = EarlierLog)
    {
        Assert.True(game.WaitForExit(Patience));
        Assert.Equal(1, game.ExitCode);
        // Standard error must hold exactly one line; a stack trace would split into several and
        // fail here.
        Assert.Contains(reason, Assert.Single(game.StandardError.ReadToEnd().TrimEnd().Split('\n')));
        Assert.Contains(logHolds, ReadLog());
    }

    private void WaitForLog(Process game, string text)
    {
        // WaitForExit doubles as the pause between two reads, and an early exit ends the wait at
        // once. The log is read again afterwards, so a line written just before the exit still
        // counts.
        SpinWait.SpinUntil(() => game.WaitForExit(20) || ReadLog().Contains(text), Patience);
        Assert.Contains(text, ReadLog());
    }

    private string ReadLog()
    {
        // The game may still have the log open for writing. Sharing for reading alone, as
        // File.ReadAllText does, would fail on Windows then.
        using var reader = new StreamReader(File.Open(_folder[Log], FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
