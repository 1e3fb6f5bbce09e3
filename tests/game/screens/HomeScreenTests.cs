/*
 * Tests the home screen: the level map, the chest, and the time gift. Each test starts the game at
 * home with a chosen level, and where needed a prepared record, then reads the nodes that UIMain
 * shows. The map's expected values follow from the current level, while the chest's also depend on
 * the last gift level and the number of boxes opened.
 */
using Game.UI;

namespace Linkfall.Tests.Screens;

public sealed class HomeScreenTests
{
    [Theory]
    [InlineData(1, "1 2 3 4 5 6 7", 4, "5")]
    [InlineData(2, "1 2 3 4 5 6 7 8", 5, "5")]
    [InlineData(12, "6 7 8 9 10 11 12 13 14 15 16 17 18", 0, "10 15")]
    public void The_map_shows_six_levels_either_side_of_the_current_one(int level, string shown, int emptySlots, string gifts)
    {
        using var game = TestGame.AtHome(level);
        // The children are held from the highest level down, so they are reversed to read upwards.
        // Slots without a level stay active with ItemChilds hidden: at level 1 there are seven
        // levels and four empty slots, eleven nodes in all.
        var nodes = game.WaitFor<UIMain>().go_ScrollView.Content.Children
            .Where(node => node.ActiveSelf).Select(node => node.Require<ItemMainLevelInfo>()).Reverse().ToList();
        var levels = nodes.Where(node => node.ItemChilds.ActiveSelf).ToList();

        Assert.Equal(shown, string.Join(' ', levels.Select(node => node.TxtLevel.Text)));
        Assert.Equal(emptySlots, nodes.Count - levels.Count);
        Assert.Equal(gifts, string.Join(' ', levels.Where(node => node.ParentGift.ActiveSelf).Select(node => node.TxtLevel.Text)));
        Assert.All(levels, node =>
        {
            var at = int.Parse(node.TxtLevel.Text);
            Assert.Equal((at > level, at == level), (node.ImgLock.ActiveSelf, node.ImgSel.ActiveSelf));
            // ImgBotLineY runs up to the current level and ImgBotLineG from it onwards. At level
            // 12, node 11 has the first, 13 the second and 12 both; level 1 has neither.
            Assert.Equal((at > 1 && at <= level, at > 1 && at >= level), (node.ImgBotLineY.Node.ActiveSelf, node.ImgBotLineG.Node.ActiveSelf));
        });
    }

    [Fact]
    public void The_current_level_glides_down_to_just_above_the_play_button()
    {
        using var game = TestGame.AtHome(12);
        var home = game.WaitFor<UIMain>();
        game.Run(1.5f);
        var current = home.go_ScrollView.Content.Children.Select(node => node.Require<ItemMainLevelInfo>()).Single(node => node.ImgSel.ActiveSelf);
        // The distance of 17 may be off by 0.5. Single also fails if more than one node is marked
        // as current.
        Assert.Equal(17, current.Node.WorldCenter.Y - home.go_PlayBtn.Node.WorldCenter.Y, 0.5);
    }

    [Theory]
    [InlineData(1, 0, 0, "Pass level 5", false, 0)]
    [InlineData(7, 0, 0, "Open", true, 5)]
    [InlineData(12, 10, 9, "Open", false, 10)]
    public void The_chest_opens_once_its_level_is_passed_until_its_boxes_are_used_up(
        int level, int lastGift, int boxesOpened, string caption, bool opens, int lastGiftAfter)
    {
        using var game = TestGame.AtHome(level, prepare: records =>
        {
            records.GameEntityExcute.GainMainGiftLevel(lastGift);
            if (lastGift > 0)
                records.RdmGamingEntityExcute.FlushTrophy();
            // Nine boxes opened keep the chest shut at level 12, though its caption still reads
            // "Open".
            records.RdmGamingEntityExcute.ModifyTrophyPPClickCount(boxesOpened);
        });
        var home = game.WaitFor<UIMain>();

        Assert.Equal((caption, opens), (home.go_TxtGiftCondi.Text, home.CanGift));
        Assert.Equal(opens, TestHost.CanClick(home.go_BtnGift));
        // Checked before the click, because coming home is enough to move the last gift level: at
        // level 7 it goes from 0 to 5.
        Assert.Equal(lastGiftAfter, game.Records.GameEntityExcute.LastGainMainGiftLevel);
        if (opens)
        {
            game.Click(home.go_BtnGift);
            game.WaitFor<UIRdmTrophy>();
        }
    }

    [Fact]
    public void The_time_gift_is_claimed_once_and_then_counts_down_two_minutes()
    {
        using var game = TestGame.AtHome(12);
        var (home, player) = (game.WaitFor<UIMain>(), game.Records.GameEntityExcute);
        Assert.Equal("CLAIM", home.go_TxtTimeGiftCondi.Text);

        game.Click(home.go_BtnTimeGift);
        Assert.Equal(120, player.TimeGift);
        game.Run(1.05f);
        // About 119 seconds are left, so the prefix accepts 01:58 as well as 01:59 but not an
        // unmoved 02:00.
        Assert.StartsWith("01:5", home.go_TxtTimeGiftCondi.Text);
    }
}
