/*
 * Builds two popups used in battle: the pause window with its sound switches, and the offer to
 * revive for gems. Options is called directly with the speed button it should know, while
 * Resurrection is reached through a catalog template. In both, the layout is written inside a
 * callback that receives the script, so one expression wires the buttons to the script's methods
 * and stores the widgets in its fields.
 */
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Content.Screens;

public sealed class BattleWindows : IContentPack
{
    /// <summary>
    /// Passes the method itself rather than a finished page, so nothing is built at registration.
    /// </summary>
    public void Register(ResourceCatalog catalog) => catalog.Template("UI/Prefabs/CanvasResurrection", Resurrection);

    /// <summary>
    /// The toggles are kept in musicEnabled and soundEnabled as the layout is made. Resume and the
    /// window's own close control share options.Close; leaving the battle goes through ExitBattle.
    /// The window is returned hidden, so the caller has to show it.
    /// </summary>
    public static ConfigWindow Options(SpeedButton speed) =>
        Popup<ConfigWindow>(
                "ConfigWindow",
                options =>
                    Window(
                        TextKeys.BattlePaused,
                        options.Close,
                        Well(
                                Row(
                                    40,
                                    Row(
                                        Icon("music", 34),
                                        options.musicEnabled = Toggle(
                                            TextKeys.BattleMusic,
                                            options.OnUpdateMusicEnabled
                                        )
                                    ),
                                    Row(
                                        Icon("sound", 34),
                                        options.soundEnabled = Toggle(
                                            TextKeys.BattleSound,
                                            options.OnUpdateSoundEnabled
                                        )
                                    )
                                )
                            )
                            .Padded((24, 18))
                            .FillWidth(),
                        Row(
                            16,
                            Button(TextKeys.ExitBattle, options.ExitBattle, Palette.Danger, "exit").AtLeast(180, 62),
                            MainButton(TextKeys.ResumeBattle, options.Close, "play")
                        )
                    )
            )
            .With(options => options.nodeSpeedButton = speed)
            .Hidden();

    /// <summary>
    /// The window gets null where Options passes a close handler, so the wired answers are
    /// OnCancelBuy and OnBuyWithGems. The gem total starts as an empty line and the price label
    /// comes back from PriceButton; both are kept in the dialog's fields.
    /// </summary>
    static SceneObject Resurrection() =>
        Page(
            "CanvasResurrection",
            Depth.Popup,
            Veil(),
            Item<ResurrectionDialog>(
                    "Dialog",
                    dialog =>
                        Window(
                            TextKeys.Resurrection,
                            null,
                            Pile(Burst(Palette.Rose, 220), Icon("hp", 96).Pulsing(.12f)).Tall(130),
                            Body(TextKeys.ResurrectionOffer).Wide(400),
                            Row(6, Icon("gems", 26), dialog.gemsTotalCount = Line()),
                            Row(
                                16,
                                Button(TextKeys.GiveUp, dialog.OnCancelBuy, Palette.Idle).AtLeast(150, 54),
                                PriceButton("gems", out dialog.gemsText, dialog.OnBuyWithGems, TextKeys.Revive)
                            )
                        )
                )
                .Stretch()
        ).Object;
}
