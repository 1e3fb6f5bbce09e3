namespace Linkfall.Engine;

/// <summary>An orthographic view of one layer, centred on its node. Screen points are canvas pixels from the lower left.</summary>
public sealed class Camera(Layer layer) : Component
{
    /// <summary>The camera of the world layer.</summary>
    public static Camera? Main => Of(Layer.World);

    public Layer Layer => layer;

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Aspect => Viewport.Width / Viewport.Height;

    /// <summary>Screen pixels to one world unit.</summary>
    internal float Zoom => Viewport.Height / (2 * OrthographicSize);

    internal Matrix3x2 WorldToScreenMatrix =>
        Matrix3x2.CreateTranslation(-Node.WorldPosition) * Matrix3x2.CreateScale(Zoom) * Matrix3x2.CreateTranslation(Viewport.Size / 2);

    public Vector2 WorldToScreen(Vector2 world) => Vector2.Transform(world, WorldToScreenMatrix);

    public Vector2 ScreenToWorld(Vector2 screen) => (screen - Viewport.Size / 2) / Zoom + Node.WorldPosition;

    /// <summary>A world point as a fraction of the view, from (0, 0) at the lower left to (1, 1).</summary>
    public Vector2 WorldToViewport(Vector2 world) => WorldToScreen(world) / Viewport.Size;

    internal static Camera? Of(Layer wanted)
    {
        var scene = Host.Local<SceneGraph>();
        if (wanted >= Layer.UI)
            return scene.UICamera;
        foreach (var camera in scene.Cameras)
        {
            if (camera.Layer == wanted)
                return camera;
        }

        return null;
    }

    protected override void OnEnable() => Host.Local<SceneGraph>().Cameras.Add(this);

    protected override void OnDisable() => Host.Local<SceneGraph>().Cameras.Remove(this);
}
