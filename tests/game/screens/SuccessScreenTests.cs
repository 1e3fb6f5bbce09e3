/*
 * Checks what follows a won level on two screens. UIGameSuccess is reached by winning through Win,
 * while UIGameSuc is opened from home on records set beforehand. Diamonds are set before either
 * screen appears, since its figures and animations depend on them. With diamonds the buttons come
 * late, so the tests wait until they can be clicked.
 */
using Game;
using Game.Core;
using Game.UI;
using Orvex.Extra.Event;
using SDK.AD;
using SDK.Zelk;

namespace Linkfall.Tests.Screens;

public sealed class SuccessScreenTests
{
    [Fact]
    public void A_won_level_climbs_the_ranking_and_a_whole_video_pays_a_fifth_of_its_diamonds_once()
    {
        using var game = TestGame.InLevel(level: 12);
        var (rank, zelk) = (game.Get<IRank>(), game.Get<IZelk>());
        // Read before the win, which moves the player up; a smaller number is a better place.
        var placeBefore = rank.GetCurrentRank();
        game.Level.SetDiamond(40);
        var screen = Win(game);
        game.RunUntil(() => TestHost.CanClick(screen.go_BtnNext), what: "the buttons show");

        Assert.Equal("40", screen.go_TxtStarCount.Text);
        Assert.True(rank.GetCurrentRank() < placeBefore);
        Assert.False(AppManager.GameRunning);

        // News of another video leaves the bonus alone.
        game.Get<IEvent>().Call(new ADEvent(GameConst.Ad_Revive, ADStatus.GIVEN, null));
        Assert.True(TestHost.CanClick(screen.go_BtnAd));

        // Read after the win and before the video, so that the difference holds the bonus alone: a
        // fifth of 40 is 8.
        var balance = zelk.GetCurrentCash(GameConst.CURRENCY_Diamond);
        game.Click(screen.go_BtnAd);
        game.WatchVideo();
        game.Run(3);
        Assert.Equal("8", screen.go_TxtStarCount.Text);
        Assert.Equal(balance + 8, zelk.GetCurrentCash(GameConst.CURRENCY_Diamond), 3);
        // With the button gone the bonus cannot be asked for twice.
        Assert.False(screen.go_BtnAd.Node.ActiveInHierarchy);

        game.Click(screen.go_BtnNext);
        game.WaitFor<UIMain>();
        game.WaitForClose<UIGameSuccess>();
        game.WaitForClose<UIGame>();
    }

    [Fact]
    public void A_level_without_diamonds_offers_its_buttons_at_once_and_no_stars_fly()
    {
        using var game = TestGame.InLevel(level: 12);
        game.Level.SetDiamond(0);
        var screen = Win(game);
        // One frame has to do, as there is nothing to count up and no star to wait for.
        game.Step();

        Assert.Equal("0", screen.go_TxtStarCount.Text);
        Assert.True(TestHost.CanClick(screen.go_BtnNext));
        Assert.DoesNotContain("rankingup", game.Audio.Played);
        Assert.Empty(screen.go_ImgStar.Children);
    }

    [Theory]
    [InlineData(40, 30, 3, "#30")]
    [InlineData(40, 30, 0, "#30")]
    [InlineData(30, 40, 3, null)]
    public void The_other_success_screen_replays_the_last_change_of_place(int before, int after, int stars, string? landsOn)
    {
        using var game = TestGame.AtHome(level: 12);
        // The order of the two calls makes the change: 40 then 30 is a climb, 30 then 40 a fall.
        game.Records.GameEntityExcute.SetRanking(before);
        game.Records.GameEntityExcute.SetRanking(after);
        game.Level.SetDiamond(40);
        game.Level.SetRewardStarCount(stars);
        var screen = game.Open<UIGameSuc>();
        game.RunUntil(() => TestHost.CanClick(screen.go_BtnNext), what: "the buttons show");
        game.Run(3);

        Assert.Equal(landsOn is not null, game.Audio.Played.Contains("rankingsure"));
        // A climb from 40 lands on #30 with a sound. A fall from 30 to 40 expects null, so the row
        // must still read #30, the place before the change.
        Assert.Equal(landsOn ?? $"#{before}", screen.go_GroupRanking._itemSelf!.TxtRanking.Text);
        Assert.Equal(stars, screen.go_ImgStar.Children.Count);
    }

    /// <summary>Wins the level and takes the level-pass offer that comes before the success screen.</summary>
    private static UIGameSuccess Win(TestGame game)
    {
        game.WinLevel();
        game.Click(game.WaitFor<UIRdmCollectPP>().go_BtnCollect);
        game.WatchVideo();
        return game.WaitFor<UIGameSuccess>();
    }
}
