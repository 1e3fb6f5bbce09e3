namespace Game.UI;

/// <summary>The pager: empty frames, into which the games' pages are moved as they come into view.</summary>
public sealed class OsaScrollShopRedeem(ItemRedeemParams parameters) : ShopCarousel<ItemRedeemParams, OsaHolderBaseRedeem>(parameters)
{
    protected override OsaHolderBaseRedeem CreateViewsHolder(int itemIndex)
    {
        LogUtil.EditorLog($"CreateViewsHolder.ItemIndex:{itemIndex}");
        var holder = new OsaHolderBaseRedeem();
        holder.Init(Parameters.ItemTemplate, Parameters.Content, itemIndex);
        return holder;
    }

    protected override void UpdateViewsHolder(OsaHolderBaseRedeem holder)
    {
        LogUtil.EditorLog($"newOrRecycled.ItemIndex:{holder.ItemIndex}");
        holder.SetContent(Parameters.GetGm(holder.ItemIndex));
    }
}

/// <summary>The pager's shape and its pages, each of which is built once, when it is first needed.</summary>
public sealed class ItemRedeemParams : ListParams
{
    private Node?[] _pages = [];

    public required IReadOnlyList<Template> PageTemplates { get; init; }

    public override void Init()
    {
        base.Init();
        _pages = new Node?[PageTemplates.Count];
    }

    /// <summary>The page of an item. After the last page they repeat.</summary>
    public Node GetGm(int index)
    {
        var kind = index % _pages.Length;
        return _pages[kind] ??= PageTemplates[kind].Instantiate(Content);
    }
}

/// <summary>A frame of the pager. Pages that it showed earlier stay in it, hidden, until another frame takes them.</summary>
public class OsaHolderBaseRedeem : ViewsHolder
{
    public Node? Page => Root.Children.FirstOrDefault(child => child.ActiveSelf);

    public void SetContent(Node page)
    {
        foreach (var child in Root.Children)
            child.SetActive(false);
        page.SetParent(Root);
        page.SetActive(true);
    }
}

public sealed class OsaHolderRedeem0 : OsaHolderBaseRedeem;

public sealed class OsaHolderRedeem1 : OsaHolderBaseRedeem;

public sealed class OsaHolderRedeem2 : OsaHolderBaseRedeem;

public sealed class OsaHolderRedeem3 : OsaHolderBaseRedeem;
