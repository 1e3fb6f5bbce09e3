/*
 * Measures how hard the level table is by letting a Bot play its rows as PaperGames, without
 * frames. Play yields the moves of each try, or null for a loss, and WinRate turns these into a
 * share of wins. Pieces are dealt at random, so most checks use ranges or averages.
 */
using Game;
using Game.Core;

namespace Linkfall.Tests.Board;

public sealed class LevelTableTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly LevelConfigData[] _table = new Vfs().Load<LevelConfig>($"{GameConst.Path_Configs}/LevelConfig.asset").Asset.dataArray;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Level_one_takes_about_three_moves_and_short_chains_win_nine_in_ten_of_the_first_ten_levels()
    {
        var bot = new Bot(maxLength: 5);
        // Average skips the nulls of lost games, so this is the length of the won ones; if none
        // were won, Value would throw.
        Assert.InRange(Play(_table[..1], bot, tries: 10).Average()!.Value, 2.5, 3.5);
        Assert.InRange(WinRate(_table[..10], bot, tries: 10), 0.9, 1);
    }

    [Fact]
    public void The_longest_chain_wins_each_of_the_sixty_levels_in_some_tries()
    {
        var bot = new Bot();
        Assert.Equal(Enumerable.Range(1, 60), _table.Select(row => row.level));
        Assert.All(_table, row => Assert.Contains(Play([row], bot, tries: 10), moves => moves is not null));
    }

    [Fact]
    public void The_table_climbs_to_the_hardness_of_generated_levels_and_its_grades_tell_the_truth()
    {
        var bot = new Bot(maxLength: 7);
        var generated = Enumerable.Range(61, 20).Select(level => LevelGenerator.ToRow(LevelGenerator.Generate(level)));
        var rates = _table.Select(row => WinRate([row], bot, tries: 4)).ToArray();
        var thirds = rates.Chunk(20).Select(third => third.Average()).ToArray();
        var grades = _table.Zip(rates).GroupBy(pair => pair.First.grade, pair => pair.Second).OrderBy(grade => grade.Key);

        // The sixty rates are averaged in groups of twenty, and the averages must already stand in
        // falling order.
        Assert.Equal(thirds.OrderDescending(), thirds);
        Assert.InRange(rates[^7..].Average() - WinRate(generated, bot, tries: 2), -0.15, 0.15);
        // The groups are sorted by win rate, easiest first, so their grades must then read 0, 1,
        // 2.
        Assert.Equal([0, 1, 2], grades.OrderByDescending(grade => grade.Average()).Select(grade => (int)grade.Key));
    }

    private static IEnumerable<int?> Play(IEnumerable<LevelConfigData> levels, Bot bot, int tries) =>
        levels.SelectMany(level => Enumerable.Range(0, tries).Select(_ => new PaperGame(level).Play(bot)));

    private static double WinRate(IEnumerable<LevelConfigData> levels, Bot bot, int tries) =>
        Play(levels, bot, tries).Average(moves => moves is null ? 0 : 1);
}
