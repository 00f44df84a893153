/*
 * Checks that a destroyed window stops taking the pointer at once while its quads linger,
 * shrinking toward the screen's middle and fading until none is drawn. Drawn collects into a fresh
 * list at each call, so the quads before and after Destroy can be compared corner by corner.
 */
using Velkarin.Content.Theme;

namespace Velkarin.Tests.Engine;

public sealed class AfterimageTests : InterfaceTest
{
    [Fact]
    public void ADestroyedWindowIsGoneAtOnceWhileItsPictureShrinksAndFades()
    {
        var page = Show(() => Ui.Panel(Ui.Line().Saying("Bye")).Size(200, 100).CentredAt(Anchor.Center).PopOut());
        var shown = Drawn();

        page.Object.Destroy();
        Frames(5);
        var leaving = Drawn();
        Assert.Null(HitTest.At(Middle));
        Assert.Equal(shown.Length, leaving.Length);
        var (before, after) = (shown[0].Corners[0], leaving[0].Corners[0]);
        Assert.InRange(after.Color.W, .1f, before.Color.W - .1f);
        Assert.InRange(after.Position.X, before.Position.X + .5f, Middle.X);

        Frames(10);
        Assert.Empty(Drawn());
    }

    static Quad[] Drawn()
    {
        var list = new DrawList();
        list.Collect(null);
        return list.Quads.ToArray();
    }
}
