/*
 * Reads the material's team colour each late update and, only when it has changed, puts on the
 * livery whose listed colour lies nearest.
 */
namespace Velkarin.Content.Models;

/// <summary>Dresses a body in the livery that goes with the team colour of its material.</summary>
public sealed class TeamLivery : Component
{
    static readonly (Vector3 Team, Livery Livery)[] Choices =
    [
        (new(1, .15f, .15f), Liveries.Red),
        (new(.16f, 1, .23f), Liveries.Green),
        (new(.16f, .72f, 1), Liveries.Blue),
        (new(1, 1, 1), Liveries.Light),
        (new(.53f, .13f, .54f), Liveries.Dark),
    ];

    MeshRenderer renderer = null!;
    Color? worn;

    protected override void OnCreate() => renderer = Object.Get<MeshRenderer>()!;

    protected override void OnLateUpdate()
    {
        if (renderer.Material.GetColor("_TeamColor") is not { } team || team == worn)
            return;
        worn = team;
        renderer.Material.Livery = Nearest(new(team.R, team.G, team.B));
    }

    /// <summary>
    /// There is no distance limit, so a colour need not match exactly: (.9, .2, .2) lies about .12
    /// from the first entry and gets Red.
    /// </summary>
    static Livery Nearest(Vector3 team) => Choices.MinBy(choice => Vector3.Distance(choice.Team, team)).Livery;
}
