/*
 * Tests the object pool through IPool, and the MakeItems helper that reuses list children. A pool
 * is made by PreLoad, which copies the "Chip" template under a holder node named "[Chip]"; Rent
 * hands out a copy and Return takes it back. The template is registered in the constructor, after
 * the host has started, and the tests step frames by hand.
 */
using Orvex.Extra.Pool;
using Orvex.Extra.Utils;

namespace Linkfall.Tests.ServiceLayer;

public sealed class PoolTests : IDisposable
{
    private readonly ServicesHost _host = ServicesHost.Started();

    public PoolTests() => Vfs.RegisterTemplate("Chip", () => new Node().With(new Chip()));

    private static Node Holder => Scene.Find("[Chip]")!;

    private IPool Pools => _host.Get<IPool>();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void PreloadingSpreadsItsCopiesOverFrames()
    {
        var preload = Pools.PreLoad<ChipPool, Chip>("Chip", preloadCount: 12, threshold: 5);
        var made = new List<int> { Holder.Children.Count };
        // The first five copies exist before any frame has passed, then each step adds up to five:
        // 5, 10, 12. The limit of nine entries ends the loop if the preload never finishes.
        for (; !preload.IsCompleted && made.Count < 9; made.Add(Holder.Children.Count))
            _host.Step();

        Assert.Equal([5, 10, 12], made);
        Assert.True(preload.IsCompletedSuccessfully);
        Assert.DoesNotContain(Holder.Children, copy => copy.ActiveSelf);
    }

    [Fact]
    public void AReturnedCopyGoesBackUnderTheHolderAndToOneUserOnly()
    {
        _host.Await(Pools.PreLoad<ChipPool, Chip>("Chip", 1, 1));
        var chip = Pools.Rent<ChipPool, Chip>()!;
        Assert.True(chip.Node.ActiveInHierarchy);
        chip.Node.SetParent(Scene.Canvas);

        Pools.Return<ChipPool, Chip>(chip);
        // The second return must change nothing. If it queued the chip again, the two rents below
        // would give one chip to two users; instead the second rent makes a new copy, the holder's
        // second child.
        Pools.Return<ChipPool, Chip>(chip);

        Assert.Equal((Holder, false), (chip.Node.Parent, chip.Node.ActiveSelf));
        Assert.Same(chip, Pools.Rent<ChipPool, Chip>());
        Assert.NotSame(chip, Pools.Rent<ChipPool, Chip>());
        Assert.Equal(2, Holder.Children.Count);
    }

    [Fact]
    public void AMissingPoolGivesNothingAndADisposedOneAnError()
    {
        Assert.Null(Pools.Rent<ChipPool, Chip>());
        Assert.False(Pools.TryGetPool<ChipPool, Chip>(out _));

        // Four copies at one per frame are still being made when the pool is disposed, and the two
        // steps would show a preload that carried on.
        Pools.PreLoad<ChipPool, Chip>("Chip", 4, 1).Forget();
        Pools.Dispose<ChipPool, Chip>();
        _host.Step(2);

        Assert.Null(Scene.Find("[Chip]"));
        var error = Assert.Throws<ObjectDisposedException>(Pools.Rent<ChipPool, Chip>);
        Assert.Equal("ObjectPool was already disposed.", error.Message);
    }

    [Fact]
    public void MakeItemsShowsExactlyTheChildrenItNeeds()
    {
        var (list, template) = (Scene.Add(new Node()), new Template(() => new Node().Hidden()));
        // The same list runs through all the counts, so surplus children are hidden and kept:
        // going from 5 to 2 gives "++---", and 4 then shows two of them again.
        foreach (var (needed, shown) in new[] { (2, "++"), (5, "+++++"), (2, "++---"), (4, "++++-"), (0, "-----") })
        {
            list.MakeItems(template, needed);
            Assert.Equal(shown, string.Concat(list.Children.Select(child => child.ActiveSelf ? '+' : '-')));
        }
    }

    private sealed class Chip : Component;

    private sealed class ChipPool : BasePool<Chip>;
}
