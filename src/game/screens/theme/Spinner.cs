namespace Game.UI;

/// <summary>Turns its node without end.</summary>
public sealed class Spinner(float degreesPerSecond) : Component
{
    protected override void OnUpdate() => Node.Rotation = (Node.Rotation + degreesPerSecond * Clock.DeltaTime) % 360;
}
