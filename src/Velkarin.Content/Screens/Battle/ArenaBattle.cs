/*
 * Adds the arena's own pieces to an existing battle scene. Furnish creates an OnlineLevel with one
 * Seal for each hero slot of the first battle group, attaches the seals, the defence gauge and the
 * rival's dialogue to the scene, and returns the level to its caller. The level holds the
 * references to all of these, and closing the dialogue calls back into it.
 */
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Content.Screens;

/// <summary>What an arena fight adds to a battle scene: the seals, their gauge and the rival's word.</summary>
static class ArenaBattle
{
    /// <summary>
    /// Height of a seal above its slot, and also the length of its bolt. The bolt is centred half
    /// of it lower, at -2.6, so it reaches from the sign down to the slot.
    /// </summary>
    const float SealHeight = 5.2f;

    /// <summary>
    /// The battle must already have its first group, with children named "hero-", and its canvas;
    /// neither is checked.
    /// </summary>
    public static OnlineLevel Furnish(BattleManager battle)
    {
        var group = battle.nodeBattleGroups[0]!;
        // The spread builds the seals once and keeps them, so the attachment below uses the same
        // objects.
        var level = new OnlineLevel
        {
            seals = [.. Util.findChildArray(group, "hero-")!.Select(Seal)],
            defenseHUD = Gauge(),
        };
        // A seal copies the local position of its slot, so it must hang from the same parent to
        // appear above it.
        group.With(level.seals.Select(seal => seal.Object));
        battle.nodeCanvas.canvas2D.Holding(level.defenseHUD);
        battle.nodeCanvas.Holding(Dialogue(level));
        return level;
    }

    static DefenseHUD Gauge() =>
        Item<DefenseHUD>(
                "DefenseHUD",
                gauge =>
                    Row(
                            8,
                            Icon("sello", 40),
                            Column(
                                2,
                                Heading(TextKeys.DefenceSeals).Points(14),
                                gauge.TurnSlider = Bar(Palette.Dark, 16, 100).Wide(150)
                            )
                        )
                        .Skin(Skins.Panel)
                        .Padded((10, 6, 14, 8))
                        .Into(out gauge.Overlay)
            )
            .At(Anchor.TopRight, -12, -70);

    /// <summary>
    /// The speech box is switched on while the page around it is hidden, so showing the page is
    /// enough to reveal both. Tapping the veil calls OnCloseNPC.
    /// </summary>
    static Canvas Dialogue(OnlineLevel level) =>
        Page(
                "Rival",
                Depth.Popup,
                Veil(level.OnCloseNPC).Named(ControlNames.AnswerRival).Tint(Palette.Veil.WithAlpha(.35f)),
                StoryBox
                    .Speech(onLeft: false, out level.npcImage, out level.npcText)
                    .With(speech => speech.Object.SetActive(true))
            )
            .Hidden()
            .Into(out level.npc);

    static OnlineSeal Seal(SceneObject slot, int index)
    {
        var seal = new SceneObject("Seal-" + index) { LocalPosition = slot.LocalPosition + Vector3.UnitY * SealHeight };
        // Glow, turning sigil and still emblem share this object, so one scale track moves all
        // three.
        var sign = new SceneObject("Sign", seal);
        sign.Add(
            new SpriteRenderer
            {
                Sprite = Motes.Glow,
                Size = new(4.2f),
                Color = Palette.Dark,
                Cover = .6f,
            }
        );
        sign.Add(
            new SpriteRenderer
            {
                Sprite = Motes.Sigil,
                Size = new(2.8f),
                Color = Palette.Light,
                Spin = 120,
            }
        );
        sign.Add(new SpriteRenderer { Sprite = Art("sello"), Size = new(1.5f) });
        new SceneObject("Bolt", seal) { LocalPosition = new(0, -SealHeight / 2, -.5f) }.Add(
            new SpriteRenderer
            {
                Sprite = Motes.Bolt,
                Size = new(2.2f, SealHeight),
                Color = Palette.Light,
            }
        );
        // The tracks find "Sign" and "Bolt" by the names given above. The sign grows until .3,
        // dips at .45, swells to 1.3 at .55 and is gone by 1.8; the bolt shows from .48 to .8,
        // around that swell.
        seal.Add(
            new Animator
            {
                Graph = new AnimatorGraph().State(
                    "Strike",
                    new Clip(2.35f)
                        .Scale(
                            "Sign",
                            (0, 0),
                            (.3, 1, Ease.Back),
                            (.45, .8),
                            (.55, 1.3, Ease.Out),
                            (.9, 1),
                            (1.5, 1),
                            (1.8, 0, Ease.In)
                        )
                        .Show("Bolt", (0, 0), (.48, 1), (.8, 0))
                ),
            }
        );

        // With no rate and no loop this is a single burst of 26. The object destroys itself
        // afterwards, so each seal can play it only once.
        var sparks = new SceneObject("Sparks", seal).Add(
            new ParticleEmitter
            {
                Sprite = Motes.Spark,
                Burst = 26,
                Rate = 0,
                Loop = false,
                Life = new Interval(.4f, .8f),
                Speed = new Interval(5, 11),
                Size = new Interval(.4f, .9f),
                EndSize = .2f,
                Direction = Vector3.UnitY,
                Spread = 70,
                Gravity = 14,
                Color = Palette.Light,
                EndColor = Palette.Dark,
                DestroyWhenDone = true,
            }
        );
        return seal.Add(
            new OnlineSeal
            {
                attackID = index,
                particleFX = sparks.Hidden().Object,
                hitSound = Resources.Require<AudioClip>("Sounds/thunder"),
            }
        );
    }
}
