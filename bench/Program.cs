using System.Diagnostics;
using System.Globalization;
using Linkfall.Bench;

// Measures the game's start, frames and memory, and prints each figure beside its target and beside an empty window
// started in the same run. Naming parts, such as "launch" or "frames", measures only those. With "--scene NAME" it runs one
// in-process scene alone, as the full run does in a child.
if (args is ["--scene", var scene])
{
    Scenes.Run(scene, Console.Out);
    return 0;
}

string[] parts = args.Length > 0 ? args : ["launch", .. Scenes.Names];
if (parts.Except(["launch", .. Scenes.Names]).FirstOrDefault() is { } unknown)
{
    Console.Error.WriteLine($"bench: there is no part called {unknown}; there are launch, {string.Join(", ", Scenes.Names)}.");
    return 1;
}

const int Starts = 5;
Console.WriteLine("Measuring; this takes a few minutes.");
var figures = new Dictionary<string, double>();
if (parts.Contains("launch"))
{
    using var display = new Display();
    var launches = new Launches(display.Name);

    // One start of each first, so that both are read from a warm disk cache.
    launches.StartEmptyWindow();
    launches.StartGame();
    var empty = new List<Launches.Moment>();
    var (covers, homes) = (new List<Launches.Moment>(), new List<Launches.Moment>());
    for (var i = 0; i < Starts; i++)
    {
        empty.Add(launches.StartEmptyWindow());
        var (cover, home) = launches.StartGame();
        covers.Add(cover);
        homes.Add(home);
    }

    figures["empty.seconds"] = Median(empty.Select(m => m.Seconds));
    figures["empty.megabytes"] = Median(empty.Select(m => m.Megabytes));
    figures["cover.seconds"] = Median(covers.Select(m => m.Seconds));
    figures["cover.megabytes"] = Median(covers.Select(m => m.Megabytes));
    figures["home.seconds"] = Median(homes.Select(m => m.Seconds));
    figures["home.megabytes"] = Median(homes.Select(m => m.Megabytes));
}

foreach (var name in Scenes.Names.Intersect(parts))
{
    foreach (var (key, value) in RunScene(name))
        figures[name == "frames-large" ? "large." + key : key] = value;
}

Report.Print(figures, Console.Out);
return 0;

static double Median(IEnumerable<double> values)
{
    var sorted = values.Order().ToList();
    return sorted[sorted.Count / 2];
}

// Each scene gets a fresh process, so that none inherits another's compiled code, caches or heap.
static IEnumerable<(string, double)> RunScene(string name)
{
    var start = new ProcessStartInfo(Environment.ProcessPath!, ["--scene", name]) { RedirectStandardOutput = true };
    using var child = Process.Start(start)!;
    var lines = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    child.WaitForExit();
    if (child.ExitCode != 0)
        throw new InvalidOperationException($"The scene {name} failed.");
    return lines.Select(line => line.Split(' ')).Select(parts => (parts[0], double.Parse(parts[1], CultureInfo.InvariantCulture)));
}
