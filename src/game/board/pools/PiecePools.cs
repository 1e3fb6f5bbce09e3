using Orvex.Extra.Pool;

namespace Game.Pool;

// The pool service keeps one pool for each class, so every kind of object needs a class of its own.
public sealed class GameNodePool : BasePool<GameNode>;

public sealed class GameNodeBgPool : BasePool<GameNodeBg>;
