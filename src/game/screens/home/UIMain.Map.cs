using Orvex.Extra.Utils;

namespace Game.UI;

// The level map: a column of nodes around the current level, the highest on top.
public sealed partial class UIMain
{
    private const int SHOW_COUNT = 13;

    /// <summary>The share of the nodes that lies below the current level.</summary>
    private const float privotY = 0.5f;

    /// <summary>How many nodes at each end lie beyond the reach of scrolling.</summary>
    private const int PaddingNullCount = 2;

    /// <summary>World units from the play button up to the current level.</summary>
    private const float CenterOffsetY = 17;

    // The first level has no path below it. Its map drops the lowest empty slots and is lifted to make up for them.
    private const int FirstMapLowestSlot = -3;
    private const float FirstMapLift = 380;

    private const short HardGrade = 1;
    private const short SuperHardGrade = 2;

    /// <summary>The highest node with a gift.</summary>
    private ItemMainLevelInfo? _itemMainLevel;

    /// <summary>The looks of a node, named as their sprites are.</summary>
    public enum ELevelState { pass, hard, superhard, gray }

    private static string GetGradeDec(short grade) => grade switch
    {
        SuperHardGrade => "Super Hard".ToLan(),
        HardGrade => "Hard".ToLan(),
        _ => "",
    };

    private Sprite? GetNodeStateSpr(ELevelState state, string prefix = "") => _atlas.GetMainSprite(prefix + state);

    private void InitItemInfos()
    {
        var (content, cur) = (go_ScrollView.Content, Player.Level);
        content.MakeItems(go_ItemMainLevelInfo, SHOW_COUNT);

        // From the bottom up, because generated levels are only kept when they are asked for in order.
        var level = cur - (int)(privotY * SHOW_COUNT);
        foreach (var child in content.Children.Reverse())
            ShowLevel(child.Require<ItemMainLevelInfo>(), level++, cur);

        var padding = -PaddingNullCount * content.Children[0].Require<ItemMainLevelInfo>().Size.Y;
        var layout = content.Require<Layout>();
        layout.Padding = new Border(0, padding, 0, padding);
        layout.Rebuild();
        content.Pivot = new Vector2(0.5f, privotY);
        PlaceMap(content, cur);
    }

    private void ShowLevel(ItemMainLevelInfo node, int level, int cur)
    {
        if (level <= 0)
        {
            Log.Info($"tempLevel : {level}");
            node.SetActive(cur > 1 || level >= FirstMapLowestSlot);
            node.ActiveChilds(false);
            return;
        }

        var grade = _levelM.GetLevelData(level).grade;
        var isGift = level % GIFT_LEVEL_FACTOR == 0;
        var state = grade switch
        {
            _ when isGift => ELevelState.superhard,
            SuperHardGrade => ELevelState.superhard,
            HardGrade => ELevelState.hard,
            _ => level > cur ? ELevelState.gray : ELevelState.pass,
        };
        _entity.LevelEntityExcute.TryGetRewardStar(level, out var stars);

        node.SetInfo(level, level < cur ? stars : -1, GetGradeDec(grade));
        node.SetStateSpr(GetNodeStateSpr(state));
        node.SetGradeSpr(GetNodeStateSpr(state, "grade_"));
        node.ActiveLock(level > cur);
        node.ActiveSel(level == cur);
        node.ActiveGift(isGift && _zelk.ZelkReady);
        if (isGift)
            _itemMainLevel = node;

        var hasPath = level > 1;
        if (hasPath && level != cur)
            Log.Info($"tempLevel : {level}, curLevel : {cur}");
        node.ActiveBotLine(hasPath && level <= cur, hasPath && level >= cur, animY: hasPath && level == cur);
    }

    /// <summary>Brings the current level to just above the play button; it glides down there from the level before.</summary>
    private void PlaceMap(Node content, int cur)
    {
        var restingY = go_PlayBtn.Node.WorldPosition.Y + CenterOffsetY;
        content.WorldPosition = content.WorldPosition with { Y = cur > 1 ? restingY + CenterOffsetY : restingY };
        if (cur > 1)
            content.MoveYTo(restingY, 1);
        else
            content.AnchoredPosition += new Vector2(0, FirstMapLift);
    }
}
