namespace Game.UI;

/// <summary>Sets its node's children on a circle, clockwise, at steps of whole degrees.</summary>
public class CycleLayout : Component
{
    public float Radius { get; set; } = 5;

    /// <summary>The first child's angle; 90 is straight up.</summary>
    public int StartAngle { get; set; } = 90;

    /// <summary>Turns each child's lower side towards the centre.</summary>
    public bool IsAutoRotateSelfToCenter { get; set; } = true;

    public void SetCycleLayout()
    {
        var children = Node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var angle = StartAngle - 360 / children.Count * i;
            var (sin, cos) = float.SinCosPi(angle / 180f);
            children[i].LocalPosition = new Vector2(cos, sin) * Radius;
            if (!IsAutoRotateSelfToCenter)
                continue;
            var inwardToDown = MathF.IEEERemainder(90 - angle, 360);
            Log.Info($"SignedAngle:{inwardToDown}");
            children[i].Rotation = -inwardToDown;
        }
    }
}

/// <summary>The circle layout in canvas pixels.</summary>
public sealed class UICycleLayout : CycleLayout
{
    public UICycleLayout() => Radius = 300;
}
