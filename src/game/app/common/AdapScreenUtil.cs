namespace Game;

/// <summary>A screen's shape beside the reference screen's.</summary>
public enum ScreenType { ERefrence, EMoreHeight, EMoreWidth }

/// <summary>Classifies the screen and says how far the interface keeps clear of a tall screen's top edge.</summary>
public static class AdapScreenUtil
{
    private const float ReferenceRatio = (float)GameConst.RefScreenH / GameConst.RefScreenW;
    private const float RatioTolerance = 0.01f;
    private const float TallRatio = 2;
    private const float TallTopMargin = 60;

    public static Vector2 TopMove { get; } = TopMoveCac(Viewport.Size);

    public static ScreenType ScreenType { get; } = Classify(Viewport.Size);

    public static Vector2 TopMoveCac(Vector2 screen) => new(0, screen.Y / screen.X >= TallRatio ? -TallTopMargin : 0);

    public static ScreenType Classify(Vector2 screen) => (screen.Y / screen.X - ReferenceRatio) switch
    {
        > RatioTolerance => ScreenType.EMoreHeight,
        < -RatioTolerance => ScreenType.EMoreWidth,
        _ => ScreenType.ERefrence,
    };
}
