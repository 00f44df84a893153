namespace Velkarin.Content.Screens;

/// <summary>Where the fighters stand and the camera looks from. Every wave is fought on the same ground.</summary>
public static class BattleGroups
{
    /// <summary>Heroes face right and a little towards the viewer. Enemies are their mirror image.</summary>
    public const float HeroAngle = 125;
    const int DefenderSlots = 4,
        LargestTeam = 5;

    /// <summary>By the size of the team, as (distance from the middle, depth). The rows are staggered so that nobody hides another.</summary>
    static readonly Vector2[][] Formations =
    [
        [new(4, 0)],
        [new(3, 2.4f), new(5.2f, -1.8f)],
        [new(2.5f, 3), new(3.9f, -2.6f), new(7.3f, 1.8f)],
        [new(2.7f, 3.6f), new(3.9f, -3.2f), new(7.6f, 3.6f), new(7.3f, -2.6f)],
        [new(2.1f, -3.3f), new(4.6f, 4.8f), new(5.2f, -4.1f), new(9.1f, 4.8f), new(8.1f, -3.1f)],
    ];

    /// <summary>A leader, who is larger, stands at the back with its escort around it.</summary>
    static readonly Vector2[] Escort =
    [
        new(5.2f, 2.8f),
        new(2.2f, -2.6f),
        new(6.4f, -2.6f),
        new(9.3f, 2.4f),
        new(1.6f, 4.6f),
    ];

    /// <summary>The group that a code such as "4P_330" describes. Without a code it is one wave of defenders.</summary>
    public static SceneObject For(LevelSetup level)
    {
        if (level.battleGroup is not [var heroSlots, ..] code)
            return Build("Defence", Math.Max(level.heroesCap, level.heroes.Count), [DefenderSlots], hasBoss: false);
        int[] waves =
        [
            .. Enumerable.Range(0, WaveGenerator.WaveCount(code)).Select(wave => WaveGenerator.EnemiesIn(code, wave)),
        ];
        return Build(code, heroSlots - '0', waves, hasBoss: true);
    }

    /// <param name="waves">The number of enemy slots in each.</param>
    /// <param name="hasBoss">The first enemy of the last wave is a mini boss.</param>
    public static SceneObject Build(string name, int heroSlots, int[] waves, bool hasBoss)
    {
        var group = new SceneObject(name).With(Formation(heroSlots).Select(HeroSlot));
        var (eye, centre) = (EyeFor(Math.Max(heroSlots, waves.Max())), new Vector3(0, 1.8f, 0));
        foreach (var (wave, slots) in waves.Index())
            group.With(
                Wave(wave, slots, hasBoss && wave == waves.Length - 1),
                Pose("CameraStart-" + wave, StartOf(wave), centre)
            );

        var preset = Pose("CameraBattle", eye, centre);
        preset.Add(new Camera { Enabled = false });
        preset.Add(
            new CameraBattle
            {
                positionFactor = .05f,
                rotationFactor = .07f,
                smoothFactor = .03f,
            }
        );
        return group.With(preset, new SceneObject("CameraTarget") { LocalPosition = centre });
    }

    /// <summary>As close as the larger team allows.</summary>
    static Vector3 EyeFor(int teamSize) =>
        teamSize switch
        {
            <= 2 => new(0, 7.4f, -17.5f),
            3 => new(0, 8.2f, -18.8f),
            4 => new(0, 9, -20.4f),
            _ => new(0, 11, -22),
        };

    /// <summary>The camera sweeps in from another side for each wave.</summary>
    static Vector3 StartOf(int wave) =>
        (wave % 3) switch
        {
            0 => new(-9, 13, -25),
            1 => new(7, 5, -16),
            _ => new(-6, 3.5f, -15),
        };

    static Vector2[] Formation(int size) => Formations[Math.Clamp(size, 1, LargestTeam) - 1];

    static SceneObject HeroSlot(Vector2 place, int index) =>
        new SceneObject("hero-" + index)
        {
            LocalPosition = new(-place.X, 0, place.Y),
            LocalEuler = new(0, HeroAngle, 0),
        }
            .Add<SpawnExtra>()
            .Object;

    static SceneObject Wave(int wave, int slots, bool hasBoss) =>
        new SceneObject("Battle-" + wave).With(
            (hasBoss ? Escort : Formation(slots))
                .Take(slots)
                .Select(
                    (place, index) =>
                        new SceneObject("enemy-" + index)
                        {
                            LocalPosition = new(place.X, 0, place.Y),
                            LocalEuler = new(0, 180 - HeroAngle, 0),
                            LocalScale = new(.98f, .98f, -.98f),
                        }
                            .Add(
                                new SpawnExtra
                                {
                                    timeDelay = .18f,
                                    isMiniBoss = hasBoss && index == 0,
                                    useMiniBossAnim2 = wave == 0,
                                }
                            )
                            .Object
                )
        );

    static SceneObject Pose(string name, Vector3 eye, Vector3 target) =>
        new(name) { LocalPosition = eye, LocalRotation = Maths.LookRotation(target - eye) };
}
