/*
 * Builds a winged gift button inside a panel as wide as the viewport, and beats its wings from the
 * clock.
 */
namespace Game.UI;

public sealed partial class FlyGiftComp
{
    private const float PanelHeight = 1080;
    private const float GiftHeight = 160;

    public Node RectPanel = null!;
    public Button go_BtnFlyGift = null!;

    /// <param name="lowestPoint">How far below the top edge the gift may dip.</param>
    public static Node Build(out FlyGiftComp flyGift, float lowestPoint)
    {
        flyGift = new FlyGiftComp();
        // The left wing is the same picture in a node turned by 180 degrees, so one Flap moves
        // both sides as mirror images.
        var gift = Box(
            Picture(Art.Glow, 280).Tinted(Palette.Gold),
            Box(Wing()).At(36, 0),
            new Node { Yaw = 180 }.Holding(Wing()).At(-36, 0),
            Picture(Art.Gift, 144).At(0, 4),
            Theme.VideoBadge(60).At(52, -48));
        // Only the gift starts hidden, not the panel that carries the component. A lowestPoint of
        // 400 puts the panel at 80 - 400 - 180 = -500.
        return Box(gift.Sized(290, GiftHeight).Clickable(out flyGift.go_BtnFlyGift).Hidden())
            .Sized(Viewport.Width, PanelHeight).At(Anchor.Top, 0, GiftHeight / 2 - lowestPoint - PanelHeight / 6)
            .As(out flyGift.RectPanel).With(flyGift);
    }

    private static Node Wing() => Picture(Sprite.Load("UIAll/Gifts/wing")).Pivoted(new Vector2(0.05f, 0.25f)).With(new Flap());

    private sealed class Flap : Component
    {
        private const float Degrees = 16;
        private const float BeatsPerSecond = 2;

        /// <summary>
        /// The angle comes from the time and is not summed up, so the wings stay in step. A beat
        /// lasts 0.5 seconds: 16 degrees at 0.125, -16 at 0.375.
        /// </summary>
        protected override void OnUpdate() => Node.Rotation = Degrees * (float)double.SinPi(2 * BeatsPerSecond * Clock.Time);
    }
}
