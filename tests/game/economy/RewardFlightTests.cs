/*
 * Tests the coins that fly to a target and report their share of an amount on arrival. Flights run
 * in game time, so each test starts some, advances the game and then looks at the callbacks or at
 * the coins left on the canvas. The service also keeps a record of which screen is on top, and a
 * flight's callbacks depend on the screen it started under. xUnit creates the class anew for each
 * test, so no coins or screens carry over.
 */
using Game.UI;

namespace Linkfall.Tests.Economy;

public sealed class RewardFlightTests : IDisposable
{
    private static readonly Vector2 Target = new(-20, 40);

    private readonly TestGame _game = TestGame.AtHome();

    private IRewardAnim Flights => _game.Get<IRewardAnim>();

    /// <summary>
    /// Searches the canvas again on each use, so it includes coins made since the last look,
    /// resting ones too.
    /// </summary>
    private static IEnumerable<RewardCoin> Coins => Scene.Canvas.AllBelow<RewardCoin>();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// An amount of 7 flies as 7 coins of 1. An amount of 45 is capped at 20 coins, each reporting
    /// 45 / 20 = 2 in whole numbers, and 0 sends none.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(7, 7, 1)]
    [InlineData(45, 20, 2)]
    public void Both_kinds_of_flight_share_the_amount_among_at_most_twenty_coins(int amount, int coins, int share)
    {
        var (curve, circle) = (new List<int>(), new List<int>());

        Flights.PlayAnim(Target, amount, ERewardAnimIndex.EPP, 200, curve.Add);
        Flights.PlayCircleAnim(default, Target, amount, ERewardAnimIndex.EAmz, circle.Add).Forget();
        Flights.PlayAnim(Target, 100, ERewardAnimIndex.ECouple, 200, null);
        _game.Run(3);

        Assert.Equal(Enumerable.Repeat(share, coins), curve);
        Assert.Equal(curve, circle);
        Assert.All(Coins, coin => Assert.True(!coin.Node.ActiveSelf && Vector2.Distance(Target, coin.Node.WorldPosition) < 0.01f));

        // The coins at rest must be used again: another flight of 20 may not add a single one to
        // the canvas.
        var made = Coins.Count();
        Flights.PlayAnim(Target, 20, ERewardAnimIndex.EPP, 200, null);
        Assert.Equal(made, Coins.Count());
    }

    [Fact]
    public void Coins_do_not_call_back_into_a_screen_that_has_gone_even_from_under_another()
    {
        var arrivals = 0;
        Flights.SetTopUI("Lower");
        Flights.PlayAnim(Target, 5, ERewardAnimIndex.EPP, 200, _ => arrivals++);
        Flights.SetTopUI("Upper");

        // The coins started while "Lower" was on top. Removing it from beneath "Upper" must
        // silence them without changing which screen is on top.
        Flights.RemoveTopUI("Lower");
        _game.Run(3);

        Assert.Equal((0, "Upper"), (arrivals, Flights.GetTopUI()));
    }

    [Fact]
    public void A_screen_that_left_from_under_another_does_not_come_back_on_top()
    {
        Assert.Equal(nameof(UIMain), Flights.GetTopUI());
        Flights.SetTopUI("Home");
        Flights.SetTopUI("Level");
        Flights.RemoveTopUI("Home");
        Assert.Equal("Level", Flights.GetTopUI());

        // With both screens gone, the top falls back to UIMain. "Home" was removed while covered
        // and must not reappear, even after "Spin" comes and goes.
        Flights.RemoveTopUI("Level");
        Flights.SetTopUI("Spin");
        Flights.RemoveTopUI("Spin");

        Assert.Equal(nameof(UIMain), Flights.GetTopUI());
    }

    [Fact]
    public void A_cancelled_flight_leaves_no_coin_hanging()
    {
        using var cancellation = new CancellationTokenSource();
        Flights.PlayCircleAnim(default, Target, 20, ERewardAnimIndex.EPP, null, cancellation.Token).Forget();
        // Stops the flight while its coins are under way, so that cancelling has something to
        // clear up.
        _game.Run(0.4f);

        cancellation.Cancel();
        _game.Run(1);

        Assert.DoesNotContain(Coins, coin => coin.Node.ActiveSelf);
    }
}
