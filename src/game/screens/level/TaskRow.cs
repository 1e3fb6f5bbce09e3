using Game.Core;
using Game.Pool;
using Orvex.Extra.Utils;

namespace Game.UI;

/// <summary>The level's targets side by side. They close up and shrink as their number grows.</summary>
public sealed class TaskRow : Component
{
    private const float WidestPitch = 220;

    /// <summary>The room that a target needs at full size.</summary>
    private const float FullPitch = 152;

    private readonly Template go_ItemTask = new(ItemTask.Build);
    private readonly Dictionary<ENodeType, ItemTask> _dicItems = [];

    [Inject] private readonly ILevelM _levelM = null!;
    [Inject] private readonly IAtlas _atlas = null!;

    public static Node Build(out TaskRow row, float width) => Box().Sized(width, FullPitch).With(new TaskRow(), out row);

    /// <summary>Null when the level does not ask for that type.</summary>
    public ItemTask? ItemOf(ENodeType type) => _dicItems.GetValueOrDefault(type);

    public void FillTaskInfo()
    {
        _dicItems.Clear();
        var types = _levelM.GetRealTaskTypes();
        Node.MakeItems(go_ItemTask, types.Count);
        var pitch = Math.Min(WidestPitch, Node.Size.X / types.Count);
        foreach (var (i, type) in types.Index())
        {
            var item = Node.Children[i].At((i - (types.Count - 1) / 2f) * pitch, 0).Scaled(Math.Min(1, pitch / FullPitch));
            _dicItems[type] = item.Require<ItemTask>();
            Refresh(type);
        }
    }

    public void Refresh(ENodeType type)
    {
        _levelM.GetTaskProg(type, out var cur, out var max);
        _dicItems[type].SetItemInfo(cur, max, _atlas.GetSprOfNode(type));
    }
}
