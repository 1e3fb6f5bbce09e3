/*
 * Draws small scenes through a TestHost and inspects the resulting pixels or the sizes that layout
 * gives. Positions passed to PixelAt are in a view of 1080 by 1920, while rendered pictures are
 * half that, 540 by 960. Two tests draw, change something and draw again, then compare the patched
 * picture with one repainted in full, which must match byte for byte. The others show one scene
 * and probe points chosen just inside and outside an expected edge.
 */
using SkiaSharp;
using static Linkfall.Engine.Ui;

namespace Linkfall.Tests.Engine;

public sealed class DrawingTests : IDisposable
{
    private static readonly TextStyle Type = new("OpenSans-ExtraBold", 80, Color.White);

    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Repainting_only_what_changed_gives_the_same_picture_as_repainting_everything()
    {
        var ball = Picture(Sprite.Load("Atlas/NodeSprs/1"));
        var square = Picture(Sprite.Solid, 300, 300).Tinted(Color.Red.WithAlpha(0.5f));
        _host.Show(Box(Fill(Color.Yellow), ball, square, Text("1", Type, 400).At(0, 300).As(out Label label)).Stretched());
        Action[] changes =
        [
            () => ball.At(133, -77),
            () => label.Text = "a longer text",
            () => square.SetSiblingIndex(1),
            () => ball.SetActive(false),
            () => label.Alpha = 0.3f,
        ];

        // Paints the whole scene first, so that the draws in the loop have only the single change
        // to repaint.
        _host.Draw();
        foreach (var change in changes)
        {
            change();
            // The repainted area must be more than nothing but at most a quarter of the 540 by 960
            // picture, 129,600 pixels. Repainting everything would pass the picture comparison but
            // fail here.
            Assert.InRange(_host.Draw().Sum(area => area.Width * area.Height), 1, 540 * 960 / 4);
            Assert.Empty(_host.Draw());
            using var patched = _host.Render();
            using var fresh = _host.Render(everything: true);
            Assert.True(patched.Bytes.SequenceEqual(fresh.Bytes));
        }
    }

    [Fact]
    public void Only_a_cover_without_a_gap_hides_what_changes_under_it()
    {
        var blue = Sprite.Painted("blue", new Vector2(100), canvas => canvas.DrawColor(SKColors.Blue));
        // The circle reaches from 10 to 90 of 100, so stretched to 1080 it covers 108 to 972. The
        // small squares, centred on 40, lie in the clear part to its left.
        var ring = Sprite.Painted("ring", new Vector2(100), canvas => canvas.DrawCircle(50, 50, 40, new SKPaint { Color = SKColors.Blue }));
        Node[] covers =
        [
            Picture(blue, 1080, 300).At(0, 400),
            Picture(blue, 1080, 300).At(0, 0).Configure<Image>(image => image.Alpha = 0.5f),
            Picture(ring, 1080, 300).At(0, -400),
        ];
        // Each square takes the height of its cover, and -500 from the centre at 540 puts it at
        // 40, the column probed below.
        var under = covers.Select(cover => Picture(Sprite.Solid, 40, 40).At(-500, cover.LocalPosition.Y).Tinted(Color.Red)).ToList();
        _host.Show(Box([.. under, .. covers]).Stretched());
        _host.Draw();
        under.ForEach(square => square.Tinted(Color.White));
        _host.Draw();

        var shown = under.Select(square => _host.PixelAt(40, TestHost.ScreenPointOf(square).Y)).ToList();
        Assert.Equal(SKColors.Blue, shown[0]);
        Assert.Equal((255, 255), (shown[1].Blue, shown[1].Alpha));
        // Blue at half strength over white lets about half of the red through, near 127.
        Assert.InRange(shown[1].Red, 120, 135);
        Assert.Equal(SKColors.White, shown[2]);
        using var patched = _host.Render();
        using var fresh = _host.Render(everything: true);
        Assert.True(patched.Bytes.SequenceEqual(fresh.Bytes));
    }

    [Fact]
    public void Fills_masks_groups_and_sort_orders_decide_what_shows()
    {
        _host.Show(Box(
            Fill(Color.Red).Sorted(1).Configure<Image>(image => image.FillAmount = 0.25f),
            Fill(Color.White),
            Box(Picture(Sprite.Solid, 900, 900).Tinted(Color.Black)).Sized(200, 200).With(new Mask()).With(new CanvasGroup { Alpha = 0.5f }))
            .Stretched());

        Assert.Equal(SKColors.Red, _host.PixelAt(260, 960));
        Assert.Equal(SKColors.White, _host.PixelAt(280, 960));
        Assert.InRange(_host.PixelAt(540, 960).Red, 126, 129);
    }

    [Fact]
    public void The_world_is_drawn_through_its_camera_and_a_wide_window_gets_bars()
    {
        Viewport.WindowSize = (1000, 480);
        // A size of 4 is half the visible height, so 8 units fill 1920 and one unit is 240. The
        // bar lies 2 units above the camera, at 960 + 480 = 1440, and covers 1320 to 1560.
        Scene.Add(new Node().At(3, 3)).Add(new Camera(Layer.World) { OrthographicSize = 4 });
        Scene.Add(Picture(Sprite.Solid, 100, 1).At(3, 5).Tinted(Color.Red));

        Assert.Equal(SKColors.Red, _host.PixelAt(10, 1440));
        Assert.Equal(SKColors.Black, _host.PixelAt(10, 1300));
        Assert.Equal(SKColors.Black, _host.PixelAt(-50, 1440));
    }

    [Theory]
    [InlineData("Short", false)]
    [InlineData("A text that is much too long for one line of this box", false)]
    [InlineData("A text that is <color=#FF0000>much</color> too long for one line of this box, even\r\nwhen it wraps", true)]
    [InlineData("Unbreakablewordthatislongerthanthebox <3", true)]
    public void Text_stays_inside_its_box(string text, bool wraps)
    {
        _host.Show(Paragraph(text, Type, 400, 200).Configure<Label>(label => label.Wraps = wraps));

        using var picture = _host.Render();
        var inked = picture.Pixels.Index().Where(pixel => pixel.Item != SKColors.Black).ToList();
        Assert.NotEmpty(inked);
        // The 400 by 200 box lies at 170 to 370 by 430 to 530 in the half-size picture. The
        // rectangle allows ink one pixel beyond the sides and three beyond top and bottom.
        Assert.All(inked, pixel => Assert.True(new SKRectI(169, 427, 371, 533).Contains(pixel.Index % 540, pixel.Index / 540)));
        Assert.Equal(text.Contains("color"), inked.Exists(pixel => pixel.Item is { Red: > 200, Green: 0 }));
    }

    [Fact]
    public void A_column_closes_up_and_its_parent_follows_when_a_child_is_hidden()
    {
        var row = _host.Show(Row(10, Column(20, Space(100), Space(100).As(out var second)).As(out var column), Space(50).As(out var last)));
        // The row is 100 + 10 + 50 = 160 wide and 100 + 20 + 100 = 220 high. Positions count from
        // the parent's centre: the second space sits at -110 + 50 = -60, the last at 80 - 25 = 55.
        Assert.Equal((new Vector2(160, 220), new Vector2(0, -60), new Vector2(55, 0)), (row.Size, second.LocalPosition, last.LocalPosition));

        column.Children[0].SetActive(false);
        _host.Step();

        Assert.Equal((new Vector2(160, 100), Vector2.Zero), (row.Size, second.LocalPosition));
    }
}
