/*
 * Add equips a model with a FatalityXRay, a hidden object that paints bones, and a Skeleton that
 * waits for the clip event which starts the X-ray. Expose then recolours both materials frame by
 * frame and shows the bones in step with the film material, until the actor's tint is black. Paint
 * reads the joints' current positions and the alpha of the renderer's current material, so the
 * bones follow the pose and fade with the model.
 */
using Velkarin.Content.Models;

namespace Velkarin.Content.Skills;

/// <summary>What the X-ray death shows: white bones between the model's own joints, inside its dark outline.</summary>
sealed class Skeleton(HeroFigure figure, FatalityXRay death, SceneObject bones) : Component, IClipEventListener
{
    /// <summary>
    /// Serves as two limits: the height above which a bone must start, which leaves out those that
    /// begin near the ground, and the length that the camera must see of it.
    /// </summary>
    const float ShortestBone = .25f;

    static readonly Color Film = new(.02f, .05f, .22f);
    static readonly Color Glare = new(1.1f, 1.3f, 1.5f);

    static readonly Sprite Bone = Motes.Shape(
        "bone",
        "M-84-34H84C84-130 140-110 118 0 140 110 84 130 84 34H-84C-84 130-140 110-118 0-140-110-84-130-84-34z"
    );
    /// <summary>
    /// The eyes and the nose run anticlockwise and the outline clockwise, which makes them holes
    /// under a non-zero fill. Keep the directions opposite when changing the path.
    /// </summary>
    static readonly Sprite Skull = Motes.Shape(
        "skull",
        "M0-112C120-112 140 30 66 58V112H34V80H16V112H-16V80H-34V112H-66V58C-140 30-120-112 0-112z"
            + "M-44-44A31 33 0 0 0-44 22 31 33 0 0 0-44-44zM44-44A31 33 0 0 0 44 22 31 33 0 0 0 44-44zM0 24L-14 54H14z"
    );
    static readonly Sprite Ribs = Motes.Shape(
        "ribs",
        "M-12-120H12V120H-12zM-104-62Q0-140 104-62V-36Q0-108-104-36zM-112 0Q0-78 112 0V26Q0-46-112 26z"
            + "M-88 56Q0-10 88 56V82Q0 22-88 82z"
    );

    /// <summary>Gives a model its X-ray death.</summary>
    public static void Add(HeroFigure figure, FXNode bolt)
    {
        var death = figure.Root.Add(
            new FatalityXRay
            {
                rendererToChange = figure.Renderer,
                newMaterial = new() { Name = "XRay", Shading = Shading.Fade },
                delay = .06f,
                spawnAt = 0,
                finalFX = bolt,
            }
        );
        var bones = new SceneObject("Bones", figure.Root).Add(new Flourish { Look = p => Paint(p, figure) }).Object;
        bones.SetActive(false);
        figure.Root.Add(new Skeleton(figure, death, bones));
    }

    public void OnClipEvent(ClipEvent clipEvent)
    {
        // The name comes from the method itself, so renaming that method also changes the event
        // that is awaited here.
        if (clipEvent.Name == nameof(death.StartFatalityXRay))
            Run(Expose());
    }

    /// <summary>
    /// Needs an ActorScript on the same object. Once the loop ends the bones stay active, and only
    /// the alpha used in Paint can make them disappear.
    /// </summary>
    IEnumerator<Wait> Expose()
    {
        // Until the last fade, the killing blow's tint would cover both materials.
        for (var actor = Get<ActorScript>()!; actor.Tint != Color.Black; )
        {
            (death.newMaterial.Color, death.defaultMaterial.Color) = (Film, Glare);
            bones.SetActive(figure.Renderer.Material == death.newMaterial);
            yield return Wait.Frame;
        }
        bones.SetActive(true);
    }

    static void Paint(Painter painter, HeroFigure figure)
    {
        var p = (painter with { Side = 1 }).Faded(figure.Renderer.Material.Color.A);
        foreach (var joint in figure.Renderer.Joints ?? [])
            if (joint.IsActive && joint.Parent is { } parent && parent.Position.Y > ShortestBone)
                PaintBone(p, parent.Position, joint.Position);
        // The model's root must have a parent by the time this runs, as its scale counts too. With
        // a height of 2 and a scale of 1, size is .52, and the ribs sit .156 above the chest
        // joint.
        float size = figure.Body.Height * figure.Root.Parent!.LocalScale.Y * .26f;
        (p with { Origin = figure.Chest.Position + Vector3.UnitY * size * .3f }).Flat(Ribs, size, size);
        (p with { Origin = figure.Head.Position + Vector3.UnitY * size * .35f }).Flat(Skull, size, size);
    }

    static void PaintBone(Painter p, Vector3 from, Vector3 to)
    {
        // Projects the bone onto the camera's axes, because the sprite is flat. If those are x and
        // y, a bone from (0, 1, 0) to (.3, 1.4, 0) is seen as (.3, .4), which is .5 long, so it is
        // drawn .45 long at about 53 degrees. A bone that points at the camera looks too short and
        // is skipped.
        var seen = new Vector2(Vector3.Dot(to - from, p.List.View.Right), Vector3.Dot(to - from, p.List.View.Up));
        if (seen.Length() > ShortestBone)
            (p with { Origin = (from + to) / 2 }).Flat(
                Bone,
                seen.Length() * .9,
                .26,
                MathF.Atan2(seen.Y, seen.X) / Maths.ToRadians
            );
    }
}
