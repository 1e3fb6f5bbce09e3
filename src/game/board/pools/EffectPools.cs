/*
 * Gives each effect, line and ranking item a pool class of its own, which inherits all its
 * behaviour from BasePool.
 */
using Game.Effect;
using Game.Pool;
using Game.UI;
using Orvex.Extra.Pool;

namespace Game.Core.Pool;

public sealed class NodeFlyEffectPool : BasePool<NodeFlyEffect>;

public sealed class NodeBoomPool : BasePool<NodeBoom>;

public sealed class NodeInsteadEffectPool : BasePool<NodeInsteadEffect>;

public sealed class LinePool : BasePool<LineLinked>;

public sealed class LineSquareLinkedPool : BasePool<LineSquareLinked>;

public sealed class ItemRankingPool : BasePool<ItemRanking>;
