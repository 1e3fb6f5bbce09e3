namespace Linkfall.Desktop;

/// <summary>A reason the game cannot start that the player can put right. Its message is all that is shown.</summary>
internal sealed class LaunchException(string message) : Exception(message.ReplaceLineEndings(" "));
