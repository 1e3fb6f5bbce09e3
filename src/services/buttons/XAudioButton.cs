using Orvex.Extra.Audio;

namespace Orvex.Extra.Component;

/// <summary>Gives the <see cref="Button"/> on its node a click sound.</summary>
public class XAudioButton : SceneComponent
{
    internal const string DefaultSound = "click";
    internal const string SoundSuffix = "ogg";

    [Inject] private readonly IAudio _audio = null!;

    /// <summary>Raised before the sound starts.</summary>
    public event Action? OnClick;

    /// <summary>Empty for a silent button.</summary>
    public string AudioName { get; set; } = DefaultSound;

    public bool Interactable
    {
        get => TargetButton.Interactable;
        set => TargetButton.Interactable = value;
    }

    private Button TargetButton => field ??= Node.Require<Button>();

    protected override void OnCreate() => TargetButton.Clicked += Click;

    protected override void OnDestroy() => TargetButton.Clicked -= Click;

    private void Click()
    {
        OnClick?.Invoke();
        if (AudioName != "")
            _audio.SimplePlaySound(AudioName, 0, SoundSuffix);
    }
}
