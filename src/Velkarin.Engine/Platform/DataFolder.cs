using System.Buffers;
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
            return new FileStream(PathOf("lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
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

    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>Null when there is no such file.</summary>
    public string? ReadText(string name) => ReadBytes(name) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    public byte[]? ReadBytes(string name)
    {
        try
        {
            return Exists(name) ? File.ReadAllBytes(PathOf(name)) : null;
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

    /// <summary>Leaves either the old file or the whole new one, whenever the write is interrupted.</summary>
    public void WriteBytes(string name, ReadOnlySpan<byte> bytes)
    {
        string target = PathOf(name),
            temporary = target + ".tmp";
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
        if (Exists(name))
            File.Delete(PathOf(name));
    }
}
