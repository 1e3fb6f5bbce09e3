namespace Game.UI;

/// <summary>The carousel of the partner games' tabs. The middle one is lit.</summary>
public sealed class OsaScrollShopKinds(ItemKindsParams parameters) : ShopCarousel<ItemKindsParams, OsaHolderItemKinds>(parameters)
{
    protected override OsaHolderItemKinds CreateViewsHolder(int itemIndex)
    {
        var holder = new OsaHolderItemKinds();
        holder.Init(Parameters.ItemTemplate, Parameters.Content, itemIndex);
        return holder;
    }

    protected override void UpdateViewsHolder(OsaHolderItemKinds holder)
    {
        SelIndex = holder.ItemIndex;
        holder.CompKind.OnRenderItem(holder.ItemIndex);
    }

    protected override void OnRest(OsaHolderItemKinds middle) => middle.Sel();

    protected override void OnUpdate()
    {
        base.OnUpdate();
        foreach (var tab in Visible)
        {
            if (tab == CurrentItem)
                tab.CrossLightAlpha(1, 0.1f);
            else
                tab.CrossLightAlpha(0, 0.02f);
        }
    }
}

/// <summary>The shape of the tab carousel, and the numbers that its items stand for.</summary>
public sealed class ItemKindsParams : ListParams
{
    public int startItemNumber { get; init; }

    public int increment { get; init; } = 1;

    public int GetItemValueAtIndex(int index) => startItemNumber + index * increment;
}

/// <summary>Holds one tab.</summary>
public sealed class OsaHolderItemKinds : ViewsHolder
{
    private float _lightTarget;
    private Tweener? _fade;

    public ItemShopDKind CompKind { get; private set; } = null!;

    public void Sel() => CompKind.Sel(click: false);

    /// <summary>Fades the tab's light, unless it is on its way to that alpha already.</summary>
    public void CrossLightAlpha(float alpha, float duration)
    {
        if (_lightTarget == alpha)
            return;
        _fade?.Kill();
        (_lightTarget, _fade) = (alpha, CompKind.ImgLight.FadeTo(alpha, duration));
    }

    protected override void CollectViews() => CompKind = Root.Require<ItemShopDKind>();
}
