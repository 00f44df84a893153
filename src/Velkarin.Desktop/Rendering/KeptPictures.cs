using System.Buffers.Binary;
using System.Reflection;
using System.Text;
using SkiaSharp;

namespace Velkarin.Desktop;

/// <summary>
/// What the <see cref="Sprite.Kept"/> sprites looked like when they were last painted, in a folder of the player's, so
/// that the next start shows them at once. A file holds one size of one sprite, its pixels exactly as they were painted,
/// and the name of what painted them: another build, renderer or quality paints afresh. Only the last few sizes of a
/// sprite are kept. A file that cannot be read or written only costs the painting.
/// </summary>
public sealed class KeptPictures
{
    const string Suffix = ".pixels";
    const int SizesKept = 3;
    static readonly byte[] Magic = "VKP1"u8.ToArray();

    readonly string folder;
    readonly byte[] painter;

    // Pictures are kept from the painting threads and the studio's at once.
    Task writing = Task.CompletedTask;

    /// <param name="painter">Names what paints, so that a file that another painted is not taken for this one's.</param>
    public KeptPictures(string folder, string painter)
    {
        this.folder = folder;
        this.painter = Encoding.UTF8.GetBytes(painter);
    }

    /// <summary>The writing of the last picture that was painted here, done or not.</summary>
    public Task Writing => Volatile.Read(ref writing);

    /// <summary>Everything that decides the pixels of a painting here: the builds of the game's code, and the renderer.</summary>
    public static string PainterOf(string renderer, Quality quality)
    {
        var builds = new[]
        {
            typeof(Sprite),
            typeof(Velkarin.Game.App),
            typeof(Content.Icons.IconArt),
            typeof(KeptPictures),
        }.Select(type => type.Assembly.ManifestModule.ModuleVersionId);
        var skia = typeof(SKBitmap)
            .Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()
            ?.InformationalVersion;
        return $"{string.Join(' ', builds)} skia {skia} {renderer} {quality}";
    }

    /// <summary>The sprite painted at this size: as it was kept, or painted now and kept for the next time.</summary>
    public SKBitmap Of(Sprite sprite, int width, int height) =>
        Find(sprite, width, height) ?? Keep(sprite, Bitmaps.Of(sprite, width, height));

    /// <summary>The sprite at this size as it was kept, or null when it has to be painted.</summary>
    public SKBitmap? Find(Sprite sprite, int width, int height) => Read(PathOf(sprite, width, height), width, height);

    /// <summary>Keeps a painting of the sprite for the next time, writing it on another thread, and hands it back.</summary>
    public SKBitmap Keep(Sprite sprite, SKBitmap painted)
    {
        var (width, height) = (painted.Width, painted.Height);
        var path = PathOf(sprite, width, height);
        var pixels = painted.GetPixelSpan().ToArray();
        Volatile.Write(ref writing, Task.Run(() => Write(path, width, height, pixels)));
        return painted;
    }

    string PathOf(Sprite sprite, int width, int height)
    {
        var name = string.Concat(sprite.Name.Select(letter => char.IsAsciiLetterOrDigit(letter) ? letter : '-'));
        return Path.Combine(folder, $"{name}.{width}x{height}{Suffix}");
    }

    int HeaderLength => Magic.Length + 12 + painter.Length;

    SKBitmap? Read(string path, int width, int height)
    {
        try
        {
            if (!File.Exists(path))
                return null;
            var bytes = File.ReadAllBytes(path);
            if (
                bytes.Length != HeaderLength + width * height * 4
                || !bytes.AsSpan(0, HeaderLength).SequenceEqual(Header(width, height))
            )
                return null;
            var bitmap = Bitmaps.Blank(width, height);
            bytes.AsSpan(HeaderLength).CopyTo(bitmap.GetPixelSpan());
            return bitmap;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Info($"The kept picture {path} cannot be read: {exception.Message}");
            return null;
        }
    }

    byte[] Header(int width, int height)
    {
        var header = new byte[HeaderLength];
        Magic.CopyTo(header, 0);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(4), width);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(8), height);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(12), painter.Length);
        painter.CopyTo(header, 16);
        return header;
    }

    // Written whole under another name first, so that a file that is there is always complete.
    void Write(string path, int width, int height, byte[] pixels)
    {
        var temporary = $"{path}.{Guid.NewGuid():N}.tmp";
        try
        {
            Directory.CreateDirectory(folder);
            using (var file = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
            {
                file.Write(Header(width, height));
                file.Write(pixels);
            }
            File.Move(temporary, path, overwrite: true);
            ForgetOldSizes(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Info($"The picture {path} cannot be kept: {exception.Message}");
        }
        finally
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
    }

    void ForgetOldSizes(string path)
    {
        var name = Path.GetFileName(path);
        var sprite = name[..name.IndexOf('.')];
        foreach (
            var old in new DirectoryInfo(folder)
                .GetFiles($"{sprite}.*{Suffix}")
                .OrderByDescending(file => file.LastWriteTimeUtc)
                .Skip(SizesKept)
        )
            old.Delete();
    }
}
