/*
 * Shoots the creation of a hero from tokens and the two kinds of fusion, power-up and tier-up.
 * Both methods wait for the skip or ok button to learn how far a ceremony has come, and time the
 * shots from there. Fusion works on heroes granted under short names, and also checks that the
 * panel shows the right values and stars.
 */
namespace Velkarin.Playtest.Galleries;

static class CreationGallery
{
    [Gallery("creation")]
    static void Creation(Driver game)
    {
        var screen = game.PlayOnCreation();
        game.Shot("tiles");
        game.Tap(ControlNames.Tokens);
        game.Tap(ControlNames.HeroTile("catdude.red"));
        game.Shot("tokens");
        game.Escape();
        game.Tap(ControlNames.SpecialTokens);
        game.Shot("special", 1.2);
        game.Tap(ControlNames.Create);
        game.WaitUntil(() => screen.skipButton.IsActive);
        // These two shots are timed one after the other from the skip button's appearance, so a
        // change to the first delay moves the second as well.
        game.Shot("charging", 1.3);
        game.Shot("opening", 1.05);
        game.WaitUntil(() => screen.okButton.IsActive);
        game.Shot("legendary");
    }

    [Gallery("creation")]
    static void Fusion(Driver game)
    {
        // The names given here are the ones that Choose takes below. Only "a" and "b" are given
        // tier 2; they are kept for the tier-up.
        var screen = game.PlayOnFusion(call =>
        {
            call.Own("main", "thor.blue", level: 18);
            call.Own("copy", "thor.red");
            call.Own("food", "feast.green");
            call.Own("a", "pork.dark", tier: 2);
            call.Own("b", "cubeman.green", tier: 2);
        });
        game.Tap(ControlNames.Help);
        game.Shot("fusion-help");
        game.Escape();
        game.Choose(screen, "main", "copy", "food", "a", "b");
        game.Shot("fusion-chosen", 1.5);
        // Choosing "a" and "b" again takes them out, which leaves the main hero, its copy and the
        // food for the power-up.
        game.Choose(screen, "a", "b");
        game.Tap(ControlNames.Powerup);
        game.Tap(ControlNames.ModalOk);
        game.WaitUntil(() => screen.skipButton.IsActive);
        game.Shot("fusion-burst", .2);
        game.Shot("fusion-skill", 1.6);
        game.Check(
            ValuesReachRowEnds(screen),
            "the fused hero's values, with no preview beside them, to stand at the ends of their rows"
        );
        game.Tap(ControlNames.Ok);
        game.Tap(ControlNames.Tierup);
        game.Shot("fusion-tier-help");
        game.Escape();
        game.Choose(screen, "a", "b");
        game.Tap(ControlNames.Tierup);
        game.Tap(ControlNames.ModalOk);
        game.WaitUntil(() => screen.okButton.IsActive);
        game.Shot("fusion-new-star");
        game.Equal(1, StarRowsShown(screen), "the rows of the panel that show the new tier's stars");
    }

    /// <summary>
    /// A row counts only if it is active and has at least one active star, so an active but empty
    /// row adds nothing.
    /// </summary>
    static int StarRowsShown(FuseManager screen) =>
        new[] { screen.tierIcon, screen.tierCurrent, screen.tierNext }.Count(row =>
            row.IsActive && row.Children.Any(star => star.IsActive)
        );

    /// <summary>
    /// An active preview passes at once, since the values then share their rows with it. Otherwise
    /// the drawn text must end within a tenth of the row's width from its right edge: less than 30
    /// in a row 300 wide.
    /// </summary>
    static bool ValuesReachRowEnds(FuseManager screen) =>
        screen.NextInfo.IsActive
        || new[] { screen.lvlCurrent, screen.hpCurrent, screen.atkCurrent, screen.defCurrent }.All(value =>
        {
            var row = value.Object.Parent!.Box!.ScreenRect;
            return row.Max.X - value.TextScreenRect.Max.X < row.Width * .1f;
        });
}
