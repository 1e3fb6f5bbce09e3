using Orvex.Extra.Audio;

namespace Game.UI;

/// <summary>The low-steps warning: once a second the counter swells, turns red and sounds.</summary>
public sealed class StepEffect(Label text, CanvasGroup halo) : Component
{
    private const float Swing = 0.5f;

    [Inject] private readonly IAudio _audio = null!;

    private Sequence? _seq;

    /// <summary>True from <see cref="PlayEffect"/> until <see cref="Reset"/>.</summary>
    public bool Running { get; private set; }

    /// <summary>Starts the warning unless it is on: a booster costs no step, so the same count can ask twice.</summary>
    public void PlayEffect()
    {
        if (_seq is { IsActive: true })
            return;
        Running = true;
        var swings = 0;
        _seq = Sequence()
            .Append(text.ColorTo(Color.Red, Swing, Ease.Linear))
            .Join(text.ScaleTo(1.25f, Swing, Ease.Linear))
            .Join(halo.FadeTo(1, Swing))
            .SetLoops(Tweener.Forever, LoopType.Yoyo)
            .OnStepComplete(() =>
            {
                if (++swings % 2 == 0)
                    _audio.SimplePlaySound("step_residue", 0, "mp3");
            });
    }

    /// <summary>Freezes the counter where it stands.</summary>
    public void Stop()
    {
        _seq?.Kill();
        halo.Alpha = 0;
    }

    public void Reset()
    {
        Log.Info("StepEffect Rest");
        Stop();
        Running = false;
        text.Color = Color.White;
        Node.Scale = Vector2.One;
    }
}
