/*
 * Shows the level's number, steps and targets, and keeps them current from events. FillTaskInfo
 * rebuilds everything at the start and on each new level, while step events change the counter and
 * drive the StepEffect on its label. Target changes arrive in batches: each one refreshes its row
 * and is noted in _dicChanges, and the end event plays the bursts and empties the set.
 */
using Game.Core;
using Game.Pool;
using Orvex.Extra.Audio;

namespace Game.UI;

/// <summary>The panel over the board: the level's number, the steps left and the targets.</summary>
public sealed class UIGameLevelInfo : Component
{
    private const int WarningSteps = 3;

    public TaskRow go_Tasks = null!;
    public Label go_TxtStep = null!;
    public Label go_TxtLevel = null!;

    [Inject] private readonly ILevelM _levelM = null!;
    [Inject] private readonly IEntityManager _entityManager = null!;
    [Inject] private readonly IAudio _audio = null!;

    /// <summary>The targets that the running batch of destroyed pieces has changed.</summary>
    private readonly HashSet<ItemTask> _dicChanges = [];

    /// <summary>
    /// Looked up on the step label's node, where Build attaches it.
    /// </summary>
    public StepEffect Warning => go_TxtStep.Node.Require<StepEffect>();

    public static Node Build(out UIGameLevelInfo panel)
    {
        panel = new UIGameLevelInfo();
        // The order matters: StepHalo and the step label must fill their out variables before the
        // StepEffect is constructed from them.
        return Theme.Card(1000, 210,
            TaskRow.Build(out panel.go_Tasks, width: 730).At(118, 8),
            Theme.Plate(Tone.Violet, 224, 228,
                StepHalo(out var halo),
                Text("", Styles.Caption, 160).At(0, 62).As(out panel.go_TxtLevel),
                Text("", Styles.Hero, 170).At(0, -26).As(out panel.go_TxtStep).With(new StepEffect(panel.go_TxtStep, halo)))
                .At(-370, 10)).With(panel);
    }

    public void FillTaskInfo()
    {
        go_Tasks.FillTaskInfo();
        go_TxtLevel.Text = $"Lv.{_entityManager.GameEntityExcute.Level}";
        SetStep(_levelM.LimitStep);
    }

    public void SetStep(int step) => go_TxtStep.Text = $"{step}";

    public void StopWarning() => Warning.Stop();

    protected override void OnCreate()
    {
        Listen<EventToUIRefreshLevel>(OnEnterNextHandler);
        Listen<EventToUIGameStep>(OnUseStepHandler);
        Listen<EventToUITaskValueChange>(OnUpdateTaskProgHandler);
        Listen<EventToUITaskValueChangeEnd>(OnUpdateTaskEndHandler);
        Listen<EventToUIRefreshLimitStep>(OnRefreshLimitStepHandler);
    }

    protected override void OnStart()
    {
        FillTaskInfo();
        Warning.Reset();
    }

    /// <summary>
    /// It starts transparent, and StepEffect raises the alpha as the counter swells.
    /// </summary>
    private static Node StepHalo(out CanvasGroup halo) => Box(
        Picture(Art.Glow, 460).Tinted(Palette.Rose),
        Theme.Plate(Tone.Gold, 228, 232)).At(0, -8).With(new CanvasGroup { Alpha = 0 }, out halo);

    private void OnEnterNextHandler(EventToUIRefreshLevel level) => FillTaskInfo();

    private void OnUseStepHandler(EventToUIGameStep step)
    {
        SetStep(step.GameStep);
        // The warning starts on exactly three steps and then loops by itself, so 2 and 1 need no
        // call. The reset is handled last, so it wins when one event asks for both.
        if (step.GameStep == WarningSteps)
            Warning.PlayEffect();
        if (step.Reset)
            Warning.Reset();
    }

    /// <summary>A revive's extra steps. A warning that the level's end froze stays as it stands until the next level.</summary>
    private void OnRefreshLimitStepHandler(EventToUIRefreshLimitStep revive) => SetStep(_levelM.LimitStep);

    private void OnUpdateTaskProgHandler(EventToUITaskValueChange change)
    {
        // A type that the level does not ask for has no row, and its change is ignored.
        if (go_Tasks.ItemOf((ENodeType)change.TaskType) is not { } item)
            return;
        // Read before Refresh overwrites it, so the tick and the sound come only on the change
        // that meets the target, not on later surplus.
        var wasMet = item.IsMet;
        go_Tasks.Refresh((ENodeType)change.TaskType);
        // The set holds an item once, so a target hit several times in a batch bursts once.
        _dicChanges.Add(item);
        if (wasMet || !item.IsMet)
            return;
        item.StampTick();
        _audio.SimplePlaySound("reachtarget", 0, "mp3");
    }

    private void OnUpdateTaskEndHandler(EventToUITaskValueChangeEnd end)
    {
        foreach (var item in _dicChanges)
            item.PlayBurst();
        _dicChanges.Clear();
    }
}
