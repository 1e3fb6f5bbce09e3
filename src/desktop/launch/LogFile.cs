using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Linkfall.Desktop;

/// <summary>This run's log. Any thread may write, and each line is flushed so that a crash loses nothing.</summary>
internal sealed class LogFile : IDisposable
{
    private readonly long _start = Stopwatch.GetTimestamp();
    private readonly Lock _gate = new();
    private readonly FileStream _file;

    /// <summary>Replaces the log of the run before.</summary>
    public LogFile(string path)
    {
        try
        {
            _file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"Cannot write the log: {error.Message}");
        }
    }

    public void Warn(string message) => Write(new LogEntry(LogLevel.Warning, message));

    /// <summary>Writes a line that begins with the seconds since the start of the run.</summary>
    public void Write(LogEntry entry)
    {
        var seconds = Stopwatch.GetElapsedTime(_start).TotalSeconds;
        var line = string.Create(CultureInfo.InvariantCulture, $"{seconds,9:F3} {entry.Level,-9} {entry.Message}\n");
        try
        {
            lock (_gate)
                _file.Write(Encoding.UTF8.GetBytes(line));
        }
        catch (Exception error) when (error is ObjectDisposedException || AtomicFile.IsFileError(error))
        {
            // The log shares its disk with the saves, so the line that it cannot take may be the one that says why.
            Console.Error.Write(line);
        }
    }

    public void Dispose()
    {
        lock (_gate)
            _file.Dispose();
    }
}
