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

    private static void PaintSky(SKCanvas canvas)
    {
        using var shader = SKShader.CreateLinearGradient(
            default, new SKPoint(0, Viewport.Height), [Palette.Ink.ToSkia(), Palette.Violet.ToSkia()], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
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
