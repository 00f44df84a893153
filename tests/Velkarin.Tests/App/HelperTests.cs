/*
 * Pins down small helpers of the game by fixed inputs and results: key parsing, encodings, random
 * draws, start-up configuration, languages, the resource cache, stored files and player ids.
 * Tables of InlineData carry the edge cases, and the facts check several results in a row. Where a
 * helper reads texts, files or settings, the test first puts them in place through Catalog, Data
 * or StoredSettings and only then calls it.
 */
using Velkarin.Game;
using Velkarin.Game.Backend;
using Velkarin.Tests.Engine;

namespace Velkarin.Tests.Frame;

public class HelperTests : EngineTest
{
    /// <summary>
    /// A suffix such as _2 on the group is the difficulty. A chapter that is no number, like
    /// spring, reads as 0 and the key stays valid, while a doubled dash or a null key makes it
    /// invalid and blanks its parts.
    /// </summary>
    [Theory]
    [InlineData("history_2-3-4", "history_2 3 4 True True 2")]
    [InlineData("event-spring-2", "event 0 2 True False 0")]
    [InlineData("history--1-2", " 0 0 False False 0")]
    [InlineData(null, " 0 0 False False 0")]
    public void MissionKeysAreTakenApart(string? key, string expected)
    {
        var parsed = new Util.MissionKeyParser(key);
        Assert.Equal(
            expected,
            $"{parsed.chapterGroup} {parsed.chapterID} {parsed.missionID} {parsed.isValid} {parsed.isHistoryMode} {parsed.difficultyID}"
        );
    }

    [Fact]
    public void TextsHaveTheirStoredAndShownForms()
    {
        // The digest takes a letter outside ASCII as a question mark, so texts that differ only
        // there share one digest.
        Assert.Equal(Util.GetMD5("caf?"), Util.GetMD5("café"));
        Assert.Equal("cXVlc3RQcm9ncmVzcy5qc29u", App.EncodeBase64("questProgress.json"));
        // Plain Base64 would give YWI/ for the first and end the second in two equals signs; here
        // the slash becomes _ and the padding becomes $.
        Assert.Equal("YWI_ eyJhIjoxfQ$$", $"{App.EncodeBase64("ab?")} {App.EncodeBase64("{\"a\":1}")}");
        Assert.Equal(new string('é', 80), App.DecodeBase64(App.EncodeBase64(new string('é', 80))));
        Assert.Equal("MCMXCIV", Util.NumberToRoman(1994));
        Assert.Equal("-1,234,567", Util.getLocalNumber(-1234567));
        Assert.Equal("in  [less1min]", Util.GetTimeSpanFormat(TimeSpan.FromSeconds(59), "in", "red"));
        Assert.Equal(
            "in  <color=red><size=20>2<size=16> D, </size>03<size=16> H </size>04<size=16> M.</size></size></color>",
            Util.GetTimeSpanFormat(new(2, 3, 4, 0), "in", "red")
        );
        Assert.Equal(Color.Bytes(255, 0, 0, 128), MathUtil.hexToColor("0xFF000080"));
        Assert.Throws<FormatException>(() => MathUtil.hexToColor("#F00"));
    }

    /// <summary>
    /// 1440 lines shrink to 65 percent and 1080 lines to 85 percent, but one pixel less in width
    /// leaves 1799 by 1080 as it is. A null from CappedResolution stands for no change.
    /// </summary>
    [Theory]
    [InlineData(2560, 1440, 1664, 936)]
    [InlineData(1920, 1080, 1632, 918)]
    [InlineData(1800, 1080, 1530, 918)]
    [InlineData(1799, 1080, 1799, 1080)]
    [InlineData(12000, 1000, 12000, 1000)]
    public void WideScreensAreCapped(int width, int height, int cappedWidth, int cappedHeight) =>
        Assert.Equal((cappedWidth, cappedHeight), boot.CappedResolution(width, height) ?? (width, height));

    [Fact]
    public void ChancesFollowTheirWeights()
    {
        var choice = new RandomSelect<string>();
        Assert.Null(choice.DoSelect());
        choice.Add(1, "rare");
        choice.Add(0, "never");
        choice.Add(3, "common");
        // Weight 3 out of 1 + 0 + 3 gives about 3000 of 4000 draws, and the band of 100 either way
        // leaves room for chance.
        Assert.InRange(Count(() => choice.DoSelect() == "common"), 2900, 3100);
        // Earlier failures raise the odds: a chance of 50 after two failures succeeds in roughly
        // 70 percent of the draws, and a chance of 0 after five still succeeds now and then.
        Assert.InRange(Count(() => Roll(50, failures: 2)), 2720, 2920);
        Assert.InRange(Count(() => Roll(0, failures: 5)), 5, 40);

        static int Count(Func<bool> draw) => Enumerable.Range(0, 4000).Count(_ => draw());

        static bool Roll(float chance, int failures)
        {
            // A fresh copy for each draw, because DependentRandom changes the counter: back to 0
            // on success, one higher on failure.
            var counter = failures;
            var success = MathUtil.DependentRandom(chance, ref counter);
            Assert.Equal(success ? 0 : failures + 1, counter);
            return success;
        }
    }

    /// <summary>
    /// The Android section alone gives the same null mode and false result as broken text. Letter
    /// case counts: pre becomes QA, while Qa ends as prod, the one row with logging off.
    /// </summary>
    [Theory]
    [InlineData("""{"Generic":{"mode":"pre"},"Android":{"mode":"x"}}""", "QA", true)]
    [InlineData("""{"Generic":{"mode":"Qa"}}""", "prod", false)]
    [InlineData("""{"Android":{"mode":"dev"}}""", null, true)]
    [InlineData("broken", null, true)]
    public void TheStartUpConfigurationChoosesTheMode(string json, string? mode, bool logs)
    {
        Assert.Equal(mode is not null, new S3config().ParseJSON(json));
        Assert.Equal((mode, logs), (App.serverMode, Log.Enabled));
    }

    /// <summary>
    /// There is no table for fr, so en is used. The xx table helps only when en is missing as a
    /// whole; a key that en lacks or leaves empty shows as [k].
    /// </summary>
    [Theory]
    [InlineData("""{"en":{"k":"own"},"xx":{"k":"spare"}}""", "own")]
    [InlineData("""{"xx":{"k":"spare"}}""", "spare")]
    [InlineData("""{"en":{},"xx":{"k":"spare"}}""", "[k]")]
    [InlineData("""{"en":{"k":""}}""", "[k]")]
    [InlineData("{", "[k]")]
    public void AMissingTextShowsItsKey(string table, string shown)
    {
        Machine.Language = "fr";
        Catalog.Text("Languages/en", () => table);
        App.InitLanguage();
        Assert.Equal(shown, App.T("k"));
    }

    [Fact]
    public void TheCacheKeepsOneKindForAPathAndPurgesByName()
    {
        Catalog.Text("UI/Icon", () => "a");
        Catalog.Text("fx/SKILL0_fire", () => "b");
        // Neither the prefix Assets/ nor the case of letters counts in a path, so both calls must
        // hand out the very same object.
        Assert.Same(VResources.Load<TextResource>("Assets/UI/Icon"), VResources.Load<TextResource>("ui/icon"));
        Assert.Throws<InvalidCastException>(() => VResources.Load<Sprite>("UI/Icon"));
        Assert.Null(VResources.Load<TextResource>("fx/../UI/Icon", false));

        Assert.NotNull(VResources.Load<TextResource>("fx/skill0_fire"));
        VResources.RemoveCachedItemsByName(["skill0"]);
        Assert.Equal((true, false), (VResources.Contains("UI/Icon"), VResources.Contains("fx/skill0_fire")));
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFile()
    {
        Assert.True(App.SavePersistentPAK("shop.pak", LzString.Compress("old")));
        // A folder under the temporary name makes the second write fail before the old file is
        // touched.
        Directory.CreateDirectory(Data.PathOf("shop.pak.tmp"));
        Assert.False(App.SavePersistentPAK("shop.pak", LzString.Compress("new")));
        Assert.Equal("old", App.LoadPersistentPAK("shop.pak", out var hash));
        Assert.Equal(Util.GetMD5(LzString.Compress("old")), hash);
    }

    /// <summary>
    /// The cut-off list cannot be parsed, yet Send must still schedule its notification, 3600
    /// seconds being 3,600,000 milliseconds. Cancelling leaves a whole, empty list in the settings.
    /// </summary>
    [Fact]
    public void ADamagedListDoesNotSwitchNotificationsOff()
    {
        StoredSettings.SetString(Constants.PLAYER_PREFS_LOCAL_NOTIFICATIONS, "{\"items\":[4,");
        LocalNotification.Send(3600, "title", "text");
        Assert.Equal(3_600_000, Assert.Single(((NotificationList)Outside.Notifications).Scheduled).DelayMilliseconds);
        Restart();
        LocalNotification.CancelAllNotifications();
        Assert.Equal("{\"items\":[]}", StoredSettings.GetString(Constants.PLAYER_PREFS_LOCAL_NOTIFICATIONS));
    }

    /// <summary>
    /// User names are in lower case, while the id found keeps its case, apart from the ## marker,
    /// which comes back in capitals and without the x before it.
    /// </summary>
    [Theory]
    [InlineData("qz7-Ab_c-1F", "qz7-ab_c-1f", "qz7-Ab_c-1F")]
    [InlineData("x##uuid_brevik##en-DEV-1F", "qz7-dev-1f", "##UUID_BREVIK##en-DEV-1F")]
    [InlineData("stranger", "stranger", null)]
    public void PlayerIdsMapToUserNamesAndBack(string id, string userName, string? found) =>
        Assert.Equal((userName, found), (DeviceAccount.UserNameOf(id), DeviceAccount.PlayerIdIn(id)));
}
