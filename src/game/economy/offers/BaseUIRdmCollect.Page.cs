/*
 * Lays out the page that the collect pop-ups share. It holds a video column and a free column, of
 * which ShowOffer leaves one visible according to offer.Direct.
 */
namespace Game.UI;

public abstract partial class BaseUIRdmCollect
{
    public Node go_StateAd = null!;
    public Node go_StateFree = null!;
    public Node go_quan = null!;
    public Button go_BtnCollect = null!;
    public Button go_BtnFreeCollect = null!;
    public Label go_TxtNumFree = null!;
    public Label go_TxtCashOutTip = null!;

    /// <summary>
    /// The decline button starts small, transparent and deaf to clicks. RevealNoThanks brings it
    /// up, and only for an offer that needs a video.
    /// </summary>
    protected Node CollectPage(string title, Sprite pile) => Theme.Popup(title,
        Prize(pile),
        Column(20,
            Text("", Styles.Amount, Theme.PopupContent).As(out go_TxtNumAd),
            Theme.VideoButton("Collect", out go_BtnCollect),
            Theme.OrderVideoNote().As(out go_quan)).As(out go_StateAd).Hidden(),
        Column(20,
            Text("", Styles.Amount, Theme.PopupContent).As(out go_TxtNumFree),
            Theme.MainButton("Collect", out go_BtnFreeCollect)).As(out go_StateFree),
        Theme.Well(640, 96, Text("", Styles.Subheading, 580).As(out go_TxtCashOutTip)),
        Theme.PlayMoneyNote(),
        Theme.Decline("No Thanks", out go_BtnNoThanks).UnderPanel().Scaled(0.6f)
            .With(new CanvasGroup { Alpha = 0, BlocksRaycasts = false }));
}
