namespace Game.UI;

public abstract partial class OrderRow
{
    public const float Width = 1000;
    public const float Height = 288;

    private const float PictureWidth = 236;
    private const float Rim = 20;

    /// <summary>The card's lower edge is thicker than its other three.</summary>
    private const float Lip = 12;

    public Node go_StateNormal = null!;
    public RedeemItemStateCondi go_StateAdCondi = new();
    public RedeemItemStateFastter go_StateFastter = new();
    public Image go_StateWaitDes = null!;
    public Label go_TxtWaitDesTip = null!;

    /// <summary>A card with the goods on its left and, on its right, the offer or the order's rung.</summary>
    protected Node BuildCard(Node goods, Sprite currency, params Node[] offer) => Theme.Card(Width, Height,
        Theme.Well(PictureWidth, Height - 2 * Rim - Lip, goods).Pinned(Anchor.Left, Rim, Lip / 2),
        Box(
            Box(offer).Stretched().As(out go_StateNormal),
            go_StateAdCondi.Build(Slate(), currency),
            go_StateFastter.Build(Slate(), currency),
            Processing()).Stretched(PictureWidth + 2 * Rim, Rim, Rim, Rim + Lip)).With(this);

    private static Node Slate() => Picture(Art.RoundedBox, 0, 0).Tinted(Palette.Ink).Stretched().Hidden();

    private Node Processing() => Slate().As(out go_StateWaitDes).Holding(Row(28,
        Picture(ShopArt.Hourglass, 140),
        Paragraph("", Styles.LightBody, 470, 180, TextAlign.Left | TextAlign.Middle).As(out go_TxtWaitDesTip)));
}
