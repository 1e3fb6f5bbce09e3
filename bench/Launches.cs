using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Linkfall.Bench;

/// <summary>
/// Starts real programs on a display and times them from the start of the process: the game up to the lines that its log
/// writes when the first frame is on the screen and when the home screen starts, and the empty window up to its word.
/// </summary>
internal sealed partial class Launches(string display)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private static string Binaries => Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, ".."));

    public static string Game => Path.Combine(Binaries, "../linkfall/release/linkfall");

    public static string EmptyWindow => Path.Combine(Binaries, "../EmptyWindow/release/EmptyWindow");

    /// <summary>Seconds to each moment and the megabytes resident then.</summary>
    public record struct Moment(double Seconds, double Megabytes);

    public (Moment Cover, Moment Home) StartGame()
    {
        using var folder = new TempFolder();
        var log = Path.Combine(folder.Path, "linkfall.log");
        var start = new ProcessStartInfo(Game, ["--data-dir", folder.Path, "--size", "540x960", "--seed", "1"]);
        start.Environment["LINKFALL_Ntp__Hosts"] = "127.0.0.1:9";
        using var game = Launch(start);
        var clock = Stopwatch.StartNew();
        var cover = WaitForLine(game, clock, () => ReadShared(log), "The first frame is on the screen.");
        var home = WaitForLine(game, clock, () => ReadShared(log), "[GAME_BOOT]");
        Stop(game);
        return (cover, home);
    }

    public Moment StartEmptyWindow()
    {
        var start = new ProcessStartInfo(EmptyWindow) { RedirectStandardOutput = true, RedirectStandardInput = true };
        using var window = Launch(start);
        var clock = Stopwatch.StartNew();
        var said = window.StandardOutput.ReadLineAsync();
        var shown = WaitForLine(window, clock, () => said.IsCompleted ? said.Result ?? "" : "", "shown");
        window.StandardInput.Close();
        Stop(window);
        return shown;
    }

    private Process Launch(ProcessStartInfo start)
    {
        start.Environment["DISPLAY"] = display;
        start.UseShellExecute = false;
        return Process.Start(start) ?? throw new InvalidOperationException($"Cannot start {start.FileName}.");
    }

    private static Moment WaitForLine(Process process, Stopwatch clock, Func<string> text, string line)
    {
        while (!text().Contains(line, StringComparison.Ordinal))
        {
            if (process.HasExited || clock.Elapsed > Patience)
                throw new InvalidOperationException($"{Path.GetFileName(process.StartInfo.FileName)} never said \"{line}\".");
            Thread.Sleep(1);
        }

        return new Moment(clock.Elapsed.TotalSeconds, ResidentMegabytes(process.Id));
    }

    private static string ReadShared(string path)
    {
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            return new StreamReader(file).ReadToEnd();
        }
        catch (FileNotFoundException)
        {
            return "";
        }
    }

    /// <summary>What the system counts against the process, as a task manager shows it.</summary>
    private static double ResidentMegabytes(int pid)
    {
        var line = File.ReadLines($"/proc/{pid}/status").First(line => line.StartsWith("VmRSS:", StringComparison.Ordinal));
        return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024.0;
    }

    /// <summary>Asks the process to quit as closing its window would, and kills it if it will not.</summary>
    private static void Stop(Process process)
    {
        _ = Kill(process.Id, Terminate);
        if (!process.WaitForExit(TimeSpan.FromSeconds(10)))
            process.Kill();
    }

    private const int Terminate = 15;

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int Kill(int pid, int signal);
}
