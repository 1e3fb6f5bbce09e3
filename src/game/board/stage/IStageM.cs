using Game.Pool;

namespace Game.Core;

/// <summary>The board: its pieces, the chain being drawn, the boosters and the reward pieces.</summary>
public interface IStageM : IManagerCore
{
    /// <summary>True while a move plays out; the board takes no touch and no booster meanwhile.</summary>
    bool CmdRunning { get; }

    /// <summary>A press on a piece. True when it starts a chain.</summary>
    bool TouchStart(CircleCollider collider);

    void Touching(Vector2 worldPos);

    /// <summary>A release over a piece, or over nothing.</summary>
    void TouchEnd(CircleCollider? collider);

    /// <summary>Drops the chain being drawn without merging it.</summary>
    void TouchEndForce();

    /// <summary>Arms a booster for the next piece that is pressed. While one is armed, disarms that one instead.</summary>
    void UseProp(EPropType type);

    /// <summary>Disarms whichever booster is armed.</summary>
    void CancelProp(EPropType type);

    void Restart();

    /// <summary>Clears the board and fills it for a level; with <paramref name="anim"/> the new pieces scale in.</summary>
    Task EnterLevel(int level, bool anim);

    /// <summary>Tells the board where the screen's cash and diamond icons are.</summary>
    void SetUIChildWorldPos(Vector2 cashPos, Vector2 diamondPos);

    Color GetNodeColor(ENodeType type);

    void OnUpdate();

    /// <summary>Places the reward pieces when the offer service has opened.</summary>
    void OpenZelk(bool open);

    void NodeVibrate();

    /// <summary>Places the reward pieces if the offer service is ready.</summary>
    void RentPPZelk();
}
