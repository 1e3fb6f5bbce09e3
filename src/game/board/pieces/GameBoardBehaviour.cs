namespace Game.Core;

/// <summary>The parts of the board's template that the board puts its things into.</summary>
public sealed class GameBoardBehaviour : Component
{
    /// <summary>The frame with its resting tiles.</summary>
    public required Node go_Background { get; init; }

    public required Node go_ContainerNodeBg { get; init; }

    /// <summary>Holds the lines and the pooled effects.</summary>
    public required Node go_ContainerGraphics { get; init; }

    public required Node go_ContainerNodes { get; init; }

    /// <summary>Hides the pieces that have yet to fall into the frame.</summary>
    public required Node go_ContainerNodeMask { get; init; }

    public void SetContainerGraphicPos(Vector2 pos) => go_ContainerGraphics.WorldPosition = pos;
}
