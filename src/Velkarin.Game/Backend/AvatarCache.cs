/*
 * Finds the picture for a user's avatar key and passes it to the screens through OnAvatarUpdated.
 * QueryAvatarInfo answers from the cache when it can; otherwise ResolveHero builds a hero picture
 * at once, or a social key is stored and a download requested. iDownload waits for the bytes,
 * crops the picture and fills in the stored entry. Entries are held by user ID and count as known
 * only while their key matches the one asked for.
 */
using SkiaSharp;

namespace Velkarin.Game.Backend;

/// <summary>Turns a player's avatar key into a picture, and tells the screens when it is ready.</summary>
public sealed class AvatarCache
{
    /// <summary>
    /// Marks a social key. The ID is cut out by the mark's length, so the mark has to stand at the
    /// start: "ZB03123" gives "123".
    /// </summary>
    const string SocialMark = "ZB03";
    const int SocialSize = 100;

    public sealed class AvatarCacheItem
    {
        public string? key;
        /// <summary>
        /// Set only by a download. It lets the sprite be decoded again after GC has dropped it,
        /// without another request.
        /// </summary>
        public byte[]? jpg;
        public Sprite? cacheSprite;
    }

    public readonly Dictionary<string, AvatarCacheItem> data = [];
    public readonly Dictionary<string, byte[]> bundledAvatar = [];

    public AvatarCacheItem? getItem(string? userID) => userID is null ? null : data.GetValueOrDefault(userID);

    /// <summary>
    /// Asks again with the key already stored; a user without an entry has none, and nothing
    /// happens.
    /// </summary>
    public void QueryAvatarInfo(string? userID) => QueryAvatarInfo(userID, getItem(userID)?.key);

    public void QueryAvatarInfo(string? userID, string? key)
    {
        if (string.IsNullOrEmpty(userID) || string.IsNullOrEmpty(key))
            return;
        var known = getItem(userID) is { } item && item.key == key ? item : null;
        // If decoding gives nothing, the sprite stays null and the key is resolved or downloaded
        // anew below.
        if (known is { cacheSprite: null, jpg: { } bytes })
            known.cacheSprite = Sprite.Decode(key, bytes);

        if (known?.cacheSprite is { } picture)
            Announce(userID, picture);
        else if (!key.Contains(SocialMark))
            ResolveHero(userID, key);
        else if (key.Length > SocialMark.Length)
        {
            // Stored before the request, because iDownload discards a picture whose user has no
            // entry.
            data[userID] = new AvatarCacheItem { key = key };
            App.getNetworkManager().queryAvatarFB(userID, key[SocialMark.Length..], false);
        }
    }

    /// <summary>Drops every picture but the player's own. Keys and downloaded bytes stay.</summary>
    public void GC()
    {
        // Without a save game no real player is taken as the owner, so the player's own sprite is
        // dropped too.
        var own = App.getSaveGame()?.getPlayerID() ?? "unknown";
        foreach (var (userID, item) in data)
            if (userID != own)
                item.cacheSprite = null;
    }

    public void PrePopulate() { }

    internal IEnumerator<Wait> iDownload(string userID, string fbID, bool isAlliance)
    {
        // Escaping leaves dots alone, and a segment of dots would climb the path.
        var segment = Uri.EscapeDataString(fbID.Trim('.'));
        var download = Outside.Pictures.Download($"{Deployment.PictureHost}{segment}/picture?width=100&height=100");
        do yield return Wait.Frame;
        while (!download.IsCompleted);

        // On failure the entry keeps its key but no sprite, so a later query tries the download
        // again.
        if (!download.IsCompletedSuccessfully || Sprite.Decode(fbID, download.Result) is not { } whole)
        {
            var error = download.Exception?.GetBaseException().Message ?? "No picture arrived.";
            Log.Warning($"Error getting FB image for userID:{userID}\n{error}");
            yield break;
        }
        if (getItem(userID) is not { } item)
            yield break;
        item.jpg = download.Result;
        var picture = item.cacheSprite = LowerLeftOf(whole);
        if (isAlliance)
            App.getNetworkManager().GetAllianceManager()?.OnAvatarUpdated(userID, picture);
        else
            App.getRunner()?.OnAvatarUpdated(userID, picture);
    }

    static Sprite LowerLeftOf(Sprite whole)
    {
        var size = whole.Size;
        if (size.X <= SocialSize && size.Y <= SocialSize)
            return whole;
        // Skia's Y axis points down, so a negative top pushes the upper part off the canvas. A 200
        // by 150 picture is placed at Y -50, which keeps its left 100 columns and bottom 100 rows.
        var place = SKRect.Create(0, SocialSize - size.Y, size.X, size.Y);
        return Sprite.Painted(whole.Name, SocialSize, SocialSize, canvas => canvas.DrawSprite(whole, place));
    }

    void ResolveHero(string userID, string key)
    {
        var item = new AvatarCacheItem { key = key };
        Guard.Quietly(() =>
        {
            if (HeroPicture(key) is not { } picture)
                return;
            // Announced before it is cached: if a screen throws, the assignment is skipped and the
            // next query resolves the hero again.
            Announce(userID, picture);
            item.cacheSprite = picture;
        });
        // Stored even without a picture, which replaces an entry held under an older key.
        data[userID] = item;
    }

    Sprite? HeroPicture(string key)
    {
        var parts = key.Split('_');
        if (App.getHeroList().Item(parts[0]) is not { } hero)
            return null;
        // The part after the first underscore selects a variant among the bundled pictures only;
        // the fallback is built from the hero alone.
        var name = Util.getHeroBase(parts[0]) + (parts.Length > 1 ? "_" + parts[1] : "");
        return bundledAvatar.TryGetValue(name, out var bytes)
            ? Sprite.Decode(name, bytes)
            : Util.getAvatarSprite(new HeroBasicInfo(hero, false, 0));
    }

    static void Announce(string userID, Sprite picture)
    {
        // Tells whichever of the three receivers exist, whereas a finished download goes to just
        // one of them.
        var network = App.getNetworkManager();
        network.GetRunner()?.OnAvatarUpdated(userID, picture);
        network.GetAllianceManager()?.OnAvatarUpdated(userID, picture);
        network.GetPlayerDetailInfoManager()?.OnAvatarUpdated(userID, picture);
    }
}
