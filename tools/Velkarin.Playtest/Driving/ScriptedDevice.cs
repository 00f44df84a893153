namespace Velkarin.Playtest;

/// <summary>A machine whose facts a script sets, and which notes the addresses that it is asked to open.</summary>
public sealed class ScriptedDevice : IDevice
{
    public string Language { get; set; } = "en";
    public string OperatingSystem => "Playtest";
    public string Model => "Playtest";
    public int MemoryMegabytes => 4096;
    public bool IsOnline { get; set; } = true;
    public List<Uri> Opened { get; } = [];

    public void Open(Uri address) => Opened.Add(address);

    public void RequestResolution(int width, int height) { }

    public void KeepAwake(bool awake) { }
}
