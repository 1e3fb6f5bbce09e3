/*
 * Settles on an X display name in the constructor, starting Xvfb only when DISPLAY is unset or
 * empty, and stops in Dispose only a server it started itself.
 */
using System.Diagnostics;

namespace Linkfall.Bench;

/// <summary>The display to start the programs on: the one present, or a virtual screen of our own while the bench runs.</summary>
internal sealed class Display : IDisposable
{
    private readonly Process? _server;

    public Display()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } present)
        {
            Name = present;
            return;
        }

        // Takes the first number from 90 to 189 with neither a socket nor a lock file; First
        // throws if all are taken.
        var number = Enumerable.Range(90, 100).First(n => !File.Exists($"/tmp/.X11-unix/X{n}") && !File.Exists($"/tmp/.X{n}-lock"));
        Name = $":{number}";
        var start = new ProcessStartInfo("Xvfb", [Name, "-screen", "0", "1280x1024x24", "-nolisten", "tcp"])
        {
            RedirectStandardError = true,
        };
        _server = Process.Start(start) ?? throw new InvalidOperationException("Cannot start Xvfb.");
        var clock = Stopwatch.StartNew();
        // A program started before the socket exists could not connect, so the constructor returns
        // only once it is there.
        while (!File.Exists($"/tmp/.X11-unix/X{number}"))
        {
            if (_server.HasExited || clock.Elapsed > TimeSpan.FromSeconds(10))
                throw new InvalidOperationException("Xvfb did not start; is it installed?");
            Thread.Sleep(10);
        }
    }

    public string Name { get; }

    public void Dispose()
    {
        if (_server is null)
            return;
        _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
    }
}
