/*
 * Puts a picture named by a resource path on the Image of the same object, at start or when
 * LoadImage is called. Read picks the source from the flags, and the missing icon stands in when
 * it finds nothing.
 */
namespace Velkarin.Game;

/// <summary>Fills the image beside it from a PNG or JPG resource.</summary>
public sealed class ImageLoader : Component
{
    public string? fileName;
    public bool loadFromAssetsBundles;
    public bool loadFromFolderJPG = true;
    public bool cacheLoad = true;

    public void SetImageFilename(string? fileName, bool forceReload)
    {
        this.fileName = fileName;
        // Without forceReload only the name changes; the old picture stays until the next
        // LoadImage.
        if (forceReload)
            LoadImage();
    }

    public void LoadImage()
    {
        if (string.IsNullOrEmpty(fileName) || Get<Image>() is not { } image)
            return;
        var sprite = Read(fileName);
        if (sprite is null)
            Log.Warning($"<b>ImageLoader : {fileName}</b>\nFile not found!");
        image.Sprite = sprite ?? Resources.Load<Sprite>(VResources.MissingIcon);
    }

    protected override void OnStart() => LoadImage();

    Sprite? Read(string name)
    {
        // This flag overrides the other two: the path gets the download folder, not "JPG/", and
        // goes through the cache.
        if (loadFromAssetsBundles)
            return VResources.LoadImage($"{Constants.ASSET_DOWNLOAD_PATH}/{name}");
        var path = loadFromFolderJPG ? "JPG/" + name : name;
        return cacheLoad ? VResources.LoadImage(path) : VResources.AsSprite(path, Resources.Load<object>(path));
    }
}
