namespace Linkfall.Engine;

/// <summary>Writes that leave either the old file or the new one, whenever the process dies or the disk fills.</summary>
public static class AtomicFile
{
    /// <summary>Writes a temporary file, flushes it to the disk and renames it over the old one.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        var temporary = path + ".tmp";
        try
        {
            using (var file = File.OpenHandle(temporary, FileMode.Create, FileAccess.Write))
            {
                RandomAccess.Write(file, content, 0);
                RandomAccess.FlushToDisk(file);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception exception) when (IsFileError(exception) && File.Exists(temporary))
        {
            File.Delete(temporary);
            throw;
        }
    }

    /// <summary>Renames an unreadable file to <c>name.damaged</c>, so that it can still be looked at. A failure is only logged.</summary>
    public static void SetAside(string path)
    {
        try
        {
            File.Move(path, path + ".damaged", overwrite: true);
            Log.Warning($"{Path.GetFileName(path)} could not be read and was set aside.");
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Error($"{Path.GetFileName(path)} could be neither read nor set aside: {exception.Message}");
        }
    }

    /// <summary>True for the ways in which a disk says no.</summary>
    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
