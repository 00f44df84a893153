/*
 * Stands up to three of the player's best heroes on the hub with a pilot in front. Each time it is
 * enabled, it picks the team from the save and compares it with the one last shown; only a
 * difference clears the children and builds new figures. Without a save or usable heroes, the
 * guide pilot stands alone and larger.
 */
using Velkarin.Content.Models;
using Velkarin.Game.Tutorial;

namespace Velkarin.Content.Screens;

/// <summary>Stands the player's three strongest heroes on the hub, with the pilot of the first before them.</summary>
public sealed class MenuCast : Component
{
    const string Guide = "Akina";
    const float PilotScale = .0062f,
        PilotHalfHeight = 160;

    /// <summary>
    /// The number of places also limits the team, and the first goes to the strongest hero. X sets
    /// the idle speed too: -3.2 gives .904 and 3.9 gives 1.117.
    /// </summary>
    static readonly (Vector3 At, float Yaw)[] places =
    [
        (new(.5f, 0, -1.2f), 192),
        (new(-3.2f, 0, 1.4f), 160),
        (new(3.9f, 0, 1.8f), 205),
    ];

    List<Member>? shown;

    protected override void OnEnable()
    {
        var team = Strongest();
        // Member is a record, so this compares by value: a new colour or evolution causes a
        // rebuild, a mere level gain does not.
        if (shown is not null && shown.SequenceEqual(team))
            return;
        shown = team;
        // Copied to an array first, because destroying a figure changes the list of children being
        // walked.
        foreach (var figure in Object.Children.ToArray())
            figure.DestroyNow();
        foreach (var (member, place) in team.Zip(places))
            Show(() => Hero(member, place.At, place.Yaw));
        Show(() => Pilot(team.FirstOrDefault()?.Pilot ?? Guide, alone: team.Count == 0));
    }

    /// <summary>
    /// Sorts by tier, then level, with the key as a tie-break that keeps the order stable.
    /// Duplicates go before the cut to three, so of two heroes sharing a body the stronger stays
    /// and the next body moves up.
    /// </summary>
    static List<Member> Strongest() =>
        [
            .. (
                from hero in App.getSaveGame()?.getSavedHeroesInfo().Values.AsEnumerable() ?? []
                let kind = App.getHeroList().Item(hero.key)
                where kind is { IsFood: false } && HeroBodies.Find(kind.name) is not null
                orderby hero.tier descending, hero.level descending, hero.key
                select new Member(kind.name, kind.getSustanceName(), hero.evolve > 0, kind.pilot)
            )
                .DistinctBy(member => member.Body)
                .Take(places.Length),
        ];

    static SceneObject Hero(Member member, Vector3 at, float yaw)
    {
        var body = HeroBodies.Of(member.Body);
        var figure = body.Build();
        figure.Renderer.Material.Livery = Liveries.Of(member.Colour) ?? Liveries.Blue;
        figure.Regalia.SetActive(member.Evolved);
        (figure.Root.LocalPosition, figure.Root.LocalEuler) = (at, new(0, yaw, 0));
        // A body of radius 1 gets a room 2 wide.
        float across = body.Radius * 1.6f + .4f;
        figure.Root.Add(new SceneFigure { Room = new(new(0, body.Height / 2, 0), new(across, body.Height, across)) });

        // Each keeps its own time, or they would breathe in step.
        figure.Root.Add(
            new Animator
            {
                Graph = new AnimatorGraph().State("Idle", body.Perform(Move.Idle).Clip),
                Speed = 1 + at.X * .03f,
            }
        );
        return figure.Root;
    }

    /// <summary>
    /// An unknown key falls back to the guide, for the figure and for its room alike.
    /// </summary>
    static SceneObject Pilot(string key, bool alone)
    {
        var pilot = (Pilots.Find(key) ?? Pilots.Of(Guide)).Build();
        // Height follows scale to keep the feet on the ground: 160 × .0062 = .992, or 1.488 when
        // alone.
        float scale = alone ? PilotScale * 1.5f : PilotScale;
        (pilot.LocalPosition, pilot.LocalScale) = (new(alone ? 0 : -1.3f, PilotHalfHeight * scale, -3), new(scale));
        pilot.GetInChildren<MeshRenderer>(includeInactive: true)!.CastsShadow = true;
        pilot.Add(new SceneFigure { Room = Pilots.Find(key)?.Room ?? Pilots.Of(Guide).Room });
        return pilot;
    }

    void Show(Func<SceneObject> build) => new Template("Figure", build).Instantiate(Object);

    sealed record Member(string Body, string Colour, bool Evolved, string? Pilot);
}
