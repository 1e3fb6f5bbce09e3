namespace Linkfall.Engine;

/// <summary>Fades a node with everything below it, and can make all of it ignore touches.</summary>
public sealed class CanvasGroup : Component, IFadable, ITouchFilter
{
    public float Alpha { get; set; } = 1;

    public bool BlocksRaycasts { get; set; } = true;

    bool ITouchFilter.Admits(Vector2 worldPoint) => BlocksRaycasts;

    internal override void Adjust(ref DrawState state) => state.Alpha *= Math.Clamp(Alpha, 0, 1);
}
