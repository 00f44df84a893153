/*
 * Checks the ways into an account and what a login brings: passwords, display names, a linked
 * social account, the game documents and the record of tutorial lessons. The player's Session says
 * which account a request speaks for, so tests replace it, or let a request switch it, and then
 * compare its AccountId. Restart shows that a change was stored and not merely held in memory.
 */
using Velkarin.Content.Documents;
using Velkarin.Game;
using Velkarin.Game.Backend;
using Velkarin.Game.Tutorial;
using Velkarin.Server;

namespace Velkarin.Tests.Server;

public sealed class SignInTests : IDisposable
{
    readonly TestPlayer player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void OnlyTheRightPasswordOpensAnAccount()
    {
        var id = player.Session.AccountId;
        // A new session is signed in to nothing. The id was read before, to show at the end that
        // the same account comes back.
        player.Session = new();

        Assert.Equal("TAKEN", player.Ask(new RegisterRequest("Guest Hero", "QZ7-Tester", "other")).Error("USERNAME"));
        Assert.Equal(
            "UNRECOGNISED",
            player.Ask(new AuthenticateRequest(TestPlayer.UserName, "other")).Error("DETAILS")
        );
        // A name written like a piece of a query is just an unknown name. It gets the same error
        // as a wrong password, so the answer does not tell which of the two was wrong.
        Assert.Equal(
            "UNRECOGNISED",
            player.Ask(new AuthenticateRequest("' OR ''='", TestPlayer.Password)).Error("DETAILS")
        );
        Assert.Equal("NOTAUTHORIZED", player.Login().Error("authentication"));

        var answer = player.Restart(file => Assert.DoesNotContain(TestPlayer.Password, File.ReadAllText(file)));
        Assert.Equal((TestPlayer.UserName, id), (answer.ScriptText("userName"), player.Session.AccountId));
    }

    [Theory]
    [InlineData("Águila 7", true)]
    [InlineData("ab", false)]
    [InlineData(" padded ", false)]
    [InlineData("<b>bold</b>", false)]
    [InlineData("seventeen letters", false)]
    public void DisplayNamesAreCheckedAndKept(string displayName, bool isValid)
    {
        Assert.Equal(isValid ? null : "invalidDisplayName", player.Refused("checkDisplayName", new { displayName }));
        // Sent even when the check has refused the name, to show that the change applies the rule
        // itself. A refused name leaves "Guest Hero" in place.
        Assert.Equal(!isValid, player.Ask(new ChangeDisplayNameRequest(displayName)).HasErrors);
        Assert.Equal(isValid ? displayName : "Guest Hero", player.Restart().Field("displayName"));
    }

    [Fact]
    public void ASocialAccountLinksOnceAndLeadsBackToItsOwner()
    {
        var owner = player.Session.AccountId;
        Assert.True(player.Ask(new FacebookConnectRequest("forged", false)).HasErrors);
        // No bonus yet, because the forged token linked nothing. After the link it is given once,
        // and the second request brings no inbox.
        Assert.Null(player.Ask("checkSignupBonus", new { signMethod = "FB" }).Script("inbox"));

        var linked = player.Ask(new FacebookConnectRequest("good-77", false));
        Assert.Equal((false, null), (linked.HasErrors, linked.ScriptText("userName")));
        Assert.NotNull(player.Ask("checkSignupBonus", new { signMethod = "FB" }).Script("inbox"));
        Assert.Null(player.Ask("checkSignupBonus", new { signMethod = "FB" }).Script("inbox"));

        // Moves the session to a second account, so that the link to 77 belongs to someone else
        // from here on.
        player.Ask(new RegisterRequest("Second", "qz7-second", "secret"));
        Assert.Equal("Guest Hero", LookUp("77").ScriptText("result", "data", "displayName"));
        Assert.Null(LookUp("78").Script("result", "data"));
        Assert.Equal(
            "ACCOUNT_ALREADY_LINKED",
            player.Ask(new FacebookConnectRequest("good-77", false)).Error("accessToken")
        );
        // With true the request signs in to the account that holds the link, where false was
        // refused with ACCOUNT_ALREADY_LINKED.
        Assert.Equal(
            TestPlayer.UserName,
            player.Ask(new FacebookConnectRequest("good-77", true)).ScriptText("userName")
        );
        Assert.Equal(owner, player.Session.AccountId);

        BackendAnswer LookUp(string id) =>
            player.Ask("socialManager", new { command = "facebookGetInfo", @params = id });
    }

    [Fact]
    public void LoginSendsOnlyTheDocumentsThatTheClientLacks()
    {
        // Without hashes the documents come in full. The hash that the client sends back is the
        // MD5 of the packed text.
        var first = player.Login(new { });
        var hashes = Catalogue.DocumentNames.ToDictionary(
            name => name,
            name => Util.GetMD5(first.ScriptText(name + "PAK")!)
        );
        Assert.Equal(GameDocuments.Read("story"), Util.Unpack(first.ScriptText("storyPAK")));
        Assert.Empty(Sent());

        // The hash of the unpacked shop document is accepted too, so shop is not sent. "0" matches
        // nothing, so heroes is sent, and campaign comes with it although its own hash still fits.
        hashes["shop"] = Util.GetMD5(GameDocuments.Read("shop"));
        hashes["heroes"] = "0";
        Assert.Equal(["heroesPAK", "campaignPAK"], Sent());

        IEnumerable<string> Sent() =>
            player.Login(hashes).ScriptData!.Select(entry => entry.Key).Where(key => key.EndsWith("PAK"));
    }

    [Fact]
    public void LessonsAreRecordedButGuidedStepsAreNot()
    {
        // Inbox is sent twice and recorded once, while the other three leave no trace in the list.
        foreach (var tutorialStep in (string[])["Inbox", "Inbox", "Fusion", "1047", "nonsense"])
            player.Ask("tutorialEvent", new { tutorialStep });

        Assert.Equal([MainSteps.Inbox], player.Stored.tutorialStatus.events);
    }
}
