/*
 * Builds the boot scene, with its privacy and permission dialogs, and the start screen with logo,
 * progress bar and tap prompt. Each is a sheet whose parts are stored in the fields of its scene
 * class, which shows and hides them as loading goes on. Texts cannot simply be looked up while
 * these are built. Boot therefore uses boot.getKey or labels filled later, and the start screen
 * uses LateText, which translates a label when it is created.
 */
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Content.Screens;

/// <summary>The boot scene and the start screen. Both are built before the language table is loaded.</summary>
public sealed class StartScenes : IContentPack
{
    public void Register(ResourceCatalog catalog)
    {
        catalog.Scene("boot", () => [Boot().Object]);
        // The splash is a second root beside the start sheet, so hiding or removing the sheet does
        // not take the cover with it.
        catalog.Scene(App.StartScreen, () => [Start().Object, Loading.Splash()]);
        catalog.Add("OBB_Test", () => Sprite.White);
    }

    /// <summary>
    /// Both dialogs start hidden and have a null close action, so the player leaves them through
    /// their buttons. The privacy header, text, link and button are left empty here for the scene
    /// to fill. The permission dialog gets its words at once from boot.getKey, a static method that
    /// needs no scene object. Its button text is set in With, after the out argument has supplied
    /// the label.
    /// </summary>
    static boot Boot() =>
        Sheet<boot>(
                "Boot",
                scene =>
                    Together(
                        Backdrop(Palette.Dark),
                        Logo(.62f).CentredAt(Anchor.Top, 0, -96),
                        scene.loading = Heading().CentredAt(Anchor.Center),
                        Window(
                                scene.privacyHeader = Title(),
                                null,
                                Icon("safe", 72),
                                scene.privacyText = Body().Wide(460),
                                Row(6, Icon("globe", 24), scene.privacyLink = Line().Tint(Palette.Cyan))
                                    .Named(ControlNames.PrivacyLink)
                                    .Padded(4)
                                    .OnClick(scene.OnPrivacyOpenURL),
                                scene.privacyNotice = Body().Wide(460).Tint(Palette.Cyan).Hidden(),
                                MainButton(null, scene.OnPrivacyClick)
                                    .Named(ControlNames.Accept)
                                    .Into(out scene.privacyOK)
                            )
                            .CentredAt(Anchor.Center, 0, -66)
                            .Hidden()
                            .Into(out scene.privacyDialog),
                        Window(
                                Title().Saying("Velkarin"),
                                null,
                                scene.myPanel.dialogBody = Body().Wide(460).Saying(boot.getKey("permission")),
                                MainButton(null, scene.queryForPermissions)
                                    .Named("Confirm")
                                    .Into(out scene.myPanel.dialogButtonText)
                            )
                            .Hidden()
                            .Into(out scene.myPanel.dialog)
                    ),
                Depth.Page
            )
            .With(scene => scene.myPanel.dialogButtonText.Text = boot.getKey("continue"));

    /// <summary>
    /// Children are listed from back to front: picture, footing, tap area, then logo and texts. The
    /// logo and the progress column lie over the full-screen tap area and are untouchable, so that
    /// a tap on them still reaches it. The tap prompt and the end spinner share one spot at the
    /// bottom, so only one should be visible at a time. Both start hidden, as do logo and progress,
    /// until the manager shows them. The bar's number is set to "0 %" in With, because Bar has to
    /// create that label first.
    /// </summary>
    static StartManager Start() =>
        Sheet<StartManager>(
                "StartManager",
                screen =>
                    Together(
                        Backdrop(),
                        Cover(Resources.Load<Sprite>("Art/Title")).FadeIn(),
                        Loading.Footing(200),
                        Area()
                            .Named(ControlNames.TapArea)
                            .Stretch()
                            .Solid()
                            .Plus(new ButtonEx { Clicked = Bind.To(screen.onClick, "Menu") }),
                        Logo(1)
                            .Bobbing(3)
                            .CentredAt(Anchor.Top, 0, -104)
                            .PopIn()
                            .Untouchable()
                            .Hidden()
                            .Into(out screen.CanvasTitle),
                        Column(
                                6,
                                screen.loadingText = Line().Plus(new LateText { Key = "appInitializing" }),
                                screen.progressSlider = Bar(Palette.Gold, out screen.ProgressNumber, 26, 100)
                                    .Wide(520)
                                    .With(_ => screen.ProgressNumber.Text = "0 %")
                            )
                            .Named("Progress")
                            .At(Anchor.Bottom, 0, 48)
                            .Untouchable()
                            .Hidden()
                            .Into(out screen.CanvasProgress),
                        screen.tap = Title()
                            .Named("TapToStart")
                            .Points(34)
                            .Plus(new LateText { Key = "tapToStart" })
                            .Pulsing(.07f)
                            .CentredAt(Anchor.Bottom, 0, 74)
                            .Hidden(),
                        Loading.Spinner(56).CentredAt(Anchor.Bottom, 0, 74).Hidden().Into(out screen.endLoading),
                        screen.versionClient = Caption().OneLine().At(Anchor.BottomLeft, 14, 8),
                        screen.versionServer = Caption().OneLine().At(Anchor.BottomRight, -14, 8)
                    ),
                Depth.Page
            )
            .With(screen =>
            {
                // The clip is requested while the scene is being built, not when it is first
                // played, so it has to be in the catalogue by then.
                screen.splashAudioClip = Resources.Require<AudioClip>("Music/start");
                screen.stopMusic = true;
            });

    /// <summary>
    /// One factor scales both sides and keeps the 680 to 210 proportion. The boot scene's .62 gives
    /// about 422 by 130, and the start screen uses full size.
    /// </summary>
    static Image Logo(float scale) =>
        Picture(LogoArt.Wordmark, LogoArt.Width * scale, LogoArt.Height * scale).Named("Logo");
}
