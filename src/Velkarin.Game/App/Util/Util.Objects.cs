/*
 * Creates, finds and adjusts scene objects for the other areas. Hero figures go from a hero's info
 * to its definition and then to its pilot, with a placeholder when the definition is missing;
 * other templates go through RequireTemplate, which throws instead. The two searches for numbered
 * children share Numbered and differ in how they treat a gap. Many helpers accept a missing or
 * destroyed object and then do nothing or return null, so callers must check the result.
 */
using SkiaSharp;

namespace Velkarin.Game;

public static partial class Util
{
    public const int GroundLayer = 14;

    /// <summary>
    /// Painted on the first read and kept afterwards, so all callers share one sprite and must not
    /// alter it.
    /// </summary>
    public static Sprite blackTexture =>
        field ??= Sprite.Painted("black", 2, 2, canvas => canvas.Clear(SKColors.Black));

    /// <summary>Makes an object that lives across scene loads.</summary>
    public static T InstanceGlobal<T>(string path, string name)
        where T : Component
    {
        // A wrong path throws here. The template must also carry a T, since the last line returns
        // the component without checking that it exists.
        var global = RequireTemplate(path).Instantiate();
        global.Name = name;
        global.KeepAcrossScenes();
        return global.Get<T>()!;
    }

    public static SceneObject InstancePrefab(
        Template template,
        Vector3 localPosition,
        Vector3 localEuler,
        SceneObject? parent = null
    )
    {
        var copy = template.Instantiate(localPosition, Maths.Euler(localEuler));
        if (parent is not null)
            copy.SetParent(parent);
        return copy;
    }

    public static SceneObject InstancePrefab_CharacterStar() =>
        RequireTemplate("UI/Windows/Characters/CharacterStar").Instantiate();

    public static SceneObject? InstancePrefab_Pilot(
        HeroDefinition? hero,
        SceneObject? parent,
        bool useFadeInAnim = true
    )
    {
        // A hero without a definition gets the placeholder figure, and null if that template
        // cannot be loaded either. The placeholder returns before the animation setting is looked
        // at.
        if (hero is null)
            return Resources.Load<Template>("Icons/missing.pilot")?.Instantiate(parent);
        var pilot = hero.InstancePilot(parent);
        // The fade-in is suppressed by switching off the whole animator. A figure without one is
        // returned as it is.
        if (!useFadeInAnim)
            pilot?.Get<Animator>()?.Enabled = false;
        return pilot;
    }

    public static SceneObject? InstancePrefab_PilotByHeroInfo(
        HeroBasicInfo? hero,
        SceneObject? parent,
        bool useFadeInAnim = true
    )
    {
        if (hero is not null)
            Log.Info("Instance Pilot >>\n" + hero.key);
        // A null hero is passed on as a null definition, which yields the placeholder figure.
        return InstancePrefab_Pilot(hero?.getHeroDefinition(), parent, useFadeInAnim);
    }

    public static string? getHeroFullPath(string? heroKey) => App.getHeroList().Item(heroKey)?.prefabFullPath;

    /// <summary>
    /// The suffix is added directly to the hero's path, so it must bring any separator it needs.
    /// </summary>
    public static ResourceRequest<Template> loadHeroAsync(string? heroKey, string suffix = "") =>
        Resources.LoadAsync<Template>(getHeroFullPath(heroKey) + suffix);

    public static Template? loadHeroSync(string? heroKey) => Resources.Load<Template>(getHeroFullPath(heroKey));

    /// <summary>Destroys, at the end of the frame, every child but the one kept as a list's template row.</summary>
    public static void DeleteChilds(SceneObject? container, SceneObject? keep = null)
    {
        // A missing container counts as having no children. Since the destroyed ones leave only at
        // the end of the frame, code that counts or searches the children in the same frame still
        // meets them.
        foreach (var child in container.OrNull()?.Children ?? [])
            if (child != keep)
                child.Destroy();
    }

    public static string GetPath(SceneObject node) => node.Path;

    /// <summary>The children named header0, header1 and so on, skipping gaps.</summary>
    public static List<SceneObject>? findChildArray(SceneObject? origin, string header)
    {
        // Null means that the origin itself is missing; a living origin without matching children
        // gives an empty list. With header0, header1 and header3 among four children, this returns
        // three and findGameObjects two.
        if (origin.IsAlive())
            return [.. Numbered(origin, header).OfType<SceneObject>()];
        Log.Error("No se ha encontrado el nodos con cabecera:" + header);
        return null;
    }

    /// <summary>The children named header0, header1 and so on, up to the first gap.</summary>
    public static List<SceneObject>? findGameObjects(SceneObject? origin, string header)
    {
        // Stops looking at the first number without a child, so the position in the list equals
        // the number in the name.
        if (origin.IsAlive())
            return [.. Numbered(origin, header).TakeWhile(child => child is not null).OfType<SceneObject>()];
        Log.Error("No se ha encontrado el nodo root.");
        return null;
    }

    public static void RemoveSceneDummies() =>
        SceneObject.FindAllTagged("Dummy").ForEach(dummy => dummy.SetActive(false));

    public static void setLayerRecursive(SceneObject node, int layer)
    {
        // The node itself changes too, then all its descendants at every depth.
        node.Layer = layer;
        foreach (var child in node.Children)
            setLayerRecursive(child, layer);
    }

    public static void placeOverGround(SceneObject? node, float offset = 0, float maxDistance = 100)
    {
        if (!node.IsAlive())
            return;
        // The ray starts 25 units above the node, so ground somewhat higher than the node is found
        // as well. maxDistance counts from that start: the default 100 reaches 75 units below the
        // node. The mask lets only the ground layer answer, and without a hit the node stays where
        // it is.
        var down = new Ray(node.Position + 25 * Vector3.UnitY, -Vector3.UnitY);
        if (Physics.Raycast(down, out var hit, maxDistance, 1 << GroundLayer))
            node.Position = hit.Point + offset * Vector3.UnitY;
    }

    /// <summary>Plays a state and shows its first frame at once.</summary>
    public static bool TryPlayAnimation(SceneObject? node, string state)
    {
        if (!node.IsAlive() || !node.IsActive || node.Get<Animator>() is not { } animator)
            return false;
        animator.Play(state);
        animator.Advance(0);
        return true;
    }

    /// <summary>Tints every part of a pilot figure.</summary>
    public static void TrySetSkeletonColor(SceneObject? figure, Color color) =>
        figure.OrNull()?.GetInChildren<Figure>()?.Tint = color;

    public static bool IsOverUI() => MobileIsOverUI.IsPointerOverUIObject();

    /// <summary>
    /// Compares with a tolerance, because channels that went through arithmetic rarely match
    /// exactly. Alpha counts too.
    /// </summary>
    public static bool Compare(Color a, Color b) =>
        Maths.Approximately(a.R, b.R)
        && Maths.Approximately(a.G, b.G)
        && Maths.Approximately(a.B, b.B)
        && Maths.Approximately(a.A, b.A);

    /// <summary>43, 169 or 21 for a screen near 4:3, 16:9 or 21:9; 0 in between.</summary>
    public static int getAspectRatio() =>
        Screen.Aspect switch
        {
            < 1.55f => 43,
            > 1.9f => 21,
            > 1.6f => 169,
            _ => 0,
        };

    /// <summary>
    /// Tests for a defined name first, because Enum.Parse alone throws on an unknown name and also
    /// accepts numbers as text. The match is case-sensitive.
    /// </summary>
    public static OverlayType getOverlayFromName(string? name) =>
        name is not null && Enum.IsDefined(typeof(OverlayType), name)
            ? Enum.Parse<OverlayType>(name)
            : OverlayType.undefined;

    /// <inheritdoc cref="CoreUtils.shuffle"/>
    public static void shuffle<T>(IList<T> list, Random? random = null) => CoreUtils.shuffle(list, random);

    /// <summary>
    /// Turns a missing template into an exception that names the path, rather than a null that
    /// would fail later at the caller.
    /// </summary>
    internal static Template RequireTemplate(string path) =>
        VResources.Load<Template>(path) ?? throw new KeyNotFoundException($"There is no template \"{path}\".");

    /// <summary>
    /// Yields null for each number without a child, which lets the callers see gaps. Numbers run
    /// from 0 to one below the child count, so with three children header0 to header2 are looked
    /// for.
    /// </summary>
    static IEnumerable<SceneObject?> Numbered(SceneObject origin, string header) =>
        Enumerable.Range(0, origin.ChildCount).Select(number => origin.Child(header + number));
}
