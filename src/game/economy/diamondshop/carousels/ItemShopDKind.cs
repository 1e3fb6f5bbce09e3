using Game.Core;

namespace Game.UI;

/// <summary>A tab was tapped, or its carousel has come to rest on it.</summary>
/// <param name="DataIndex">The tab's item index, which is one more than its kind.</param>
public sealed record EventShopClick(int DataIndex, bool IsKindItemClick);

/// <summary>The tab of a partner game. Before the first game and after the last it is blank.</summary>
public sealed partial class ItemShopDKind : Component
{
    [Inject] private readonly IAtlas _atlas = null!;

    public int Idx { get; private set; }

    public void OnRenderItem(int idx)
    {
        (Idx, Node.Name) = (idx, $"{idx}");
        var game = PartnerGame.All.ElementAtOrDefault(idx - 1);
        if (game is not null)
            ImgIcon.Sprite = _atlas.GetSprOfShop($"title{idx - 1}");

        ImgIcon.Alpha = game is null ? 0 : 1;
        TxtName.Text = game?.Name ?? "";
        BtnItem.AnswersPointer = game is not null;
    }

    public void Sel(bool click) => Bus.Raise(new EventShopClick(Idx, click));

    protected override void OnCreate() => BtnItem.Clicked += () => Sel(click: true);
}
