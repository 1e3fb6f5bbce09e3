namespace Game.Core;

/// <summary>The boosters. Their names are also the placement ids of the videos that buy one.</summary>
public enum EPropType
{
    ERocket,
    EBoom,
    EReshuffle,
}
