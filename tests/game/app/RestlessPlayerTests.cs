/*
 * Lets a Monkey play a game against a FaultyServer and checks that nothing is thrown. Both tests
 * take their game and monkey from Start. The short run lets an exception fail the test directly,
 * while the long run turns it into one line of text per seed and judges the lines once they are
 * all written out.
 */
using System.Diagnostics;
using Xunit.Abstractions;

namespace Linkfall.Tests.App;

/// <summary>A player who does everything at once, and what a long session leaves behind.</summary>
public sealed class RestlessPlayerTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_short_restless_session_breaks_nothing(int seed)
    {
        var (game, monkey) = Start(seed);
        using (game)
            monkey.RunFor(TimeSpan.FromMinutes(3));
        Assert.True(monkey.LevelsEntered > 0);
    }

    /// <summary>
    /// An hour for each of twenty seeds, or of <c>LINKFALL_SEEDS</c> seeds; run it with <c>LINKFALL_LONG_RUN=1</c>.
    /// </summary>
    [LongRunFact]
    public void Restless_hours_break_nothing()
    {
        var count = int.TryParse(Environment.GetEnvironmentVariable("LINKFALL_SEEDS"), out var asked) && asked > 0 ? asked : 20;
        var seeds = Enumerable.Range(1, count);
        // Seeds start at 1, so slot 0 stays empty and is skipped below. The seeds are distinct, so
        // parallel runs write to different slots and need no lock.
        var results = new string[count + 1];
        // Sixteen processors give four runs at a time; three would give 3 / 4 = 0, which
        // ParallelOptions rejects, hence the floor of one.
        var parallel = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 4) };
        Parallel.ForEach(seeds, parallel, seed => results[seed] = RunAnHour(seed));
        output.WriteLine(string.Join('\n', results.Skip(1)));
        Assert.All(results.Skip(1), result => Assert.DoesNotContain("FAULT", result));
    }

    private static string RunAnHour(int seed)
    {
        var watch = Stopwatch.StartNew();
        var (game, monkey) = Start(seed);
        string verdict;
        try
        {
            using (game)
                monkey.RunFor(TimeSpan.FromHours(1));
            verdict = "no fault";
        }
        catch (Exception fault)
        {
            // The caller looks for the word FAULT, so the two must match. Catching here lets the
            // other seeds finish.
            verdict = "FAULT " + fault.Message;
        }

        // Keeping only the text before the first colon folds errors that differ in their details
        // into one entry.
        var errors = game.Logged(LogLevel.Error).Select(line => line.Split(':')[0]).Distinct();
        return $"seed {seed,2}: {monkey.LevelsEntered} levels, {monkey.MovesPlayed} moves, {monkey.TripsHome} trips home, " +
            $"{watch.Elapsed.TotalSeconds:0} s; errors logged: [{string.Join("; ", errors)}]: {verdict}";
    }

    private static (TestGame, Monkey) Start(int seed)
    {
        var server = new FaultyServer();
        var game = TestGame.AtHome(seed: seed, configure: server.Wrap);
        return (game, new Monkey(game, server, seed));
    }

    private sealed class LongRunFactAttribute : FactAttribute
    {
        public LongRunFactAttribute()
        {
            if (Environment.GetEnvironmentVariable("LINKFALL_LONG_RUN") is null or "")
                Skip = "set LINKFALL_LONG_RUN=1 to run it";
        }
    }
}
