using Game.Pool;

namespace Game.Core;

/// <summary>The game's sprite atlases. A name that an atlas does not hold gives null.</summary>
public interface IAtlas : IManger
{
    /// <summary>The picture of a piece or a level target.</summary>
    Sprite? GetSprOfNode(ENodeType nodeType);

    /// <summary>Always null: the wheel has no atlas.</summary>
    Sprite? GetSprOfSpin(string name);

    /// <summary>Always null: no region has pictures of its own.</summary>
    Sprite? GetSprOfLocalized(string region);

    Sprite? GetSprOfShop(string name);

    /// <summary>A picture of the home screen's level map.</summary>
    Sprite? GetMainSprite(string name);

    Sprite? GetFlagSpr(string name);

    /// <summary>A random flag.</summary>
    Sprite? RanFlagSpr();

    Sprite? GetTrophySprite(string name);
}
