/*
 * Keeps the chosen kind, _curDataIndex, and moves both carousels to it. The filled tab carousel
 * starts ShowDefault, which places the default kind, reveals the panel and then offers the guide.
 * Later changes come from the arrows or from a tapped tab, and pass through ScrollTo to ShowKind.
 * _scrolling turns requests away until the tab carousel reports that it is done.
 */
namespace Game.UI;

// Choosing a game. The tab of kind k is item k + 1, so scrolling item k to the leading edge puts it in the middle of three.
public sealed partial class UIRdmShopDiamond
{
    private const int DEFAULT_INDEX = 1;
    private const float ScrollSeconds = 0.3f;

    [Inject] private readonly IVfs _vfs = null!;

    private readonly Dictionary<int, AssetInfo<Sprite>> _assetBgs = [];
    private int _curDataIndex;
    private bool _scrolling;

    private static int KindCount => PartnerGame.All.Count;

    private void OnAddItemCompleted()
    {
        Log.Info("OnAddItemCompleted");
        ShowDefault().Forget();
    }

    private async Task ShowDefault()
    {
        await Delay(100);
        SetDefaultIndex(DEFAULT_INDEX);
        await Delay(500);
        await OfferGuide();
    }

    private void SetDefaultIndex(int kind)
    {
        ShowKind(kind, seconds: 0);
        _shelves.BlocksRaycasts = true;
        _shelves.FadeTo(1, 0.15f);
    }

    private void OnPreClick() => ScrollTo(_curDataIndex - 1);

    private void OnNextClick() => ScrollTo(_curDataIndex + 1);

    private void OnShopItemClickHandler(EventShopClick click)
    {
        // With kind 1 in the middle, a tap on the tab to its right sends DataIndex 3, hence kind
        // 2. A carousel at rest sends its middle tab too, which is dropped when that kind is
        // already current.
        var kind = click.DataIndex - 1;
        if (kind == _curDataIndex || _scrolling)
            return;

        _audio.SimplePlaySound("click", 0, "ogg");
        Log.Info($"_curKindIndex:{click.DataIndex}");
        if (click.IsKindItemClick)
            ScrollTo(kind);
    }

    private void ScrollTo(int kind)
    {
        // With four games only 0 to 3 pass, so a step back from kind 0 asks for -1 and does
        // nothing.
        if (!_scrolling && kind >= 0 && kind < KindCount)
            ShowKind(kind, ScrollSeconds);
    }

    /// <summary>The only place that changes the kind, so tabs, pages, background and arrows always agree.</summary>
    private void ShowKind(int kind, float seconds)
    {
        (_curDataIndex, _scrolling) = (kind, true);
        // _scrolling is already true here, so even an onDone that ran at once would leave it
        // false.
        go_ContentsScroll.SmoothScrollTo(kind, seconds, overrideRunning: true);
        go_KindScroll.SmoothScrollTo(kind, seconds, onDone: () => _scrolling = false, overrideRunning: true);
        go_Bg.Sprite = GetBg(kind);
        ShowPreButtons();
    }

    private void ShowPreButtons()
    {
        go_PreBtn.SetActive(_curDataIndex > 0);
        go_NextBtn.SetActive(_curDataIndex < KindCount - 1);
    }

    private Sprite GetBg(int kind)
    {
        // The AssetInfo of a kind is made on its first showing and reused after that.
        if (!_assetBgs.TryGetValue(kind, out var background))
            _assetBgs[kind] = background = Lifetime.Keep(new AssetInfo<Sprite>(_vfs, $"{GameConst.Path_Common}/ShopDimondBgs/bg{kind}.png"));
        return background.GetAsset();
    }
}
