using System.Buffers;
using System.Diagnostics;
using System.Text;

namespace Velkarin.Engine;

/// <summary>Another copy of the game holds the data folder.</summary>
public sealed class FolderInUseException(string message, Exception cause) : IOException(message, cause);

/// <summary>The folder that holds the player's files. Failures are <see cref="IOException"/>s.</summary>
public sealed class DataFolder(string path)
{
    public static DataFolder Current => World.Platform.Data;

    public string Path { get; } = System.IO.Path.GetFullPath(path);

    /// <summary>Makes the folder and holds it against other copies of the game until the result is disposed.</summary>
    /// <exception cref="FolderInUseException">Another copy holds it.</exception>
    /// <exception cref="IOException">The folder cannot be written.</exception>
    public IDisposable Lock()
    {
        try
        {
            Directory.CreateDirectory(Path);
            return new Hold(
                new FileStream(PathOf("lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None)
            );
        }
        catch (IOException exception) when (Exists("lock"))
        {
            throw new FolderInUseException($"Another running copy of the game is using {Path}.", exception);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"The data folder {Path} cannot be written.", exception);
        }
    }

    public string PathOf(string name)
    {
        string full = System.IO.Path.GetFullPath(name, Path);
        string inside = System.IO.Path.TrimEndingDirectorySeparator(Path) + System.IO.Path.DirectorySeparatorChar;
        return full.StartsWith(inside, StringComparison.Ordinal)
            ? full
            : throw new IOException($"\"{name}\" lies outside the data folder.");
    }

    /// <summary>Whether the file is there, or will be once the writes queued for it are done.</summary>
    public bool Exists(string name)
    {
        string path = PathOf(name);
        return FileWriter.Pending(path) is not null || File.Exists(path);
    }

    /// <summary>Null when there is no such file.</summary>
    public string? ReadText(string name) => ReadBytes(name) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    /// <summary>What the file holds, or what a write queued for it will leave there.</summary>
    public byte[]? ReadBytes(string name)
    {
        string path = PathOf(name);
        try
        {
            return FileWriter.Pending(path) ?? (File.Exists(path) ? File.ReadAllBytes(path) : null);
        }
        catch (UnauthorizedAccessException exception)
        {
            throw new IOException(exception.Message, exception);
        }
    }

    /// <summary>Writes the text as UTF-8, encoded into a borrowed buffer, since progress is saved many times a battle.</summary>
    public void WriteText(string name, string text)
    {
        var buffer = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetMaxByteCount(text.Length));
        try
        {
            WriteBytes(name, buffer.AsSpan(0, Encoding.UTF8.GetBytes(text, buffer)));
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    /// <summary>
    /// Queues the text to be written as UTF-8 off the game's thread, replacing a write of the file still waiting. The
    /// file is then whole, old or new, whenever the program ends; a failure is logged as a warning.
    /// </summary>
    /// <param name="warning">The warning's text, when not the file's name and what went wrong.</param>
    public void WriteTextLater(string name, string text, string? warning = null) =>
        FileWriter.Queue(PathOf(name), name, warning, text);

    /// <summary>Waits until every write queued for any folder is done, and logs those that failed.</summary>
    public static void FinishWrites() => FileWriter.Finish();

    /// <summary>Logs the queued writes that failed since the last time, on the caller's thread.</summary>
    public static void TellFailedWrites() => FileWriter.TellFailures();

    /// <summary>
    /// Leaves either the old file or the whole new one, whenever the write is interrupted. A write of the file still
    /// queued is dropped first, so this one is the last.
    /// </summary>
    public void WriteBytes(string name, ReadOnlySpan<byte> bytes)
    {
        string target = PathOf(name);
        long started = Stopwatch.GetTimestamp();
        FileWriter.Settle(target);
        WriteWhole(target, bytes);
        FramePhases.NotedSince(new Writing(name), started);
    }

    /// <summary>A file written on the frame's thread, as a piece of the frame's work.</summary>
    readonly record struct Writing(string Name)
    {
        public override string ToString() => $"writing {Name}";
    }

    /// <summary>Writes a temporary file beside the target, forces it to the disk and puts it in the target's place.</summary>
    internal static void WriteWhole(string target, ReadOnlySpan<byte> bytes)
    {
        string temporary = target + ".tmp";
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(target)!);
            // Written whole in one call, so the stream needs no buffer of its own.
            using (
                var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0)
            )
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }
            File.Move(temporary, target, overwrite: true);
        }
        catch (UnauthorizedAccessException exception)
        {
            throw new IOException(exception.Message, exception);
        }
    }

    public void Delete(string name)
    {
        string path = PathOf(name);
        FileWriter.Settle(path);
        if (File.Exists(path))
            File.Delete(path);
    }

    /// <summary>The folder's lock; letting it go finishes the writes still queued first.</summary>
    sealed class Hold(FileStream lockFile) : IDisposable
    {
        public void Dispose()
        {
            FileWriter.Finish();
            lockFile.Dispose();
        }
    }
}
