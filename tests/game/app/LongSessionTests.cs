using Orvex.Extra.Event;

namespace Linkfall.Tests.App;

public sealed class LongSessionTests
{
    [Fact]
    public void Two_hundred_levels_leave_as_much_alive_as_ten()
    {
        var server = new FaultyServer();
        using var game = TestGame.AtHome(configure: server.Wrap);
        var player = new Monkey(game, server, seed: 1);
        var events = (EventManager)game.Get<IEvent>();
        var counts = new Dictionary<int, (Census Census, int Events)>();
        for (var level = 1; level <= 200; level++)
        {
            player.PlayLevel();
            counts[level] = (Census.Take(), events.HandlerCount);
        }

        Assert.Equal(201, game.Records.GameEntityExcute.Level);
        Assert.Equal(Running(counts[10]), Running(counts[200]));

        // Pools keep what they have lent, and grow until they have met the busiest moment, such as the most sounds at once.
        // After that the tree stays the same size; one that still grows late in the session is leaking.
        Assert.Equal(Tree(counts[100]), Tree(counts[200]));

        static (Census, int) Running((Census Census, int Events) counts) =>
            (counts.Census with { Nodes = 0, Components = 0 }, counts.Events);

        static (int, int) Tree((Census Census, int) counts) => (counts.Census.Nodes, counts.Census.Components);
    }
}
