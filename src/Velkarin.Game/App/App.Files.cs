/*
 * Stores text in the save folder in two forms: packed documents under their plain names, and
 * progress texts whose name and content are both Base64. The writers share TryWrite, which turns
 * an IOException into a warning and false. The readers differ: LoadPersistentPAK answers null on
 * such a failure, so that Fill can try its next source, while LoadPersistentRAW lets the exception
 * reach its caller. Text must be read back by the counterpart of the method that saved it.
 */
using System.Buffers;
using System.Text;

namespace Velkarin.Game;

public static partial class App
{
    /// <summary>Holds the cached documents, the progress files and the settings file.</summary>
    public static DataFolder SaveFolder => new(internalPersistentDataPath());

    /// <summary>
    /// The stored setting is consulted only while savePath is null; after that the field decides,
    /// until Forget clears it.
    /// </summary>
    public static string internalPersistentDataPath() =>
        savePath ??= StoredSettings.GetString(Constants.PLAYER_PREFS_SAVEPATH_KEY, DataFolder.Current.Path);

    /// <summary>The JSON of a cached document, or null. The hash is that of the packed text.</summary>
    public static string? LoadPersistentPAK(string fileName, out string hash)
    {
        // Stays "0" for a missing file. Text that unpacks to null has its real hash set before the
        // throw below, so callers must judge by the null result, not by the hash.
        hash = "0";
        try
        {
            if (SaveFolder.ReadText(fileName) is not { } packed)
                return null;
            var json = Util.Unpack(packed);
            hash = Util.GetMD5(packed);
            // Thrown for the catch below, so that damaged text ends like an unreadable file: a
            // warning and null. An empty file is exempt.
            if (json is null && packed.Length > 0)
                throw new IOException("Not a packed document.");
            Verbose(FileNote("Loaded file from cache <<", fileName, hash));
            return json;
        }
        catch (IOException)
        {
            Log.Warning($"<b>! Loaded file from cache << {fileName}</b>\n");
            return null;
        }
    }

    /// <summary>
    /// Expects text that is already packed and writes it unchanged, so the logged hash equals the
    /// one LoadPersistentPAK gives for it.
    /// </summary>
    public static bool SavePersistentPAK(string fileName, string packed)
    {
        if (!TryWrite(fileName, packed, $"<b>! Saved PAK file to cache >> {fileName}</b>\n"))
            return false;
        Log.Info(FileNote("Saved file PAK to cache >>", fileName, Util.GetMD5(packed)));
        return true;
    }

    /// <summary>The text of a progress file; null when there is none.</summary>
    /// <exception cref="IOException">It cannot be read.</exception>
    /// <exception cref="FormatException">It is damaged.</exception>
    public static string? LoadPersistentRAW(string name)
    {
        if (SaveFolder.ReadText(EncodeBase64(name)) is not { } encoded)
            return null;
        var text = DecodeBase64(encoded);
        Verbose(FileNote("Loaded file from cache <<", name, Util.GetMD5(text)));
        return text;
    }

    public static bool SavePersistentRAW(string name, string text)
    {
        if (!TryWrite(EncodeBase64(name), EncodeBase64(text), $"<b>! Saved file to cache >> {name}</b>\n"))
            return false;
        Verbose(FileNote("Saved file to cache >>", name, Util.GetMD5(text)));
        return true;
    }

    /// <summary>Base64 in an alphabet that is safe for file names.</summary>
    /// <remarks>Progress files are written after every kill in a battle, so the text is encoded in borrowed buffers.</remarks>
    public static string EncodeBase64(string text)
    {
        var bytes = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetMaxByteCount(text.Length));
        char[]? encoded = null;
        try
        {
            int length = Encoding.UTF8.GetBytes(text, bytes);
            // Each started group of three bytes takes four characters: 4 bytes give 6 / 3 * 4 = 8.
            int plain = (length + 2) / 3 * 4;
            // Adds two characters for each line break, which comes after 76 characters. For 100
            // bytes, plain is 136 and 140 are requested, of which 138 are written.
            encoded = ArrayPool<char>.Shared.Rent(plain + plain / 76 * 2 + 2);
            Convert.TryToBase64Chars(
                bytes.AsSpan(0, length),
                encoded,
                out int written,
                Base64FormattingOptions.InsertLineBreaks
            );
            var chars = encoded.AsSpan(0, written);
            // DecodeBase64 undoes these three replacements, so both must change together or saved
            // files become unreadable. As an example, "??" encodes to "Pz8=" and is stored as
            // "Pz8$".
            chars.Replace('+', '-');
            chars.Replace('/', '_');
            chars.Replace('=', '$');
            return new string(chars);
        }
        finally
        {
            // Runs also when encoding throws; encoded is still null if that happened before the
            // second buffer was rented.
            ArrayPool<byte>.Shared.Return(bytes);
            if (encoded is not null)
                ArrayPool<char>.Shared.Return(encoded);
        }
    }

    /// <summary>
    /// The line breaks need no removal, because FromBase64String skips white space.
    /// </summary>
    public static string DecodeBase64(string text) =>
        Encoding.UTF8.GetString(Convert.FromBase64String(text.Replace('-', '+').Replace('_', '/').Replace('$', '=')));

    static bool TryWrite(string fileName, string text, string warning)
    {
        try
        {
            SaveFolder.WriteText(fileName, text);
            return true;
        }
        catch (IOException)
        {
            Log.Warning(warning);
            return false;
        }
    }

    static string FileNote(string action, string name, string hash) =>
        $"<b>{action} {name}</b>\n<color=#444444>MD5 [{hash}]</color>";
}
