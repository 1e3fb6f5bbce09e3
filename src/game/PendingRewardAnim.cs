// A temporary shell. Delete this file with the real class's arrival, and register its template in GameSetup.Install.
#pragma warning disable
namespace Game.UI;

/// <summary>
/// Keeps a list of screen names and completes each reward at once. No animation runs; a step
/// callback gets the whole amount in one call, so a reward of 12 calls step(12) once, not twelve
/// times.
/// </summary>
public sealed class RewardAnimManager(Node parent, string path) : IRewardAnim
{
    private readonly List<string> _screens = [];

    /// <summary>
    /// The name added last counts as the top; with none left, the result is an empty string, not
    /// null.
    /// </summary>
    public string GetTopUI() => _screens.LastOrDefault("");
    public void SetTopUI(string uiName) => _screens.Add(uiName);
    /// <summary>
    /// The name need not be on top: removing A from A, B leaves B on top. An unknown name changes
    /// nothing.
    /// </summary>
    public void RemoveTopUI(string uiName) => _screens.Remove(uiName);
    public void PlayAnim(Vector2 target, int num, ERewardAnimIndex type, float radius, Action<int>? step) => step?.Invoke(num);
    public void PlayAnim(Vector2 start, Vector2 target, int num, ERewardAnimIndex type, float radius, Action<int>? step) => step?.Invoke(num);
    public void PlayTrophyAnim(Vector2 start, Vector2 target, int number, Action? step, CancellationToken ct = default) => step?.Invoke();
    /// <summary>
    /// With no await inside, step runs before the caller gets the task, and an exception from step
    /// ends up in that task.
    /// </summary>
    public async Task PlayCircleAnim(Vector2 start, Vector2 target, int number, ERewardAnimIndex type, Action<int>? step, CancellationToken ct = default) =>
        step?.Invoke(number);
    public Task Preload(object? obj) => Task.CompletedTask;
    public void Dispose() { }
}
