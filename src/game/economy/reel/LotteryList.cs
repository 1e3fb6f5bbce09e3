namespace Game.UI;

/// <summary>The multipliers of reels and drums, which repeat in this order.</summary>
public static class Multipliers
{
    private static readonly float[] multis = [1.1f, 1.2f, 1.3f];

    public static int Count => multis.Length;

    public static float At(int index) => multis[index % multis.Length];

    public static string TextOf(float multiplier) => $"x{multiplier}";
}

/// <summary>A strip that looks at its middle item every frame.</summary>
public abstract class LotteryList<TParams, THolder>(TParams parameters) : RecyclingList<TParams, THolder>(parameters)
    where TParams : ItemParams
    where THolder : SpinItemViewsHolder, new()
{
    public const int MIN_ITEMS = 4;

    public void ChangeItemsCountWithChecks(int count) => ResetItems(Math.Max(count, MIN_ITEMS));

    protected abstract void OnMiddle(THolder middle);

    protected override THolder CreateViewsHolder(int itemIndex)
    {
        var holder = new THolder();
        holder.Init(Parameters.ItemTemplate, Parameters.Content, itemIndex);
        return holder;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Visible.Count > 0)
            OnMiddle(Middle ?? Visible[Visible.Count / 2]);
    }
}

public class ItemParams : ListParams
{
    public int startItemNumber { get; init; }

    public int increment { get; init; } = 1;

    public Color selectedColor { get; init; } = Color.White;

    public Color nonSelectedColor { get; init; } = Color.White;

    public int GetItemValueAtIndex(int index) => startItemNumber + index * increment;
}

public sealed class LotteryParams : ItemParams;

public class SpinItemViewsHolder : ViewsHolder
{
    public Image? background { get; private set; }

    public Label titleText { get; private set; } = null!;

    protected override void CollectViews() => (background, titleText) = (Root.Get<Image>(), Root.AllBelow<Label>().First());
}

public sealed class LotteryItemViewsHolder : SpinItemViewsHolder;
