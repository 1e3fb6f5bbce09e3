/*
 * Lays out the pop-up and fills the fields that OnCreate and OnStart rely on. Both captions take
 * their number from RewardLimitStep, the same constant that the reward is paid from, so the offer
 * and the payment agree.
 */
namespace Game.UI;

public sealed partial class UIGameFail
{
    public TaskRow go_Tasks = null!;
    public Button go_BtnClose = null!;
    public Button go_BtnAdStep = null!;

    protected override Node Build() => Theme.Popup("Out of steps", close: out go_BtnClose,
        Text("Still to collect", Styles.Heading, Theme.PopupContent),
        Theme.Well(Theme.PopupContent, 200, TaskRow.Build(out go_Tasks, width: Theme.PopupContent - 40)),
        Theme.Spotlight(Theme.Plate(Tone.Gold, 220, 210, Text($"+{RewardLimitStep}", Styles.Hero.On(Tone.Gold), 170)), size: 320),
        Text("Watch a video and play on!", Styles.Body, Theme.PopupContent),
        Theme.VideoButton($"+{RewardLimitStep} steps", out go_BtnAdStep));
}
