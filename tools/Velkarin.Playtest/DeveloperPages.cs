using Velkarin.Content.Theme;
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Playtest;

/// <summary>Pages that only the engine is needed for, opened in a window by name from outside the game.</summary>
static class DeveloperPages
{
    const string Counter = "Counter";

    public static Func<SceneObject>? Find(string name) =>
        name switch
        {
            "clicks" => Clicks,
            _ => null,
        };

    /// <summary>
    /// One large button that counts its clicks and prints each one, so that a script outside the window can send a
    /// burst of real clicks and count what arrived.
    /// </summary>
    static SceneObject Clicks()
    {
        int count = 0;
        var page = Page(
            "Clicks",
            Backdrop(),
            Column(
                    24,
                    Title().Saying("Click the button").Into(out Label said),
                    MainButton(null, Count).Named(Counter).Size(520, 260)
                )
                .CentredAt(Anchor.Center, 0, 0)
        );
        return page.Object;

        void Count()
        {
            count++;
            said.Text = $"{count} clicks";
            Console.WriteLine($"click {count}");
        }
    }
}
