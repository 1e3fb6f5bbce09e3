namespace Game.UI;

/// <summary>An icon with a title, found as the children "icon" and "title". With a button on its node it can be clicked.</summary>
public sealed class XLabel : Component
{
    public Image Icon { get; private set; } = null!;

    public Label Title { get; private set; } = null!;

    public void AddListener(Action callback) => Node.Get<Button>()?.Clicked += callback;

    public void Active(bool shown) => SetActive(shown);

    protected override void OnCreate() => (Icon, Title) = (Node.Find("icon")!.Require<Image>(), Node.Find("title")!.Require<Label>());
}
