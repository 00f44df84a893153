/*
 * Checks what the engine does with damaged settings, a data folder already in use, resource paths
 * and addresses to open. The tests work on the temporary world of EngineTest, and Restart makes it
 * load its stored files again.
 */
namespace Velkarin.Tests.Engine;

public class StorageTests : EngineTest
{
    [Theory]
    [InlineData("emptied")]
    [InlineData("halved")]
    [InlineData("one letter changed")]
    public void DamagedSettingsAreSetAsideAndTheirSpareRestored(string damage)
    {
        StoredSettings.SetString("id", "secret");
        // Lets the settings reach the disk, so that the file can be read and damaged.
        Frames();
        string text = Data.ReadText(StoredSettings.FileName)!;
        // The changed letter leaves the text well formed and of the same length, so only a check
        // of the content itself can notice it.
        string damaged = damage switch
        {
            "emptied" => "",
            "halved" => text[..(text.Length / 2)],
            _ => text.Replace("secret", "secreT"),
        };
        Data.WriteText(StoredSettings.FileName, damaged);

        Restart();

        Assert.Equal("secret", StoredSettings.GetString("id"));
        Assert.Equal(text, Data.ReadText(StoredSettings.FileName));
        Assert.Equal(damaged, Data.ReadText(StoredSettings.FileName + ".damaged"));
    }

    [Fact]
    public void TheDataFolderHasOneHolderAndNoWayOut()
    {
        using (Data.Lock())
            Assert.Contains("Another running copy", Assert.Throws<FolderInUseException>(Data.Lock).Message);
        // Locking again succeeds once the first holder has let go.
        Data.Lock().Dispose();
        Assert.Throws<IOException>(() => Data.WriteText("../escaped", ""));
    }

    [Theory]
    [InlineData("ICONS/Missing.Icon", true)]
    [InlineData("Icons/missing", false)]
    [InlineData("Any/Thing", true)]
    [InlineData("Any/../Thing", false)]
    public void PathsIgnoreCaseAndCannotLeaveTheResources(string path, bool found)
    {
        Catalog.Text("Icons/missing.icon", () => "");
        // The family answers for whatever follows its prefix, so the path with two dots fails
        // because of the dots and not for want of an entry.
        Catalog.Family("any/", rest => new TextResource(rest, ""));
        Assert.Equal(found, Resources.Load<TextResource>(path) is not null);
    }

    [Fact]
    public void OnlyWebAndMailAddressesAreOpened()
    {
        foreach (
            string address in (string[])
                ["", "/bin/sh", "file:///etc/passwd", "https://example.org/", "mailto:help@example.org"]
        )
            Device.OpenUrl(address);
        // The empty text, the bare path and the file address have to be dropped without an
        // exception, or the loop would not reach the last two.
        Assert.Equal(["https", "mailto"], Machine.Opened.Select(address => address.Scheme));
    }
}
