namespace Game.UI;

/// <summary>Plays the link hints below it one after the other, again and again, until its tab is hidden.</summary>
public sealed class TutorialLoop : Component
{
    private TutorialStep[] stepArr = [];
    private bool _run;

    /// <summary>The first hint is about to play.</summary>
    public event Action? RoundStarted;

    /// <summary>Starts from the first hint. Without any, it does nothing.</summary>
    public void Play()
    {
        Stop();
        _run = stepArr.Length > 0;
        Loop().Forget();
    }

    public void Stop() => Array.ForEach(stepArr, step => step.Stop());

    protected override void OnCreate() => stepArr = [.. Node.AllBelow<TutorialStep>()];

    protected override void OnDisable()
    {
        _run = false;
        Stop();
    }

    private async Task Loop()
    {
        while (_run)
        {
            RoundStarted?.Invoke();
            foreach (var step in stepArr)
            {
                step.Reset();
                if (!await step.Play())
                    return;
            }
        }
    }
}
