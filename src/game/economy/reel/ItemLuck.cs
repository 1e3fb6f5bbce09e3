namespace Game.UI;

/// <summary>A prize tile whose light turns while it is selected.</summary>
public sealed class ItemLuck : Component
{
    public required Image ImgLight { get; init; }

    public required Image Bg { get; init; }

    public required Image ImgFrame { get; init; }

    public void SetSelect(Sprite sprite, bool selected)
    {
        ImgFrame.Sprite = sprite;
        ImgLight.SetActive(selected);
        ImgLight.KillTweens();
        ImgLight.Node.Rotation = 0;
        if (selected)
            ImgLight.RotateTo(-360, 2, Ease.Linear).SetLoops(Tweener.Forever);
    }
}
