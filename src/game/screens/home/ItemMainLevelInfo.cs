using Orvex.Extra.Event;

namespace Game.UI;

/// <summary>One level on the home screen's map, with the stretch of path that leads up to it.</summary>
public sealed partial class ItemMainLevelInfo : Component
{
    /// <summary>The height of a passed level's number.</summary>
    private const float pos = 35;

    private const float SelectedScale = 1.26f;

    [Inject] private readonly IEvent _event = null!;

    public Vector2 Size => Node.Size;

    /// <param name="star">The stars of a passed level; negative for any other.</param>
    public void SetInfo(int level, int star, string grade)
    {
        (TxtLevel.Text, TxtStarCount.Text, TxtGrade.Text) = ($"{level}", $"{star}", grade);
        if (star >= 0)
            TxtLevel.Node.LocalPosition = new Vector2(0, pos);
        _passed.SetActive(star >= 0);
        ParentGrade.SetActive(grade.Length > 0);
    }

    public void ActiveLock(bool locked)
    {
        ImgLock.SetActive(locked);
        TxtLevel.Style = locked ? Styles.Locked : Styles.Title;
    }

    public void ActiveSel(bool shown)
    {
        ImgSel.SetActive(shown);
        ImgStateLevel.Node.Scaled(shown ? SelectedScale : 1);
    }

    public void ActiveGift(bool shown) => ParentGift.SetActive(shown);

    public void ActiveChilds(bool shown) => ItemChilds.SetActive(shown);

    public void SetStateSpr(Sprite? sprite) => ImgStateLevel.Sprite = ImgStateGift.Sprite = sprite;

    public void SetGradeSpr(Sprite? sprite) => ImgBgGrade.Sprite = sprite;

    /// <summary>Shows the golden path that has been walked, the grey one ahead, or the first growing over the second.</summary>
    public void ActiveBotLine(bool isShowY, bool isShowG, bool animY)
    {
        ImgBotLineY.SetActive(isShowY);
        ImgBotLineG.SetActive(isShowG);
        if (!animY)
            return;
        ImgBotLineY.FillAmount = 0;
        ImgBotLineY.FillTo(1, 1);
    }

    protected override void OnCreate() => ImgStateGift.Node.Require<Button>().Clicked += () => _event.Call(new EventOpenGift());
}
