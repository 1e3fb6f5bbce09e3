/*
 * Checks a horizontal list that keeps only a few item nodes and reuses them while scrolling. Show
 * puts a Strip of 600 with items of 200 on screen, so three fit, and then sets the item count.
 * Strip names each node after the item it currently shows, which lets a test tell whether a reused
 * node was updated.
 */
namespace Linkfall.Tests.Engine;

public sealed class RecyclingListTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_long_list_scrolls_anywhere_with_a_viewful_of_items()
    {
        var list = Show(9999, loops: false);
        var done = 0;

        Assert.True(list.SmoothScrollTo(7000, 1, 0.5f, 0.5f, onDone: () => done++));
        // Refused, because the scroll started above is still under way.
        Assert.False(list.SmoothScrollTo(0, 1));
        _host.Run(1.1f);

        Assert.Equal([6999, 7000, 7001], list.Visible.Select(holder => holder.ItemIndex));
        Assert.Equal(["6999", "7000", "7001"], list.Visible.Select(holder => holder.Root.Name));
        Assert.Equal((1, Vector2.Zero), (done, list.Middle!.Root.WorldCenter));
        // Of 9999 items only the three visible ones and at most one spare may have nodes.
        Assert.InRange(list.Parameters.Content.Children.Count, 3, 4);

        list.SmoothScrollTo(9998, 0);
        // With a duration of 0 the jump happens without a frame. Item 9998 is the last, so it
        // cannot be centred and the list stops at its end.
        Assert.Equal([9996, 9997, 9998], list.Visible.Select(holder => holder.ItemIndex));
    }

    [Theory]
    [InlineData(-5000)]
    [InlineData(1234)]
    [InlineData(-90)]
    public void A_flung_loop_comes_to_rest_with_an_item_in_the_middle(float speed)
    {
        var list = Show(4, loops: true);

        list.Velocity = new Vector2(speed, 0);
        _host.RunUntil(() => list.Velocity == Vector2.Zero, within: 2);

        var middle = list.Middle!;
        Assert.Equal(Vector2.Zero, middle.Root.WorldCenter);
        // Neighbours wrap around the four items: with 0 in the middle, the row reads 3, 0, 1.
        // Adding 3 instead of subtracting 1 avoids a negative remainder.
        Assert.Equal([(middle.ItemIndex + 3) % 4, middle.ItemIndex, (middle.ItemIndex + 1) % 4], list.Visible.Select(holder => holder.ItemIndex));
    }

    private Strip Show(int count, bool loops)
    {
        var items = new ListParams { ItemTemplate = new Template(() => Ui.Space(200)), ItemSize = 200, Loops = loops, Snaps = true };
        _host.Show(Ui.Box().Sized(600, 200).With(new Strip(items) { Horizontal = true }, out var list));
        list.ResetItems(count);
        return list;
    }

    private sealed class Strip(ListParams items) : RecyclingList<ListParams, ViewsHolder>(items)
    {
        protected override ViewsHolder CreateViewsHolder(int itemIndex)
        {
            var holder = new ViewsHolder();
            holder.Init(Parameters.ItemTemplate, Parameters.Content, itemIndex);
            return holder;
        }

        protected override void UpdateViewsHolder(ViewsHolder holder) => holder.Root.Name = $"{holder.ItemIndex}";
    }
}
