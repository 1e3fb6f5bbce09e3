/*
 * Covers the trophy screen, where each gift can be taken once, some free and later ones for a
 * video. The tests tap gifts, then look at the record of taken gifts, at the marks on the screen
 * and at the balance. Two of them open a second game on the same folder to see what was stored, so
 * the first game must be disposed before the next one starts.
 */
using Game;
using Game.Core;
using Game.UI;
using Orvex.Extra.Event;
using Orvex.Extra.Persist;
using SDK.AD;
using SDK.Zelk;

namespace Linkfall.Tests.Economy;

public sealed class TrophyTests
{
    [Fact]
    public void A_taken_gift_is_kept_over_a_restart_and_cannot_be_taken_again()
    {
        using var folder = new TempFolder();
        var game = TestGame.AtHome(dataFolder: folder.Path);
        var trophy = game.Open<UIRdmTrophy>();
        game.Run(0.5f);

        game.Click(trophy.Gifts[2].go_GiftIconBg);
        game.Run(0.3f);
        // Presses the place on the screen a second time once the gift is taken. The count must
        // stay at 1.
        game.ClickAt(TestHost.ScreenPointOf(trophy.Gifts[2].go_GiftContainer));
        Assert.Equal(1, game.Records.RdmGamingEntityExcute.TrophyPPClickCount);

        // On disk at once, not only when the game quits.
        Assert.True(new EntityManager(new PersistManager()).RdmGamingEntityExcute.TryGetGainPP(2, out _));
        game.Dispose();
        game = TestGame.AtHome(dataFolder: folder.Path);
        var again = game.Open<UIRdmTrophy>();
        game.Run(0.5f);

        // Index pairs each gift with its position, so this requires the taken mark on gift 2 and
        // on no other.
        Assert.Equal([2], again.Gifts.Index().Where(gift => gift.Item.GetRewarded.Node.ActiveSelf).Select(gift => gift.Index));
        Assert.False(again.Gifts[2].go_GiftContainer.Interactable);
        game.Dispose();
    }

    [Fact]
    public void A_gift_tapped_before_the_offer_service_opens_stays_to_be_taken_and_paid_later()
    {
        using var folder = new TempFolder();
        // The inner scope closes the offline game before the folder is opened again online.
        using (var offline = TestGame.AtHome(dataFolder: folder.Path, offline: true))
        {
            var trophy = offline.Open<UIRdmTrophy>();
            offline.Run(0.5f);
            offline.Click(trophy.Gifts[0].go_GiftIconBg);

            // A tap that cannot be paid must not be recorded, or the gift would count as taken and
            // could not be collected later.
            Assert.Equal(0, offline.Records.RdmGamingEntityExcute.TrophyPPClickCount);
            Assert.False(trophy.Gifts[0].GetRewarded.Node.ActiveSelf);
            Assert.Equal("Server time loading failed!", offline.ShownToast);
        }

        using var game = TestGame.AtHome(dataFolder: folder.Path);
        // Checks the stored data before the second tap, so a gift wrongly saved offline would show
        // here.
        Assert.False(game.Records.RdmGamingEntityExcute.TryGetGainPP(0, out _));
        var again = game.Open<UIRdmTrophy>();
        game.Run(0.5f);
        game.Click(again.Gifts[0].go_GiftIconBg);

        Assert.Equal(1, game.Records.RdmGamingEntityExcute.TrophyPPClickCount);
        Assert.Equal(1.5f, game.Get<IZelk>().GetCurrentCash(GameConst.CURRENCY_PP));
    }

    [Fact]
    public void Four_gifts_are_free_and_each_further_one_takes_its_own_video()
    {
        using var game = TestGame.AtHome();
        var trophy = game.Open<UIRdmTrophy>();
        game.Run(0.5f);
        // Gifts 0 to 3 must be granted without an ad, which the null ShownAd confirms.
        foreach (var i in new[] { 0, 1, 2, 3 })
            game.Click(trophy.Gifts[i].go_GiftIconBg);
        Assert.Null(game.ShownAd);

        // A late video for the gift tapped before, or one for another placement, takes nothing.
        game.RunOutOfVideos();
        game.Click(trophy.Gifts[4].go_GiftIconBg);
        // With no video available both taps fail, but the latest one decides which gift is
        // waiting. That is now index 5, whose event name counts from one and so reads "GiftPP6".
        game.Click(trophy.Gifts[5].go_GiftIconBg);
        Assert.Equal("NO ADS", game.ShownToast);
        game.Get<IEvent>().Call(new ADEvent("GiftPP5", ADStatus.GIVEN, null));
        game.Get<IEvent>().Call(new ADEvent(GameConst.RedeemAD, ADStatus.GIVEN, null));
        Assert.Equal(4, game.Records.RdmGamingEntityExcute.TrophyPPClickCount);

        // The matching video is accepted although the earlier attempt ended in "NO ADS". The count
        // becomes 5 with gift 4 still untaken, so it counts gifts taken and not the highest index
        // reached.
        game.Get<IEvent>().Call(new ADEvent("GiftPP6", ADStatus.GIVEN, null));
        Assert.True(game.Records.RdmGamingEntityExcute.TryGetGainPP(5, out var eventName));
        Assert.Equal(("GiftPP6", 5), (eventName, game.Records.RdmGamingEntityExcute.TrophyPPClickCount));
    }
}
