/*
 * Builds a booster's button as stacked nodes and attaches the component to the outer box, so that
 * whoever holds the Button can fetch it back from the node. The two badges share one corner and
 * ShowText decides which is seen, while the halo starts hidden and is switched from outside
 * through Highlight.
 */
namespace Game.UI;

/// <summary>A booster's button: its stock, or the video badge when there is none, and a highlight while it is armed.</summary>
public sealed class PropButton : Component
{
    private const float Size = 194;

    public Node Highlight = null!;
    public Image propAD = null!;
    public Node numberObj = null!;
    public Label numberText = null!;

    public static Node Build(Sprite icon, out Button button)
    {
        var booster = new PropButton();
        return Box(
            Halo().As(out booster.Highlight).Hidden(),
            Theme.Plate(Tone.Violet, Size, Size, Picture(icon, 132)),
            Theme.CountBadge(out booster.numberText).At(Anchor.BottomRight, -20, 22).As(out booster.numberObj),
            Theme.VideoBadge().At(Anchor.BottomRight, -20, 22).As(out booster.propAD))
            .Sized(Size, Size).With(booster).Clickable(out button);
    }

    /// <summary>
    /// The two tests exclude each other, so the badges never overlap: 3 shows the count, 0 shows
    /// the video badge.
    /// </summary>
    public void ShowText(int number)
    {
        numberObj.SetActive(number > 0);
        propAD.SetActive(number == 0);
        numberText.Text = $"{number}";
    }

    /// <summary>
    /// The gold plate is 226 wide against the button's 194, which leaves a rim of 16 on each side.
    /// </summary>
    private static Node Halo() => Box(
        Picture(Art.Glow, Size * 2).Tinted(Palette.Gold),
        Box().With(new BtnLightComp(new Template(() => Picture(null).Tinted(Palette.Gold)))
        {
            SprLight = Sprite.Load("UIAll/Level/ring"),
            LightCount = 2,
            Duration = 1.4f,
            StartScale = 1.7f,
            TargetScale = 3,
        }),
        Theme.Plate(Tone.Gold, Size + 32, Size + 32));
}
