/*
 * Builds the two windows that show a mission's possible drops: the quick loot sheet, where keys
 * are spent, and the plain list of drops. Both get their frame from Drops, which makes the
 * DropInfoModal and its reward grid and takes the caller's own footer. The item explanation is
 * shared: the caller creates it, Drops only stores a reference, and the caller must also place it
 * in its own tree.
 */
using Velkarin.Game.Backend;
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Content.Screens;

/// <summary>The windows that list what a mission drops.</summary>
static class LootWindows
{
    /// <summary>
    /// The explanation is created and stored in infoModal while the arguments of Drops are
    /// evaluated, so the later use of popup.infoModal in the same Together finds it set. Moving
    /// that use ahead of Drops would pass an unset field.
    /// </summary>
    public static QuickLootManager QuickLoot() =>
        Sheet<QuickLootManager>(
                "CanvasQuickLoot",
                popup =>
                    Together(
                        popup.dropInfoModal = Drops(
                            TextKeys.QuickLoot,
                            popup.CloseAndDestroyQuickLoot,
                            popup.infoModal = ShellPack.ItemExplanation(),
                            Caption(TextKeys.QuickLootInfo).Wide(560),
                            Row(
                                28,
                                Row(
                                        Line(TextKeys.QuickLootKeysOwned).Tint(Palette.Muted),
                                        Amount("quickKey", out popup.keyCount, 34)
                                    )
                                    .Into(out popup.keysGroup),
                                MainButton(TextKeys.QuickLootAction, popup.OnClickLoot)
                                    .Named(ControlNames.Loot)
                                    .Holding(
                                        Row(10, Amount("quickKey", out popup.keys), Amount("energy", out popup.energy))
                                            .Skin(Skins.Well)
                                            .Padded((8, 3, 12, 3))
                                    )
                                    .Into(out popup.keysBtt),
                                Body(TextKeys.QuickLootNotAllowed).Tint(Palette.Bad).Into(out popup.keysNotAllowed)
                            )
                        ),
                        popup.infoModal,
                        Area()
                            .Stretch()
                            .Named("ChestRewards")
                            .Holding(Area().Named("ChestRoot").Stretch().Into(out popup.chestRoot))
                            .Hidden()
                            .Into(out popup.chestRewards)
                    )
            )
            .With(popup =>
                (popup.overlayType, popup.navigationID) = (OverlayType.quickLoot, Analytics.paramScreen.quickLoot)
            );

    public static Canvas DropInfo()
    {
        // Held in a local because it is needed twice, once as the reference inside Drops and once
        // as a node of the page after it.
        var explanation = ShellPack.ItemExplanation();
        return Page(
            "DropInfoModal",
            Depth.Dialog,
            Drops(TextKeys.Rewards, () => DropInfoModal.FindAndClose(), explanation),
            explanation
        );
    }

    /// <summary>
    /// Builds the frame and the grid but does not add the explanation to the tree. An empty footer
    /// is allowed, as DropInfo shows.
    /// </summary>
    static DropInfoModal Drops(string titleKey, Action close, InfoModal explanation, params Node[] footer)
    {
        // The component is created before its contents because the grid below writes its template
        // and instances into it. The template is one hidden reward icon with a chance label, and
        // instances is the grid that holds it.
        var drops = Area().Named("Drops").Stretch().Object.Add(new DropInfoModal { infoModal = explanation });
        return drops.Holding(
            Veil(),
            Window(
                titleKey,
                close,
                Heading(TextKeys.PossibleDrops),
                Well(
                        Grid(6, 88, 110, drops.template = RewardWidgets.RewardIcon(88, chance: true).Hidden().Object)
                            .Into(out drops.instances)
                    )
                    .Padded(12),
                Together(footer)
            )
        );
    }
}
