using SDK.Zelk;

namespace Game.UI;

/// <summary>One row of the ranking: place, flag, name and a count.</summary>
public sealed partial class ItemRanking : Component
{
    private const int MedalPlaces = 3;

    [Inject] private readonly IZelk _zelk = null!;

    /// <summary>The place last given to <see cref="SetRank"/>.</summary>
    public int Rank { get; private set; }

    public float Height => Node.Size.Y;

    /// <summary>A row whose place and count follow. It takes its background's size.</summary>
    public void SetInfo(Sprite sprBg, Sprite? sprFlag, bool self, string txtName)
    {
        SetBackground(sprBg);
        ImgBg.SetNativeSize();
        SetOwner(sprFlag, self, txtName);
    }

    /// <summary>A whole row, with a medal for the first three places if it has room for one.</summary>
    public void SetInfo(Sprite sprBg, Sprite? sprFlag, bool self, string txtName, float diamond, int rankNo)
    {
        SetBackground(sprBg);
        SetOwner(sprFlag, self, txtName);
        TxtStarCount.Text = $"{diamond:n2}";
        ShowPlace(rankNo, withMedal: ImgRank is not null && rankNo <= MedalPlaces);
    }

    /// <summary>A row that keeps its background, with the count written as a balance.</summary>
    public void SetInfo(Sprite? sprFlag, bool self, string txtName, float diamond, int rankNo)
    {
        SetOwner(sprFlag, self, txtName);
        TxtStarCount.Text = _zelk.CentToString(diamond);
        TxtRanking.Text = $"#{rankNo}";
    }

    /// <summary>Folds the row flat, leaving a gap in its list.</summary>
    public void HideAllChildren() => (ImgBg.Enabled, ImgBg.Node.Scale) = (false, new Vector2(1, 0));

    public void SetStarCount(int count) => TxtStarCount.Text = $"{Math.Max(count, 0)}";

    public void ActiveStar(bool show) => TxtStarCount.SetActive(show);

    public void ActiveStarTxt(bool show) => ActiveStar(show);

    public void SetRank(int rank) => ShowPlace(Rank = rank, withMedal: false);

    // A row from the pool may have been folded by its last user.
    private void SetBackground(Sprite sprite) => (ImgBg.Sprite, ImgBg.Enabled) = (sprite, true);

    private void SetOwner(Sprite? flag, bool self, string name)
    {
        ImgFlag.Node.Parent!.SetActive(!self);
        (ImgFlag.Sprite, TxtName.Text) = (flag, name);
    }

    private void ShowPlace(int place, bool withMedal)
    {
        ImgRank?.SetActive(withMedal);
        ImgRank?.Sprite = place switch { 1 => firstSprite, 2 => secondSprite, _ => thirdSprite };
        TxtRanking.SetActive(!withMedal);
        TxtRanking.Text = $"#{place}";
    }
}
