/*
 * Owns five sprite atlases and answers lookups by name. Preload awaits their loading one after
 * another, and the lookups then fetch each atlas with a synchronous call. Dispose releases the
 * same set, since both loops go through All.
 */
using Game.Pool;

namespace Game.Core;

/// <summary>Loads the five atlases at start-up and looks sprites up in them.</summary>
public sealed class AtlasManager(IVfs vfs) : IAtlas
{
    private readonly AssetInfo<SpriteAtlas> _atlasNode = Atlas(vfs, "NodeSprs");
    private readonly AssetInfo<SpriteAtlas> _atlasShop = Atlas(vfs, "AtlasShop");
    private readonly AssetInfo<SpriteAtlas> _mainAtlas = Atlas(vfs, "AtlasMain_state");
    private readonly AssetInfo<SpriteAtlas> _trophyAtlas = Atlas(vfs, "AtlasTrophy_Reward");
    private readonly AssetInfo<SpriteAtlas> _atlasFlags = Atlas(vfs, "AtlasFlags");

    /// <summary>
    /// A new atlas must be added here as well as in a field, or it would be neither preloaded nor
    /// disposed.
    /// </summary>
    private AssetInfo<SpriteAtlas>[] All => [_atlasNode, _atlasShop, _mainAtlas, _trophyAtlas, _atlasFlags];

    public async Task Preload(object? obj)
    {
        foreach (var atlas in All)
            await atlas.GetAssetAsyn();
    }

    /// <summary>
    /// The "D" format gives the enum's number, so pieces are stored under numbers: a value of 7
    /// looks up "7".
    /// </summary>
    public Sprite? GetSprOfNode(ENodeType nodeType) => _atlasNode.GetAsset().GetSprite(nodeType.ToString("D"));

    public Sprite? GetSprOfSpin(string name) => null;

    public Sprite? GetSprOfLocalized(string region) => null;

    public Sprite? GetSprOfShop(string name) => _atlasShop.GetAsset().GetSprite(name);

    public Sprite? GetMainSprite(string name) => _mainAtlas.GetAsset().GetSprite(name);

    public Sprite? GetFlagSpr(string name) => _atlasFlags.GetAsset().GetSprite(name);

    /// <summary>
    /// An atlas without sprites gives null, which keeps Rng.Pick from getting an empty list.
    /// </summary>
    public Sprite? RanFlagSpr() => _atlasFlags.GetAsset().Sprites is { Count: > 0 } flags ? Rng.Pick(flags) : null;

    public Sprite? GetTrophySprite(string name) => _trophyAtlas.GetAsset().GetSprite(name);

    public void Dispose()
    {
        foreach (var atlas in All)
            atlas.Dispose();
    }

    /// <summary>
    /// Static, because field initialisers cannot call instance methods. "AtlasShop" becomes the
    /// atlas folder followed by "/AtlasShop.spriteatlas".
    /// </summary>
    private static AssetInfo<SpriteAtlas> Atlas(IVfs vfs, string name) => new(vfs, $"{GameConst.Path_Atlas}/{name}.spriteatlas");
}
