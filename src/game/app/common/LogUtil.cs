using System.Diagnostics;

namespace Game;

/// <summary>Diagnostics for development. The calls are compiled away unless the symbol <c>EDITOR_LOG</c> is defined.</summary>
public static class LogUtil
{
    [Conditional("EDITOR_LOG")]
    public static void EditorLog(string msg) => Log.Info(msg);

    [Conditional("EDITOR_LOG")]
    public static void EditorError(string msg) => Log.Error(msg);
}
