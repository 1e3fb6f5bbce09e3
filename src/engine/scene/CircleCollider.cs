namespace Linkfall.Engine;

/// <summary>A round area of the world that point picks can find.</summary>
public sealed class CircleCollider : Component
{
    /// <summary>In the node's own units, so it shrinks and grows with the node.</summary>
    public float Radius { get; set; } = 0.5f;

    public string Tag => Node.Tag;

    /// <summary>The enabled collider that contains a world point; of several, the one whose centre is nearest.</summary>
    public static CircleCollider? At(Vector2 point)
    {
        CircleCollider? nearest = null;
        var least = float.MaxValue;
        foreach (var collider in Host.Local<List<CircleCollider>>())
        {
            var distance = Vector2.Distance(point, collider.Node.WorldPosition);
            if (distance < least && distance <= collider.Radius * Math.Abs(collider.Node.WorldScale.X))
                (nearest, least) = (collider, distance);
        }

        return nearest;
    }

    protected override void OnEnable() => Host.Local<List<CircleCollider>>().Add(this);

    protected override void OnDisable() => Host.Local<List<CircleCollider>>().Remove(this);
}
