/*
 * Covers four separate helpers: shuffling a list, an asset handle, fitting a top bar to the screen
 * and finding a table row. Each test builds its own input and shares nothing with the others but
 * the kind of host it runs in.
 */
using Game;
using Game.Core;

namespace Linkfall.Tests.App;

public sealed class HelperTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Shuffling_keeps_every_element_and_leaves_the_source_alone()
    {
        List<int> source = [1, 1, 2, 3, 4, 5, 6, 7, 8, 9];
        var shuffled = source.UpsetList();

        Assert.NotEqual(source, shuffled);
        // The source is already sorted, so sorting the result must give it back, with both ones
        // still there.
        Assert.Equal(source, shuffled.Order());
    }

    [Fact]
    public void An_asset_handle_makes_one_instance_and_starts_afresh_after_disposal()
    {
        Vfs.RegisterTemplate("Spark", () => new Node("Spark"));
        var handle = new AssetInfo<Template>(new Vfs(), "Spark");
        var first = handle.GetInstance();
        Assert.Same(first, handle.GetInstance());

        handle.Dispose();
        // Disposal destroys the instance and lets go of the asset, yet the handle stays usable and
        // its next instance is a live one.
        Assert.True(first.IsDestroyed);
        Assert.Null(handle.Asset);
        Assert.False(handle.GetInstance().IsDestroyed);
    }

    /// <summary>
    /// A screen of 1080 by 1940 already counts as taller than the reference, but the bar gains its
    /// 60 units only at 2160, twice the width.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, ScreenType.ERefrence, 200)]
    [InlineData(1080, 1940, ScreenType.EMoreHeight, 200)]
    [InlineData(1080, 2160, ScreenType.EMoreHeight, 260)]
    [InlineData(1536, 2048, ScreenType.EMoreWidth, 200)]
    public void A_top_bar_grows_only_on_a_screen_twice_as_tall_as_wide(int width, int height, ScreenType type, float barHeight)
    {
        var (screen, bar) = (new Vector2(width, height), new Node().Sized(1080, 200));
        UIFitComp.Fit(bar, EFitTopType.ETopSize, AdapScreenUtil.TopMoveCac(screen));

        // The pivot moves to the top in each case, even where the height stays at 200.
        Assert.Equal((type, barHeight, Anchor.Top), (AdapScreenUtil.Classify(screen), bar.Size.Y, bar.Pivot));
    }

    [Fact]
    public void A_table_gives_the_first_row_of_a_level_and_reads_as_empty_without_rows()
    {
        var levels = new ConfigExcute_Level();
        levels.FillConfig(new LevelConfig { dataArray = [new() { Level = 2, Red = 5 }, new() { Level = 2, Red = 9 }] });
        Assert.True(levels.TryGetConfigData(2, out var row));
        // Two rows share level 2, and the earlier one wins: 5, not 9.
        Assert.Equal(5, row.red);

        // The lookup has to follow the table as it is now and answer false, not throw or return a
        // row found before.
        levels.Config.dataArray = null;
        Assert.False(levels.TryGetConfigData(2, out _));
    }
}
