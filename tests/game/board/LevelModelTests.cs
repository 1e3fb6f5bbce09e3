/*
 * Checks the rules behind a level: how destroyed pieces count towards its targets, how levels
 * beyond the table are generated, stored and repaired, and how stars move the ranking. The storage
 * tests open one game after another on the same temporary folder, so whatever the second one knows
 * must have come from the files of the first.
 */
using Game;
using Game.Core;
using Game.Pool;

namespace Linkfall.Tests.Board;

public class LevelModelTests
{
    [Fact]
    public void A_piece_counts_towards_its_colour_and_towards_any_colour()
    {
        using var game = TestGame.AtHome();
        var (level, changes) = (game.Level, Spy.On<EventToUITaskValueChange>());
        level.RefreshLevelInfo(2);
        var row = level.GetLevelData(2);
        Assert.Equal([ENodeType.ERed, ENodeType.EEverything], level.GetRealTaskTypes());

        level.UpdateTaskDesNode(ENodeType.ERed, row.red);
        // Red and blue together make one less than the target for any colour, so the level stays
        // open until one more piece, here an EPP, counts towards that target alone.
        level.UpdateTaskDesNode(ENodeType.EBlue, row.everything - row.red - 1);
        Assert.False(level.CheckTaskDesNodeComplete());
        level.UpdateTaskDesNode(ENodeType.EPP, 1);

        Assert.True(level.CheckTaskDesNodeComplete());
        // The red pieces raise two changes, one for red and one for any colour. Blue has no target
        // here, so it and EPP raise only the second.
        Assert.Equal([1, 9, 9, 9], changes.Select(change => change.TaskType));
    }

    [Fact]
    public void Generated_levels_stay_within_their_ranges_and_survive_a_restart()
    {
        using var folder = new TempFolder();
        var first = Generate(seed: 1);
        // A different seed would generate other levels, so equal rows show that the second game
        // read the stored ones.
        Assert.Equivalent(first, Generate(seed: 2));
        Assert.All(first, row =>
        {
            var colors = new[] { row.red, row.yellow, row.blue, row.green, row.violet }.Where(target => target > 0).ToArray();
            Assert.InRange(colors.Length, 3, 5);
            Assert.All(colors, target => Assert.InRange(target, 5, 15));
            Assert.InRange(row.everything, 90, 110);
            Assert.Equal(15, row.limitstep);
            // Only four colours give a grade above 0: with a target of 97 the grade is 1, with 105
            // it is 2, and with 94 it is 0.
            Assert.Equal(colors.Length != 4 || row.everything < 95 ? 0 : row.everything <= 100 ? 1 : 2, row.grade);
        });

        LevelConfigData[] Generate(int seed)
        {
            using var game = TestGame.AtHome(dataFolder: folder.Path, seed: seed);
            // The spread builds the whole array before the game is disposed; a lazy query would
            // run too late.
            return [.. Enumerable.Range(61, 30).Select(game.Level.GetLevelData)];
        }
    }

    /// <summary>
    /// The first case has steps but no target for any colour, the second has the target but no
    /// steps. Either is enough to have the level made again.
    /// </summary>
    [Theory]
    [InlineData(false, 15)]
    [InlineData(true, 0)]
    public void A_stored_level_that_cannot_be_played_is_made_again_and_the_levels_beside_it_are_kept(bool anyColor, int steps)
    {
        using var folder = new TempFolder();
        var damaged = new LevelInfo(62) { LimitStep = steps, DicCondi = { [(int)ENodeType.ERed] = 10 } };
        if (anyColor)
            damaged.DicCondi[(int)ENodeType.EEverything] = 100;

        LevelConfigData remade;
        // This game must be closed before the next one opens the folder, so the remade row is kept
        // in a variable outside the block.
        using (var game = TestGame.InLevel(level: 62, offline: true, dataFolder: folder.Path, prepare: records =>
        {
            foreach (var info in new[] { Sound(61), damaged, Sound(63) })
                records.LevelEntityExcute.SaveLevelInfo(info);
        }))
        {
            game.Level.GetTaskProg(ENodeType.EEverything, out _, out var anyColorTarget);
            Assert.InRange(anyColorTarget, 90, 110);
            game.Drag(Spy.Cells("00 01 11"));
            game.WaitForRest();
            Assert.Equal((14, 3), (game.Level.LimitStep, game.Progress(ENodeType.EEverything)));
            Assert.Single(game.Logged(LogLevel.Warning), line => line.Contains("level 62"));
            remade = game.Level.GetLevelData(62);
        }

        using var again = TestGame.AtHome(dataFolder: folder.Path, offline: true);
        Assert.Equivalent(remade, again.Level.GetLevelData(62));
        // The stored targets 62 and 64 lie outside the 90 to 110 of generated levels, so a
        // neighbour that was made again would show up here.
        Assert.Equal([61 + 1, 63 + 1], new[] { 61, 63 }.Select(level => again.Level.GetLevelData(level).everything));
        Assert.DoesNotContain(again.Logged(LogLevel.Warning), line => line.Contains("level 62"));

        static LevelInfo Sound(int level) =>
            new(level) { LimitStep = 15, DicCondi = { [(int)ENodeType.EEverything] = level + 1, [(int)ENodeType.EBlue] = 5 } };
    }

    /// <summary>
    /// Without a ranking, two stars lead to 984. A player already at 12 stays there instead of
    /// climbing further.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 984)]
    [InlineData(12, 1, 12)]
    public void Stars_lift_the_ranking_but_not_into_the_top_places(int ranking, int stars, int expected)
    {
        using var game = TestGame.AtHome();
        game.Records.GameEntityExcute.SetRanking(ranking);
        // The result must also be found in the record in memory, although save is false.
        Assert.Equal(expected, game.Level.CacAndSaveRank(stars, save: false));
        Assert.Equal(expected, game.Records.GameEntityExcute.Ranking);
    }
}
