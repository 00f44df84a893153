/*
 * Picks one platform's entry from a JSON text and publishes its version and mode to App, the log
 * and the backend. GetDownloadURL builds on the entry that ParseJSON stored, so parsing comes
 * first. When parsing returns false, those shared settings keep their earlier values.
 */
namespace Velkarin.Game;

public sealed class S3data
{
    public string? info;
    public string? dataVersion;
    public string? mode;
    public string? data;
    public string? files;
}

/// <summary>The build's start-up configuration: which backend environment it uses, and whether it is a developer's build.</summary>
public sealed class S3config
{
    public S3data? data;

    static string PlatformName => Device.Current.OperatingSystem;

    public bool ParseJSON(string? text)
    {
        if (Util.JSON_DeserializeSafe<Dictionary<string, S3data?>>(text?.Trim()) is not { } entries)
            return false;
        var platform = Array.Find(["Android", "iOS"], PlatformName.Begins) ?? "Generic";
        // A missing or null platform entry falls back to "Generic".
        data = entries.GetValueOrDefault(platform) ?? entries.GetValueOrDefault("Generic");
        if (data is null)
            return false;

        (data.mode, var header) = data.mode switch
        {
            "QA" or "qa" or "PREVIEW" or "preview" or "pre" => ("QA", "S3Config PREVIEW Mode"),
            "DEV" or "dev" => ("DEV", "<color=#00AA00>S3Config DEV Mode</color>"),
            _ => ("prod", "S3Config LIVE Mode"),
        };
        // Logged before Log.Enabled is set, which turns false for "prod", the mode that an unknown
        // or missing value becomes.
        Log.Info($"<b>{header}</b>: {data.info}\n{GetDownloadURL()}");
        App.dataVersion = data.dataVersion;
        App.serverMode = data.mode;
        Log.Enabled = App.isDevMode = data.mode != "prod";
        Outside.Backend?.UsePreview = App.isDevMode;
        return true;
    }

    public string GetDownloadURL()
    {
        if (PlatformName.Contains("Windows"))
            return "file:///C:/Velkarin/Windows/";
        // Files "a" and data "b" give "a/b"; without files, no slash is added after the bucket.
        return string.IsNullOrEmpty(data?.files) ? Deployment.AssetBucket + data?.data : $"{data.files}/{data.data}";
    }
}
