using Orvex.Extra.Audio;

namespace Game.UI;

/// <summary>The flap over the wheel. Each peg that passes knocks it aside with a tick, and it springs back.</summary>
public sealed class SpinPointer(Node wheel) : Component
{
    private const float Knock = 24;
    private const float ReturnDegreesPerSecond = 200;

    [Inject] private readonly IAudio _audio = null!;

    private int _slot;

    protected override void OnLateUpdate()
    {
        var slots = wheel.Children.Count;
        var slot = ((int)MathF.Round(wheel.Rotation * slots / 360) % slots + slots) % slots;

        // At full speed the pegs come faster than ticks can be told apart, so the flap must be partly back for the next.
        if (slot != _slot && Node.Rotation < Knock / 2)
        {
            Node.Rotation = Knock;
            _audio.SimplePlaySound("lottery_1", 0, "mp3");
        }
        else
        {
            Node.Rotation = Math.Max(0, Node.Rotation - ReturnDegreesPerSecond * Clock.DeltaTime);
        }

        _slot = slot;
    }
}
