/*
 * Photographs the inbox, the profile and the prompts, and runs the alliance journeys as galleries.
 * InboxAndProfile drives the game itself and also checks the layout of a notice, while the other
 * methods hand the driver on to AllianceJourneys, whose steps take their own pictures.
 */
using Velkarin.Playtest.Journeys;

namespace Velkarin.Playtest.Galleries;

static class SocialGallery
{
    [Gallery("social")]
    static void InboxAndProfile(Driver game)
    {
        game.PlayWithMail(SocialJourneys.PostOneOfEach);
        game.Tap(ControlNames.Inbox);
        game.Shot("inbox");
        // Find gives null until a currency row exists, which keeps WaitFor waiting. The row is
        // picked by its key, so its place in the list does not matter.
        game.Tap(
            game.WaitFor(() =>
                SceneObject.FindComponents<InboxItemScript>().Find(row => row.GetInboxInfo().key == "currency")
            ).button
        );
        // Fetched before the picture, while the toast is up, because its rectangle is needed for
        // the check below.
        var toast = game.WaitFor<ToastManager>().Object.Child(ControlNames.Toast)!;
        game.Shot("inbox-collected", settle: .3);
        game.Check(
            !SceneObject
                .FindComponent<InboxManager>()!
                .Object.Descendant(ControlNames.Ribbon)!
                .Box!.ScreenRect.Overlaps(toast.Box!.ScreenRect),
            "the notice to leave the inbox's title in sight"
        );
        game.BackToHub();
        game.Tap(ControlNames.Settings);
        game.Shot("profile");
        game.Tap(ControlNames.Avatar);
        game.Shot("avatars");
        game.BackToHub();
        foreach (var (template, name) in new[] { ("CanvasFBLike", "like"), ("CanvasRateUs", "rate") })
        {
            // The prompts are built straight from their templates, and each is dismissed before
            // the next appears.
            Resources.Require<Template>($"UI/Windows/Server/{template}").Instantiate();
            game.Shot(name);
            game.Tap(ControlNames.PromptNotNow);
        }
    }

    [Gallery("social")]
    static void Founding(Driver game) => AllianceJourneys.Founding(game);

    [Gallery("social")]
    static void Joining(Driver game) => AllianceJourneys.SearchingAndJoining(game);

    [Gallery("social")]
    static void Commanding(Driver game) => AllianceJourneys.Commanding(game);

    [Gallery("social")]
    static void News(Driver game) => AllianceJourneys.EveryStatusCanBeDismissed(game);

    [Gallery("social")]
    static void Chat(Driver game) => AllianceJourneys.Chatting(game);
}
