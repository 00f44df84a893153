using Velkarin.Content.Models;

namespace Velkarin.Content.Stages;

/// <summary>One place of the world: its sky, light, ground and props, as a battle stage and as an island on the map.</summary>
public sealed class Dressing
{
    /// <summary>How far along x each wave is fought from the one before.</summary>
    public const float WaveSpacing = 30;
    public const int MaxWaves = 3;
    public const int GroundLayer = 14;

    internal Dressing(string name, uint accent) => (Name, Accent) = (name, accent);

    public string Name { get; }

    /// <summary>The colour that glows here.</summary>
    public uint Accent { get; }
    public Sprite Sky { get; internal init; } = null!;
    public Lighting Lighting { get; internal init; } = null!;

    internal Terrain Terrain { get; init; } = null!;
    internal Model Landmark { get; init; } = null!;

    /// <summary>Props of about four units, which frame the picture.</summary>
    internal Model[] Tall { get; init; } = [];

    /// <summary>Props of one or two units, round the fighting ground.</summary>
    internal Model[] Low { get; init; } = [];

    /// <summary>What is strewn underfoot.</summary>
    internal Model[] Litter { get; init; } = [];

    /// <summary>A wall or the like that closes the ground off at the back, in lengths of <see cref="RimLength"/>.</summary>
    internal Model? Rim { get; init; }
    internal double RimLength { get; init; } = 3;
    internal Weather Weather { get; init; } = new(Motes.Spark, 0xFFF0B8, Fall: -.4f);

    internal StageLayout Layout => field ??= new(this);

    Model Gate => field ??= Props.Gate(Terrain.Stone, Accent);

    /// <summary>The stage for a battle of so many waves, with its sky, its light and a ground collider.</summary>
    public SceneObject Build(int waves = MaxWaves)
    {
        var stage = new SceneObject("Stage");
        stage.Add(new Atmosphere { Sky = Sky, Lighting = Lighting });
        new SceneObject("Ground", stage) { Layer = GroundLayer }.Add(
            new BoxCollider { Center = new(WaveSpacing, -1, 0), Size = new(200, 2, 100) }
        );
        foreach (var (order, part) in Layout.Parts.Index())
            part.Spawn(stage, order - Layout.Parts.Length);
        for (int wave = 0; wave < waves; wave++)
        {
            var centre = new Vector3(wave * WaveSpacing, 0, 0);
            foreach (var (model, at, scale) in Monuments(wave, waves))
                Place(model, stage, centre + at, scale);
            new SceneObject("Weather", stage) { LocalPosition = centre + new Vector3(0, 3.5f, 1) }.Add(
                Weather.Emitter(new(13, 3.5f, 7))
            );
        }
        return stage;
    }

    /// <summary>The place in small, with its top at the origin.</summary>
    public SceneObject BuildIsland()
    {
        var island = new SceneObject(Name);
        Layout.Island.Spawn(island, 0);
        Place(Landmark, island, new(0, 0, 1.7f), .85f);
        return island;
    }

    /// <summary>The first fighting ground and its landmark, for a photograph.</summary>
    internal IEnumerable<PhotoSubject> Subjects(float landmarkX) =>
        Layout
            .Parts.SelectMany(part => part.Subjects(Matrix4x4.Identity))
            .Append(Landmark.Subject(default, Matrix4x4.CreateTranslation(landmarkX, 0, 9), outline: 0));

    static void Place(Model model, SceneObject parent, Vector3 at, float scale)
    {
        var placed = model.Spawn(parent).Object;
        (placed.LocalPosition, placed.LocalScale) = (at, new(scale));
    }

    // The landmark changes sides from wave to wave, and makes way for the gate at the end of the road.
    (Model, Vector3, float)[] Monuments(int wave, int waves)
    {
        if (waves == 1)
            return [(Landmark, new(0, 0, 9.2f), 1)];
        return wave < waves - 1
            ? [(Landmark, new(wave == 0 ? -1.5f : 2.5f, 0, 9.2f), 1)]
            : [(Gate, new(-.4f, 0, 9.2f), 1)];
    }
}

/// <summary>What drifts through the air of a place.</summary>
/// <param name="Fall">Units a second; negative rises.</param>
sealed record Weather(Sprite Shape, uint Colour, float Fall, float Size = .2f, float Cover = .2f)
{
    public ParticleEmitter Emitter(Vector3 area) =>
        new()
        {
            Sprite = Shape,
            Color = Color.Hex(Colour),
            Cover = Cover,
            Loop = true,
            Prewarm = true,
            Rate = 10,
            Life = new Interval(3, 5),
            Size = new Interval(Size * .5f, Size * 1.3f),
            Speed = new Interval(Math.Abs(Fall) * .5f, Math.Abs(Fall)),
            Direction = new(.4f, -Math.Sign(Fall), 0),
            Spread = 30,
            Spin = 60,
            Area = area,
        };
}
