/*
 * Guards against presentation components that no content uses. It gathers the component types
 * found in the templates, the running battle scene and the "Online" scene, and compares them with
 * the sealed component types declared in FXNode's namespace.
 */
using Velkarin.Game.BattleFx;
using Velkarin.Playtest;

namespace Velkarin.Tests.BattleFx;

public class PlacementSweep
{
    /// <summary>No code creates most of these components, so one that content leaves out would never run.</summary>
    [Fact]
    public void EveryPresentationComponentIsPlacedInATemplateOrABattleScene()
    {
        using var game = new Driver();
        // Built only for its effect: it makes a battle scene active, whose roots are searched
        // below.
        _ = new SkillRange(game, twoWaves: true);
        var trees = Resources
            .Catalog.PathsOf<Template>()
            .Select(path => Resources.Require<Template>(path).Prototype)
            .Concat(Scenes.Active.Roots)
            .Concat(Template.Build(() => Resources.Require<SceneSource>("Online").Build().ToList()));
        // Inactive objects count as well, since effects wait switched off until they are shown.
        var placed = trees
            .SelectMany(tree => tree.GetAllInChildren<Component>(includeInactive: true))
            .Select(component => component.GetType());

        var declared = typeof(FXNode)
            .Assembly.GetTypes()
            .Where(type =>
                type.Namespace == typeof(FXNode).Namespace && type.IsSealed && type.IsAssignableTo(typeof(Component))
            );
        // One-way on purpose: placed types from elsewhere don't matter, and a failure lists the
        // types nobody placed.
        Assert.Empty(declared.Except(placed));
    }
}
