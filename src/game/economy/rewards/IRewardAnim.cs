namespace Game.UI;

/// <summary>The picture on a flying coin.</summary>
public enum ERewardAnimIndex { EPP, EAmz, EFrag, ECouple }

/// <summary>Shows a gain as coins that fly into a counter, and knows which screen is on top. Positions are world positions.</summary>
public interface IRewardAnim : IManger
{
    /// <summary>The name on top of the screen stack; empty when there is none.</summary>
    string GetTopUI();

    /// <summary>Coins burst from the middle of the screen and curve into the target. Each arrival reports its share of the amount.</summary>
    void PlayAnim(Vector2 targetWorldPos, int num, ERewardAnimIndex animType, float radius, Action<int>? onStepComplete);

    /// <summary>The same from another point.</summary>
    void PlayAnim(Vector2 startPos, Vector2 targetWorldPos, int num, ERewardAnimIndex animType, float radius, Action<int>? onStepComplete);

    void SetTopUI(string uiName);

    void RemoveTopUI(string uiName);

    void PlayTrophyAnim(Vector2 startPos, Vector2 targetPos, int number, Action? stepAction, CancellationToken ct = default);

    /// <summary>Coins gather around a point and then fly to the target one by one.</summary>
    Task PlayCircleAnim(
        Vector2 startPos, Vector2 targetPos, int number, ERewardAnimIndex animType, Action<int>? stepAction, CancellationToken ct = default);
}
