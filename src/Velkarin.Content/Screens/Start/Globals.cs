/*
 * Registers the templates for networking, music, sound effects and the developer console, plus a
 * painted noise texture. Each builder returns a root object whose components already have their
 * references filled in. The network object also carries the blocker, spinner and retry dialog that
 * cover the game during connection trouble. Sound clips are found by names made from enum members,
 * so the enums and the sound resources have to stay in step.
 */
using SkiaSharp;
using Velkarin.Game.Backend;
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Content.Screens;

/// <summary>The objects that live for the whole process.</summary>
public sealed class Globals : IContentPack
{
    /// <summary>
    /// Each sound group needs this many numbered clips, so raising it calls for more resources in
    /// every group that has a list.
    /// </summary>
    const int ClipsPerGroup = 3;
    /// <summary>
    /// The loading covers use orders 1900 and 1901 in the same top layer, so this keeps the retry
    /// dialog above them and answerable.
    /// </summary>
    const int AboveEverything = 30_000;

    public void Register(ResourceCatalog catalog)
    {
        catalog.Template("Globals/NetworkManager", () => Network().Object);
        catalog.Template("Globals/MusicManager", MusicPlayer);
        catalog.Template("Globals/AudioCache", SoundBank);
        catalog.Template("Globals/DevConsole", () => new SceneObject("DevConsole").Add<DevConsole>().Object);
        catalog.Add("Textures/noise", () => Sprite.Painted("noise", 128, 128, PaintNoise, maxScale: 1));
    }

    /// <summary>
    /// The blocker is tinted with zero alpha but solid, so it can stop touches without being seen.
    /// Blocker, spinner and dialog are hidden one by one, while the sheet itself stays active. The
    /// dialog has no close action, which leaves Quit and Retry as the ways out. The BackendClient
    /// is added disabled and has to be enabled before it works.
    /// </summary>
    static NetworkManager Network() =>
        Sheet<NetworkManager>(
                "NetworkManager",
                network =>
                    Together(
                        network.background = Plate(Sprite.White)
                            .Named("Blocker")
                            .Tint(Palette.Ink.WithAlpha(0))
                            .Solid()
                            .Hidden(),
                        Loading.Spinner(84).CentredAt(Anchor.Center).FadeIn().Hidden().Into(out network.spinner),
                        Window(
                                TextKeys.NetworkError,
                                null,
                                Row(
                                        18,
                                        Icon("globe", 76).Holding(Icon("warning", 38).At(Anchor.BottomRight, 8, -6)),
                                        Body(TextKeys.NetworkRetryInfo).Wide(330).Left()
                                    )
                                    .Padded((0, 6)),
                                Row(
                                    16,
                                    Button(TextKeys.QuitGame, network.ExitApplication, Palette.Idle)
                                        .Named("QuitConnection"),
                                    Button(TextKeys.Retry, network.RetryConnection, Palette.Confirm, "refresh")
                                        .Named(ControlNames.RetryConnection)
                                )
                            )
                            .Named("RetryDialog")
                            .Hidden()
                            .Into(out network.modalDialog)
                    ),
                AboveEverything,
                Sorting.TopLayer
            )
            .Plus(new BackendClient { Enabled = false });

    static SceneObject MusicPlayer()
    {
        var root = new SceneObject("MusicManager");
        // The initialiser runs before the outer Add, so both audio sources exist by the time the
        // manager joins the object. The mood channel starts at volume 0 and stays silent until it
        // is raised.
        root.Add(
            new MusicManager
            {
                audioChannelMain = root.Add<AudioSource>(),
                audioChannelMood = root.Add(new AudioSource { Volume = 0 }),
            }
        );
        return root;
    }

    static SceneObject SoundBank()
    {
        var bank = new SceneObject("AudioCache").Add<AudioCache>();
        // The member none stands for no sound and is skipped. Any other member needs a clip in
        // Sounds under exactly its own name.
        foreach (var id in Enum.GetValues<AudioCommon>().Where(id => id != AudioCommon.none))
            bank.ui.Add(new(id, Resources.Require<AudioClip>($"Sounds/{id}")));
        // For a group without a list, ClipsOf gives null and the whole call is skipped, arguments
        // included, so no clips are requested for it.
        foreach (var group in Enum.GetValues<AudioGPGroups>())
            bank.ClipsOf(group)
                ?.AddRange(Times(ClipsPerGroup, take => Resources.Require<AudioClip>($"Sounds/{group}_{take}")));
        return bank.Object;
    }

    static void PaintNoise(SKCanvas canvas)
    {
        // The tile size equals the 128 by 128 sprite, so opposite edges meet when the texture is
        // repeated. The seed is fixed at 1, which gives the same picture each time. At a frequency
        // of .06 the largest features are about 17 pixels wide.
        using var noise = SKShader.CreatePerlinNoiseFractalNoise(.06f, .06f, 3, 1, new SKPointI(128, 128));
        using var paint = new SKPaint { Shader = noise };
        canvas.DrawPaint(paint);
    }
}
