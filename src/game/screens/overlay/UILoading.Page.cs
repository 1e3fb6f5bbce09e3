using SkiaSharp;

namespace Game.UI;

// The cover is the first frame, so its pictures are painted in code: it must not wait for the SVG library to warm up.
public sealed partial class UILoading
{
    private static readonly Sprite Sky = Sprite.Painted("sky", Viewport.Size, PaintSky);
    private static readonly Sprite Logo = Sprite.Painted("logo", new Vector2(320, 200), PaintLogo);

    /// <summary>The cover's tree. On <see cref="Scene.Canvas"/> it outlives scene loads and lies over every page.</summary>
    public static Node Build()
    {
        var cover = new UILoading();
        return Picture(Sky, 0, 0).Named(nameof(UILoading)).Stretched().Blocking()
            .Holding(
                Picture(Logo).At(0, 190).Scaled(1.4f).As(out cover._logo),
                Text("Linkfall", Styles.Hero with { Size = 170 }, 900).At(0, -110))
            .With(new CanvasGroup(), out cover._canvasGroup)
            .With(cover);
    }

    /// <summary>The backdrop's dusk, stars and hills, so that the home screen fades in under a sky it already shows.</summary>
    private static void PaintSky(SKCanvas canvas)
    {
        const int Stars = 72;
        using var shader = SKShader.CreateLinearGradient(
            default, new SKPoint(0, Viewport.Height), [.. Palette.Sky.Select(color => color.ToSkia())], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true, IsDither = true };
        canvas.DrawPaint(paint);

        // Scattered by a fixed hash, so that every start shows the same sky in the upper two thirds.
        paint.Shader = null;
        for (var i = 1u; i <= Stars; i++)
        {
            var hash = i * 2654435761u;
            var (x, y) = (hash % (uint)Viewport.Width, (hash >> 11) % (uint)(Viewport.Height * 0.62f));
            paint.Color = SKColors.White.WithAlpha((byte)(50 + (hash >> 5) % 160));
            canvas.DrawCircle(x, y, 2 + (hash >> 3) % 4, paint);
        }

        Hill(canvas, paint, Palette.FarHill, 1560, new(220, 1380), new(480, 1540), 1470);
        Hill(canvas, paint, Palette.NearHill, 1700, new(300, 1540), new(600, 1690), 1640);
    }

    /// <summary>A hill that rises from the left edge at <paramref name="left"/>, swells through a control point and a crest, and meets the right edge.</summary>
    private static void Hill(SKCanvas canvas, SKPaint paint, Color color, float left, SKPoint control, SKPoint crest, float right)
    {
        using var outline = new SKPathBuilder();
        outline.MoveTo(0, left);
        outline.QuadTo(control, crest);
        outline.QuadTo(crest + crest - control, new SKPoint(Viewport.Width, right));
        outline.LineTo(Viewport.Width, Viewport.Height);
        outline.LineTo(0, Viewport.Height);
        outline.Close();
        using var path = outline.Detach();
        paint.Color = color.ToSkia();
        canvas.DrawPath(path, paint);
    }

    /// <summary>Three glossy balls on a chain.</summary>
    private static void PaintLogo(SKCanvas canvas)
    {
        const float Radius = 50;
        (SKPoint Centre, Color Color)[] balls = [(new(55, 60), Palette.Rose), (new(160, 140), Palette.Gold), (new(265, 60), Palette.Aqua)];
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeWidth = 18 };
        canvas.DrawLine(balls[0].Centre, balls[1].Centre, paint);
        canvas.DrawLine(balls[1].Centre, balls[2].Centre, paint);
        foreach (var (centre, color) in balls)
        {
            SKColor[] shades = [Color.Lerp(color, Color.White, 0.65f).ToSkia(), color.ToSkia(), Color.Lerp(color, Palette.Ink, 0.45f).ToSkia()];
            using var light = SKShader.CreateRadialGradient(centre - new SKPoint(14, 22), Radius * 1.7f, shades, SKShaderTileMode.Clamp);
            paint.Shader = null;
            canvas.DrawCircle(centre, Radius + 4, paint);
            paint.Shader = light;
            canvas.DrawCircle(centre, Radius - 1, paint);
        }
    }
}
