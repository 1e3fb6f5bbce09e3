/*
 * Once a camera is set, adds the pointer's place to the trail each frame while the button is held.
 */
namespace Game;

/// <summary>Draws a line behind the pointer while its button is held.</summary>
public sealed class MouseTrail(LineRenderer trail) : Component
{
    private Camera? _camera;

    public void SetCamera(Camera camera) => _camera = camera;

    public void Reset() => trail.Points.Clear();

    protected override void OnUpdate()
    {
        if (_camera is null)
            return;
        if (Input.Pressed || Input.Released)
            Reset();

        var point = trail.Node.ToLocal(_camera.ScreenToWorld(Input.Pointer));
        // A resting pointer adds nothing, because a point equal to the last is skipped.
        if (Input.Held && (trail.Points is not [.., var last] || last != point))
            trail.Points.Add(point);
    }
}
