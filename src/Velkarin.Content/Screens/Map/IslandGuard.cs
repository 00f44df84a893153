/*
 * Builds one figure of the first enemy in the chapter's last mission once the island is open and a
 * save exists, then only shows or hides it as the lock changes.
 */
using Velkarin.Content.Models;

namespace Velkarin.Content.Screens;

/// <summary>Stands the last boss of an open chapter on its island.</summary>
sealed class IslandGuard : Component
{
    const float Height = 3.3f;

    public MapButton3D Island = null!;

    SceneObject? guard;

    protected override void OnLateUpdate()
    {
        // While Summon returns null, guard stays null and the lookup runs again on the next late
        // update.
        if (!Island.Locked && guard is null && App.getSaveGame() is not null)
            guard = Summon();
        guard?.SetActive(!Island.Locked);
    }

    SceneObject? Summon()
    {
        // The pattern fails on a missing or empty mission list, or a last mission without enemies.
        if (
            Island.TryGetChapterDefinition()?.missions is not [.., { enemies: [var boss, ..] }]
            || App.getHeroList().Item(boss.key) is not { } kind
        )
            return null;
        var figure = HeroBodies.Of(kind.name).Build();
        var root = figure.Root;
        root.SetParent(Object, false);
        (root.LocalPosition, root.LocalEuler, root.LocalScale) = (
            new(1, 0, -2.6f),
            new(0, 200, 0),
            new(Height / figure.Body.Height)
        );
        figure.Renderer.Material.Livery = Liveries.Of(kind.getSustanceName()) ?? Liveries.Red;
        figure.Renderer.Outline = 1.4f;
        root.Add(new Animator { Graph = new AnimatorGraph().State("idle", figure.Body.Perform(Move.Idle).Clip) });
        return root;
    }
}
