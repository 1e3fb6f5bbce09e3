/*
 * Turns the arguments into Options in two steps: parsing runs the custom parsers, which record bad
 * values as errors, and invoking then runs either the root action, which fills in the options, or
 * the built-in help or version. Errors are checked between the two, so a bad value ends in a
 * LaunchException before any action runs.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Linkfall.Desktop;

/// <summary>The options of the executable.</summary>
internal static class CommandLine
{
    /// <summary>Returns null when the player only asked for the help or the version, which it has then printed.</summary>
    public static Options? Parse(string[] args, TextWriter output)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = "Keep saves, settings.json and the log in this folder",
            CustomParser = ParseFolder,
        };
        var size = new Option<WindowSize?>("--size")
        {
            HelpName = "WIDTHxHEIGHT",
            Description = "Open the window at this size, such as 540x960",
            CustomParser = ParseSize,
        };
        var seed = new Option<int?>("--seed")
        {
            HelpName = "N",
            Description = "Start the random numbers from this seed",
            CustomParser = ParseSeed,
        };

        // Stays null unless the action below runs, which help and version bypass.
        Options? options = null;
        var command = new RootCommand("Linkfall: link pieces of one colour and watch them fall.") { dataDir, size, seed };
        command.SetAction(given =>
        {
            options = new Options(given.GetValue(dataDir), given.GetValue(size), given.GetValue(seed));
        });

        var result = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (result.Errors is [var error, ..])
            throw new LaunchException($"{error.Message} See --help.");

        result.Invoke(new InvocationConfiguration { Output = output });
        return options;
    }

    private static string ParseFolder(ArgumentResult argument)
    {
        var folder = argument.Tokens[0].Value;
        // Catches a mistyped option swallowed as the folder; a folder really named so can still be
        // given as ./--name.
        if (string.IsNullOrWhiteSpace(folder) || folder.StartsWith("--", StringComparison.Ordinal))
            argument.AddError("--data-dir needs the path of a folder.");
        return folder;
    }

    private static WindowSize? ParseSize(ArgumentResult argument)
    {
        var size = WindowSize.Parse(argument.Tokens[0].Value);
        // A size left out is null too, so only the error tells a bad one apart.
        if (size is null)
            argument.AddError($"--size needs a width and a height between {WindowSize.Smallest} and {WindowSize.Largest}.");
        return size;
    }

    private static int? ParseSeed(ArgumentResult argument)
    {
        if (!int.TryParse(argument.Tokens[0].Value, out var seed))
            argument.AddError($"--seed needs a whole number between {int.MinValue} and {int.MaxValue}.");
        return seed;
    }
}
