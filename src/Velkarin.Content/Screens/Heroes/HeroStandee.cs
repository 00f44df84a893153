/*
 * Compares the plate's hero with the one shown in each late update and rebuilds the figure when
 * they differ, then darkens it while the plate's dead mark is active.
 */
using Velkarin.Content.Models;

namespace Velkarin.Content.Screens;

/// <summary>Stands the model of a plate's hero on it, facing the other side.</summary>
public sealed class HeroStandee : Component
{
    const float Tallest = 142,
        Widest = 128,
        UnitsPerMetre = 43;

    public HeroSelectedItem Plate = null!;

    HeroBasicInfo? shown;
    HeroFigure? figure;

    protected override void OnLateUpdate()
    {
        // A change made inside the same info object is not noticed.
        if (Plate.heroInfo != shown)
            Replace(shown = Plate.heroInfo);
        figure?.Renderer.Material.Color = Plate.dead.ActiveSelf ? new(.18f, .18f, .24f, 1) : new(.5f, .5f, .5f, 1);
    }

    void Replace(HeroBasicInfo? hero)
    {
        RuntimePopups.Discard(figure?.Root);
        figure = null;
        if (hero is null || HeroBodies.Find(Util.getHeroBase(hero.key)) is not { } body)
            return;
        figure = body.Build();
        figure.Renderer.Material.Livery = Liveries.Of(Util.getSustanceKey(hero.substance)) ?? Liveries.Blue;
        figure.Renderer.BlobRadius = 0;
        figure.Regalia.SetActive(hero.evolve > 0);
        figure.Root.SetParent(Object);
        // The smallest limit wins: a body 4 high and 1 in radius gets min(43, 142 / 4, 64 / 1) =
        // 35.5.
        figure.Root.LocalScale = new(
            Math.Min(UnitsPerMetre, Math.Min(Tallest / body.Height, Widest / 2 / body.Radius))
        );
        // The headings lie 28 degrees to either side of 180, so heroes without a uid are turned
        // the opposite way.
        figure.Root.LocalEuler = new(0, string.IsNullOrEmpty(hero.uid) ? 208 : 152, 0);
        figure.Root.Add(new Animator { Graph = new AnimatorGraph().State("Idle", body.Perform(Move.Idle).Clip) });
    }
}
