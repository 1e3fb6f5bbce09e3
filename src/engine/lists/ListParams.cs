namespace Linkfall.Engine;

/// <summary>The shape of a recycling list. All items are equally long.</summary>
public class ListParams
{
    public required Template ItemTemplate { get; init; }

    /// <summary>An item's length along the list.</summary>
    public required float ItemSize { get; init; }

    public float Spacing { get; init; }

    /// <summary>Empty room before the first item and after the last.</summary>
    public float Padding { get; init; }

    /// <summary>Follows the last item with the first again, without end.</summary>
    public bool Loops { get; init; }

    /// <summary>Comes to rest only with an item in the middle of the view.</summary>
    public bool Snaps { get; init; }

    /// <summary>The parent of the items, from the list's initialisation on.</summary>
    public Node Content { get; internal set; } = null!;

    /// <summary>Called once, as the list initialises.</summary>
    public virtual void Init() => ArgumentOutOfRangeException.ThrowIfNegativeOrZero(ItemSize);
}

/// <summary>One of the few item objects that a recycling list moves from index to index.</summary>
public class ViewsHolder
{
    public Node Root { get; private set; } = null!;

    public int ItemIndex { get; internal set; }

    /// <summary>The item's place on the strip. In a looping list it runs past both ends of the indices.</summary>
    internal int Slot { get; set; }

    public void Init(Template template, Node parent, int itemIndex)
    {
        (Root, ItemIndex) = (template.Instantiate(parent), itemIndex);
        Root.SetActive(true);
        CollectViews();
    }

    /// <summary>Looks up the parts of <see cref="Root"/> that binding will need.</summary>
    protected virtual void CollectViews()
    {
    }
}
