/*
 * Checks the gift that flies over a level and the screen of boxes. InLevel starts a level and
 * hands out its gift, and Launch sends the gift off by raising the start event, so that a test
 * need not wait for its timer. The timing tests compare Clock.Time with the moment the gift shows
 * or changes state. The others tap the gift or a box and check which offer opens.
 */
using Game;
using Game.UI;
using SDK.Zelk;

namespace Linkfall.Tests.Economy;

public sealed class GiftTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    public void The_gift_comes_after_thirty_seconds_of_play(int paused)
    {
        using var game = InLevel(out var gift);
        // The count starts again here, so that start and the gift's own timer begin together.
        gift.FlyGiftRestart();
        var start = Clock.Time;

        game.Run(0.5f);
        AppManager.Pause("a pop-up");
        game.Run(paused);
        AppManager.Resume("a pop-up");
        game.RunUntil(() => gift.go_BtnFlyGift.IsActiveAndEnabled, within: 60);

        // Time spent paused does not count towards the thirty seconds: with a pause of 10 the gift
        // shows after 40.
        Assert.Equal(30 + paused, Clock.Time - start, 0.1);
    }

    [Fact]
    public void An_uncaught_gift_stays_clear_of_the_pieces_for_its_32_seconds_and_comes_again()
    {
        using var game = InLevel(out var gift);
        var states = new List<(EFlyGiftState, double)>();
        game.RunUntil(() => gift.go_BtnFlyGift.IsActiveAndEnabled, within: 60);
        var start = Clock.Time;
        Bus.On<EventToUIFlyGift>(change => states.Add((change.State, Math.Round(Clock.Time - start))));
        // Y grows upwards on the screen, so the gift is clear of the pieces while its lower edge,
        // half its height below its centre, is above this line.
        var topRowEdge = game.ScreenPointOf((0, 0)).Y + 80;

        gift.FlyGiftStart();
        for (var second = 0; second < 63; second++, game.Run(1))
            Assert.True(TestHost.ScreenPointOf(gift.go_BtnFlyGift).Y - gift.go_BtnFlyGift.Node.Size.Y / 2 > topRowEdge);

        // The flight ends after 32 seconds and the next one starts 30 later, at 62. The loop runs
        // for 63 seconds to see both.
        Assert.Equal([(EFlyGiftState.ETimeUp, 32), (EFlyGiftState.EStartFly, 62)], states);
    }

    [Fact]
    public void A_caught_gift_is_gone_at_once_and_its_video_brings_an_offer()
    {
        using var game = InLevel(out var gift);
        Launch(game);

        game.ClickAt(TestHost.ScreenPointOf(gift.go_BtnFlyGift));
        Assert.False(gift.go_BtnFlyGift.IsActiveAndEnabled);
        game.WatchVideo();

        Assert.Equal("FlyPP", game.WaitFor<UIRdmLotteryPP>().Offer?.EventName);
    }

    [Fact]
    public void Without_a_video_the_gift_flies_on()
    {
        using var game = InLevel(out var gift);
        Launch(game);
        game.RunOutOfVideos();

        game.ClickAt(TestHost.ScreenPointOf(gift.go_BtnFlyGift));

        // With no video to show, the tap brings only a toast and the gift stays in play.
        Assert.Equal(("NO ADS", true), (game.ShownToast, gift.go_BtnFlyGift.IsActiveAndEnabled));
    }

    [Fact]
    public void The_boxes_show_their_offers_swap_places_face_down_and_open_on_a_tap()
    {
        using var game = TestGame.InLevel();
        var screen = game.Open<UIRdmGift>();
        var boxes = screen.go_Items.Node.AllBelow<ItemLottery>().ToList();
        game.Run(0.5f);
        var places = Places();
        Assert.All(boxes, box => Assert.True(box.Sel.ActiveSelf));
        Assert.Equal(["2.00", "4.00", "40.00", "80.00"], boxes.Select(box => box.TxtNumber.Text));
        // The boxes cannot be tapped while their offers are on show, or the player could simply
        // pick the best one.
        Assert.False(TestHost.CanClick(boxes[3].BtnItem));

        game.Run(2.2f);
        Assert.DoesNotContain(boxes, box => box.Sel.ActiveSelf);
        Assert.NotEqual(places, Places());
        // The list of places has changed but the set has not, so the boxes traded places and none
        // went anywhere new.
        Assert.Equal(places.ToHashSet(), Places().ToHashSet());

        game.Click(boxes[3].BtnItem);
        Assert.True(boxes[3].Sel.ActiveSelf);
        // The last box still holds the 80 it showed at first, wherever it has moved to.
        Assert.True(game.WaitFor<UIRdmLotteryDD>().Offer is ZelkPanel { EventName: "FlyAM2", Value: 80 });

        // Rounding keeps tiny leftovers of the movement from making equal places look different.
        List<Vector2> Places() => boxes.ConvertAll(box => Vector2.Round(box.Node.LocalPosition));
    }

    [Fact]
    public void The_boxes_ground_a_flying_gift_until_thirty_seconds_after_they_are_left()
    {
        using var game = InLevel(out var gift);
        Launch(game);

        var screen = game.Open<UIRdmGift>();
        Assert.Equal((false, false), (gift.go_BtnFlyGift.IsActiveAndEnabled, AppManager.GameRunning));
        game.Click(screen.go_BtnReturn);
        // The two checks stand at 29.5 and 30.5 seconds, one on each side of the thirty.
        game.Run(29.5f);
        Assert.False(gift.go_BtnFlyGift.IsActiveAndEnabled);
        game.Run(1);
        Assert.True(gift.go_BtnFlyGift.IsActiveAndEnabled);
    }

    private static TestGame InLevel(out FlyGiftComp gift)
    {
        var game = TestGame.InLevel();
        gift = game.WaitFor<UIGame>().go_FlyGift;
        return game;
    }

    private static void Launch(TestGame game)
    {
        Bus.Raise(new EventToUIFlyGift(EFlyGiftState.EStartFly));
        // Four seconds let the gift get under way before a test taps it or opens the boxes.
        game.Run(4);
    }
}
