namespace Linkfall.Engine;

public enum LogLevel { Info, Warning, Error, Exception }

public readonly record struct LogEntry(LogLevel Level, string Message);

/// <summary>The engine's log, and the place where a failure ends when nobody is left to catch it.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception) => Write(LogLevel.Exception, exception.ToString());

    /// <summary>Lets a task run on unawaited; if it fails, the failure is logged.</summary>
    public static void Forget(this Task task) => _ = Observe(task);

    /// <summary>Runs a callback; if it throws, the failure is logged and the frame goes on.</summary>
    internal static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    internal static void Guard(Action? callback) => Guard(callback, static action => action?.Invoke());

    // Not async void: a test runner would wait for ever on a task that its lifetime has dropped.
    private static async Task Observe(Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Whoever cancelled it no longer wants the result.
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogLevel level, string message) => Host.Current.Setup.Log(new LogEntry(level, message));
}
