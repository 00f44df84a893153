/*
 * Stacks a burst, a disc and two texts into one badge and hands them to the XPBoost behaviour. The
 * disc holds a faint icon under the full one in xpImage, so the faint one shows wherever that is
 * not drawn.
 */
using Velkarin.Game.Tutorial;
using static Velkarin.Content.Theme.Ui;

namespace Velkarin.Content.Screens;

/// <summary>
/// The burst, boost and timer start hidden; a new badge shows only its disc.
/// </summary>
public static class XPBoostBadges
{
    /// <summary>A button of 70 × 70 that shows a running XP boost, or leads to its pack.</summary>
    public static XPBoost XPBoostBadge(XPBoost.XPBoostType type, SceneObject? givesWayTo = null) =>
        Item<XPBoost>(
                "XPBoost",
                badge =>
                    Pile(
                        Burst(Palette.Gold, 120).Hidden().Into(out badge.activeParticle),
                        Disc(Palette.Panel, 70, Icon("xp", 44).Alpha(.55f), badge.xpImage = Icon("xp", 48))
                            .Animate(("idle", Motions.Still()))
                            .Into(out badge.xpAnim),
                        badge.boost = Heading().Golden().CentredAt(Anchor.TopRight, -8, -8).Hidden(),
                        badge.timer = Line().Points(14).CentredAt(Anchor.Bottom).Hidden()
                    )
            )
            .With(badge => (badge.type, badge.beginnerReward) = (type, givesWayTo))
            .With(badge => badge.OnClick(badge.OnClick).Raises(Events.XPBoost));
}
