/*
 * Strokes for blows, blasts, ground marks and beams, worked out afresh from the painter's age at
 * each call. A typical stroke asks Lives for the share t of its life gone by, derives size, angle
 * and opacity from t, and passes them to Flat, Solid, Raised or Decal. Flourish plays a look twice
 * a frame; Flat draws only in the upright pass and Decal only in the ground pass, so a look may
 * mix them freely. Scatter comes from Dice, which depends on Seed, so pieces hold their course
 * between frames.
 */
using Velkarin.Content.Icons;

namespace Velkarin.Content.Skills;

// Strokes that flare up and are gone.
public readonly partial record struct Painter
{
    /// <summary>The star, ring and sparks of a blow. The star is gone first, to uncover the rest of a look.</summary>
    public Painter Hit(double size = 3) =>
        Ring(size * 1.05).Sparks(size).Pop(Shapes.Glint, size * 1.05, .28, Dice(0) * 24 - 12);

    public Painter Sparks(double size)
    {
        Burst(Shapes.Streak, 11, size * .9, size * .5, .42);
        // A light does not go through Flat, so the pass is checked here; otherwise it would be
        // added twice a frame.
        if (Lives(.3, out float t) && !PaintsGround)
            List.Light(new(Origin, (float)size * 2, Shades.Vector(Tone.Body) * 1.6f * (1 - t)));
        return this;
    }

    public Painter Explosion(double size = 3.6)
    {
        // The result is dropped on purpose: the smoke tone and the delay of .1 must not carry over
        // into the strokes below.
        In(Tone.Smoke).After(.1).Burst(Motes.Puff, 7, size * .5, size * .42, .8, gravity: -1.2);
        return Shock(size * .8)
            .Burst(Motes.Puff, 8, size * .42, size * .5, .5, gravity: -.6)
            .Burst(Shapes.Drop, 10, size, size * .14, .6, gravity: 2)
            .Pop(Shapes.Blast, size * 1.1, .26);
    }

    /// <summary>
    /// The height is a factor of the size, not a length: .26 turns a shape into a slit.
    /// </summary>
    public Painter Pop(Sprite shape, double size, double life = .35, double degrees = 0, double height = 1)
    {
        if (!Lives(life, out float t))
            return this;
        // Swell shrinks the shape over the last 40% of its life, while Waning starts to fade it
        // only after 75%.
        size *= Swell(t);
        Waning(t).Halo(size * 1.4).Solid(shape, size, size * height, degrees);
        return this;
    }

    /// <summary>A thin shape that closes in on its place.</summary>
    public Painter Lock(Sprite shape, double size, double life = .6, double spin = 90)
    {
        if (!Lives(life, out float t))
            return this;
        // One value drives size and turn together: at 1 the shape is twice its size and turned by
        // the full spin, at 0 it rests at its size, unturned.
        float left = 1 - Ease.Out.At(t * 2.5f);
        Waning(t).Raised(shape, size * (1 + left), size * (1 + left), spin * left);
        return this;
    }

    /// <summary>One of the game's icons, which says what a skill has done.</summary>
    public Painter Emblem(string icon, double size = 1.5, double life = .9, double degrees = 0)
    {
        if (!Lives(life, out float t))
            return this;
        // Flat mirrors shapes when Side is -1; setting it to 1 keeps an icon the right way round
        // for either team.
        size *= Ease.Back.At(t * 4);
        (At(0, t * .4).Waning(t) with { Side = 1 }).Halo(size * 2).Flat(IconArt.Get(icon), size, size, degrees);
        return this;
    }

    /// <summary>The arc of a blade.</summary>
    public Painter Cut(double degrees, double size = 5, double life = .4)
    {
        if (!Lives(life, out float t))
            return this;
        // As the easing runs from 0 to 1, the blade sweeps from degrees + 50 down to degrees - 20.
        double turn = degrees + 50 - 70 * Ease.Out.At(t),
            width = size * (1 - .4 * t);
        var blade = Waning(t).At(-size * .1, 0);
        // The angle falls with time, so the layers turned 8 and 4 degrees further lag behind the
        // core and show as its trail.
        blade
            .Flat(Motes.Slash, width * 1.2, size * 1.12, turn + 8, Tone.Edge)
            .Flat(Motes.Slash, width * 1.08, size * 1.04, turn + 4, Tone.Body)
            .Flat(Motes.Slash, width * .96, size * .9, turn, Tone.Core);
        return this;
    }

    /// <summary>Straight gashes side by side.</summary>
    public Painter Claws(double degrees, int count = 3, double size = 4.6)
    {
        var (sin, cos) = Math.SinCos(degrees * Maths.ToRadians);
        for (int i = 0; i < count; i++)
        {
            // Centres the gashes on the origin, at right angles to their length: three lie at
            // -.55, 0 and .55, two at -.275 and .275.
            double across = (i - (count - 1) / 2.0) * .55;
            At(-sin * across, cos * across).After(i * .02).Pop(Motes.Leaf, size, .42, degrees, height: .26);
        }
        return this;
    }

    public Painter Jaws(double size = 3.4)
    {
        if (!Lives(.5, out float t))
            return this;
        double open = .35 + 1.1 * (1 - Ease.In.At(t * 4));
        // The second step starts from the upper jaw, not from the origin: 1.3 - 2.6 puts the lower
        // one at -1.3 * open, its mirror image.
        Waning(t)
            .At(0, open * 1.3)
            .Raised(Shapes.Fangs, size, size * .8)
            .At(0, -2.6 * open)
            .Raised(Shapes.Fangs, size * .85, size * .7, 180);
        return this;
    }

    public Painter Ring(double size, double life = .34, double width = 1)
    {
        if (!Lives(life, out float t))
            return this;
        size *= .3 + .7 * Ease.Out.At(t);
        // Full until half of the life is over, then an even fade to nothing.
        Faded(2 - 2 * t)
            .Flat(Shapes.Hoop, size * width, size, 0, Tone.Body)
            .Flat(Motes.Ring, size * width * 1.06, size * 1.06, 0, Tone.Core, cover: .6f);
        return this;
    }

    /// <summary>A wave that runs out over the ground.</summary>
    public Painter Shock(double radius, double life = .45)
    {
        if (!Lives(life, out float t))
            return this;
        radius *= .2 + .8 * Ease.Out.At(t);
        Faded(2 - 2 * t).Decal(Shapes.Hoop, radius, 0, Tone.Body).Decal(Shapes.Hoop, radius * .93, 0, Tone.Core);
        return this;
    }

    /// <summary>A shape that lies on the ground for a while.</summary>
    public Painter Mark(Sprite shape, double radius, double life = 1, double spin = 0)
    {
        if (!Lives(life, out float t))
            return this;
        // Uses Age rather than t, so a mark opens equally fast however long it lies there.
        radius *= Ease.Back.At(Age * 5);
        double turn = Seed * 40 % 360 + spin * Age;
        Waning(t)
            .Decal(Motes.Glow, radius * 1.3, 0, Tone.Edge, .8f)
            .Decal(shape, radius * 1.06, turn, Tone.Edge)
            .Decal(shape, radius, turn, Tone.Body);
        return this;
    }

    public Painter Sigil(double radius = 1.9, double life = 1.1) => Mark(Motes.Sigil, radius, life, 90);

    /// <summary>Pieces that fly apart, each pointing the way it goes.</summary>
    public Painter Burst(Sprite shape, int count, double reach, double size, double life = .55, double gravity = 0)
    {
        for (int i = 0; i < count; i++)
        {
            // Each piece lives 70 to 100% of the life, so one that has ended is skipped while
            // others still fly.
            if (!Lives(life * (.7 + .3 * Dice(i, 1)), out float t))
                continue;
            // Every piece has a sector of its own and strays only within it: of 8 pieces, number 2
            // flies between 90 and 135 degrees.
            double angle = (i + Dice(i)) / count * Math.Tau,
                far = reach * (.55 + .45 * Dice(i, 2)) * (.2 + .8 * Ease.Out.At(t));
            double piece = size * (.6 + .5 * Dice(i, 3)) * (1 - t * t);
            // Gravity lifts a piece until t = .4 and then pulls it down, to -.6 * gravity at the
            // end; a negative value makes it float up instead.
            At(Math.Cos(angle) * far, Math.Sin(angle) * far - gravity * t * (t - .4))
                .Solid(shape, piece, piece, angle * Maths.ToDegrees);
        }
        return this;
    }

    /// <summary>Points that shoot out of the ground and sink back.</summary>
    public Painter Spikes(int count, double height, double life = .7, Sprite? shape = null)
    {
        for (int i = 0; i < count; i++)
        {
            if (!After(Dice(i) * .08).Lives(life, out float t))
                continue;
            // The whole-number division pairs the spikes from the outside in: five stand at .84,
            // -.84, .42, -.42 and 0, and the middle one is the tallest.
            double offset = (count - i) / 2 * (i % 2 == 0 ? 1 : -1) * .42,
                tall = height * Swell(t) / (1 + Math.Abs(offset) * .7);
            // The shape's width runs along the spike, hence the turn of about 90 degrees; outer
            // spikes lean outwards. Raising it by .42 of its length, less than half, keeps its
            // foot just under the ground.
            Feet.At(offset * (1 + tall * .15), tall * .42)
                .Solid(shape ?? Shapes.Spike, tall, height * .36, 90 - offset * 20);
        }
        return this;
    }

    public Painter Flames(double height = 3.4, double life = .8)
    {
        for (int i = 0; i < 5; i++)
        {
            if (!After(i * .02).Lives(life, out float t))
                continue;
            double offset = (5 - i) / 2 * (i % 2 == 0 ? .45 : -.45);
            // The sine makes each tongue flicker by 14%, out of step with its neighbours through i
            // * 2.
            double tall = height * Swell(t) * (1 + .14 * Math.Sin(Age * 34 + i * 2)) / (1 + Math.Abs(offset));
            Feet.At(offset, tall * .45).Solid(Shapes.Tongue, tall, height * .34, -90 - offset * 12);
        }
        // Rise returns the painter at ground level, so the origin is put back for the strokes
        // chained after this one.
        return Feet.Rise(Shapes.Glint, 6, .4, life) with { Origin = Origin };
    }

    /// <summary>A shaft from a point of the world to here; with some jitter, lightning.</summary>
    public Painter Line(Vector3 from, double width, double life = .25, double jitter = 0)
    {
        // Ribbons bypass Flat, so the ground pass has to be turned away here.
        if (PaintsGround || !Lives(life, out float t))
            return this;
        width *= 1 - t * t;
        // The three ribbons roll the same dice for the same joints, so they follow one bent path
        // and nest inside each other.
        Ribbon(from, width, jitter, Tone.Edge);
        Ribbon(from, width * .72, jitter, Tone.Body);
        Ribbon(from, width * .36, jitter, 0xFFFFFF);
        return this;
    }

    /// <summary>
    /// Flourish reads Source from the caster's muzzle once, when enabled, so the shaft does not
    /// follow the weapon afterwards.
    /// </summary>
    public Painter Tracer(double width = .3) => Line(Source, width);

    public Painter Lightning(double width = .55) =>
        Line(Origin + new Vector3(Dice(0) * 3 - 1.5f, 8, 0), width, .32, .55);

    /// <summary>
    /// The negative nearness pushes the shaft away from the eye, behind the body that stands in it.
    /// </summary>
    public Painter Pillar(double width, double life = .8)
    {
        (Feet.Faded(.5) with { Nearness = -.6f }).Line(Origin with { Y = 12 }, width * Ease.Out.At(Age * 8), life);
        return this;
    }

    /// <summary>Springs open, holds, and shrinks away at the end.</summary>
    static float Swell(float share) => (.35f + .65f * Ease.Back.At(share * 4)) * Math.Min(1, (1 - share) * 2.5f);

    void Ribbon(Vector3 from, double width, double jitter, uint rgb)
    {
        // A straight shaft needs a single piece; a jittery one gets nine to bend between.
        int joints = jitter > 0 ? 9 : 1;
        var across = List.Across(Origin - from);
        RibbonEnd previous = default;
        for (int i = 0; i <= joints; i++)
        {
            // The last joint never strays, so a bolt strikes exactly at the origin. The salt
            // changes 14 times a second, which makes the bolt jump at that rate rather than every
            // frame.
            float stray = i == joints ? 0 : (Dice(i, (int)(Age * 14)) * 2 - 1) * (float)jitter;
            var next = new RibbonEnd(
                Near(Vector3.Lerp(from, Origin, (float)i / joints) + across * stray),
                across * (float)width / 2,
                Color.Hex(rgb, Opacity)
            );
            // The first joint has no predecessor, so it is only remembered.
            if (i > 0)
                List.Ribbon(previous, next, 1);
            previous = next;
        }
    }
}
