using Velkarin.Content.Icons;

namespace Velkarin.Content.Skills;

// Strokes that travel.
public readonly partial record struct Painter
{
    /// <summary>Lifts a projectile onto an arc between its start and its target.</summary>
    public Painter Lobbed => At(0, 2.4 * Math.Sin(Math.PI * Flown / Math.Max(.01, Flown + Math.Max(0, Ahead - 1.2))));

    public Painter Wobbling => At(0, .4 * Math.Sin(Age * 22));

    /// <summary>The angle on the screen at which a projectile flies.</summary>
    double Course =>
        Math.Atan2(Vector3.Dot(Heading, List.View.Up), Vector3.Dot(Heading, List.View.Right) * Side) * Maths.ToDegrees;

    public Painter Behind(double distance) =>
        this with
        {
            Origin = Origin - Heading * (float)Math.Min(distance, Flown),
        };

    /// <summary>A blazing head with tongues of flame behind it.</summary>
    public Painter Comet(double size)
    {
        double length = Math.Min(size * 3.6, Flown + size),
            flicker = 1 + .1 * Math.Sin(Age * 60);
        Halo(size * 3).Behind(length * .36).Flat(Shapes.Tongue, length, size * flicker, Course, Tone.Edge);
        Behind(length * .25).Flat(Shapes.Tongue, length * .74, size * .76 / flicker, Course, Tone.Body);
        Behind(length * .15).Flat(Shapes.Drop, length * .5, size * .8, Course, Tone.Core);
        Behind(length * .05).Flat(Shapes.Drop, length * .26, size * .5, Course);
        return Wake(Shapes.Glint, size * .45);
    }

    /// <summary>A projectile that points the way it flies, or spins.</summary>
    public Painter Missile(Sprite shape, double length, double width, double spin = 0) =>
        Halo(length * 1.3).Solid(shape, length, width, Course + spin * Age);

    public Painter Thrown(string icon, double size, double degrees = 0, double spin = 0) =>
        Flat(IconArt.Get(icon), size, size, Course + degrees + spin * Age);

    /// <summary>Pieces strewn along the way that a projectile has come.</summary>
    public Painter Wake(Sprite shape, double size, int count = 7, double spacing = .6)
    {
        int newest = (int)(Flown / spacing);
        for (int i = Math.Max(0, newest - count + 1); i <= newest; i++)
        {
            double back = Flown - i * spacing,
                piece = size * (1 - back / (count * spacing)) * (.7 + .5 * Dice(i, 1));
            Behind(back).At(0, (Dice(i) - .5) * (.3 + back * .3)).Solid(shape, piece, piece, Dice(i, 2) * 90);
        }
        return this;
    }

    /// <summary>Pieces that float up round a body, spiralling by some turns.</summary>
    public Painter Rise(
        Sprite shape,
        int count,
        double size,
        double life = 1.1,
        double turns = 0,
        double degrees = 0,
        double height = 3.6
    )
    {
        for (int i = 0; i < count; i++)
        {
            if (!After(life * .4 * i / count).Lives(life * .6, out float t))
                continue;
            double piece = size * (.7 + .5 * Dice(i)) * Swell(t),
                level = height > 0 ? t * height : (t - 1) * height;
            At(Math.Cos(i * 2.4 + turns * t * Math.Tau) * 1.15, .3 + level)
                .Solid(shape, piece, piece, degrees + turns * t * 360);
        }
        return this;
    }

    public Painter Drift(Sprite shape, int count, double size) => Rise(shape, count, size, 1.3, turns: .4, height: -4);

    /// <summary>Something that comes down from the sky and lands here after some seconds.</summary>
    public Painter Falling(double seconds, Look look, double slant = .5)
    {
        if (!Lives(seconds, out float t))
            return this;
        var heading = Vector3.Normalize(new((float)slant * Side, -1, 0));
        look(this with { Origin = Origin - heading * 10 * (1 - t), Heading = heading, Flown = 4 + 10 * t });
        return this;
    }

    /// <summary>Pieces that circle a point; without a life, for good.</summary>
    public Painter Orbit(
        Sprite shape,
        int count,
        double radius,
        double size,
        double life = double.MaxValue,
        double speed = 5
    )
    {
        if (!Lives(life, out float t))
            return this;
        for (int i = 0; i < count; i++)
        {
            var (sin, cos) = Math.SinCos(Age * speed + Math.Tau * i / count);
            double piece = size * Ease.Out.At(Age * 6) * Math.Min(1, (1 - t) * 4);
            Deep.At(cos * radius, .15 * Math.Sin(Age * 7 + i), sin * radius).Solid(shape, piece, piece);
        }
        return this;
    }

    /// <summary>Pieces that rush in from all sides and stay on a circle.</summary>
    public Painter Gather(Sprite shape, int count, double radius, double size, double life = .9)
    {
        for (int i = 0; i < count; i++)
        {
            if (!After(i * .025).Lives(life, out float t))
                continue;
            var (sin, cos) = Math.SinCos(Math.Tau * i / count);
            double far = radius + 1.6 * (1 - Ease.Out.At(t * 2.5f));
            At(sin * far, cos * far).Solid(shape, size * Swell(t), size * Swell(t));
        }
        return this;
    }

    /// <summary>Pieces that stream from here back to the caster.</summary>
    public Painter Drain(Sprite shape, int count, double size)
    {
        for (int i = 0; i < count; i++)
        {
            if (!After(.1 + i * .04).Lives(.5, out float t))
                continue;
            var flying = this with { Origin = Vector3.Lerp(Origin, Source - Vector3.UnitX * Side, t) };
            flying.At(0, Math.Sin(t * Math.PI) * (Dice(i) * 3 - .8)).Solid(shape, size * Swell(t), size * Swell(t));
        }
        return this;
    }

    public Painter Tornado(double life = 1, double height = 5)
    {
        if (!Lives(life, out float t))
            return this;
        for (int i = 0; i < 9; i++)
        {
            double width = (.9 + i * .34) * Swell(t);
            // It stands behind its victim, who must be seen to whirl.
            var level = (Feet with { Nearness = -1 })
                .Waning(t)
                .At(Math.Sin(Age * 12 + i * .8) * .28, .2 + height * i / 9);
            level.Faded(.45).Flat(Motes.Disc, width, width * .3, 0, Tone.Body);
            level.Raised(Motes.Slash, width * .62, width * 1.05, -90 + 14 * Math.Sin(Age * 20 + i * 2));
        }
        return Feet.Rise(Motes.Leaf, 8, .55, life, turns: 2, height: height) with { Origin = Origin };
    }

    /// <summary>A bank of cloud that billows up and thins out.</summary>
    public Painter Cloud(int count, double radius, double size, double life)
    {
        for (int i = 0; i < count; i++)
        {
            if (!After(Dice(i) * .15).Lives(life, out float t))
                continue;
            double piece = size * (.7 + .5 * Dice(i, 1)) * Swell(t);
            At((2 * (i * 5 % count + .5) / count - 1) * radius, (Dice(i, 2) - .5) * size * .5 + t * .5)
                .Solid(Motes.Puff, piece, piece * .8, Age * 20 * (Dice(i, 3) - .5));
        }
        return this;
    }

    /// <summary>The wheel of rays behind a hero in a close-up.</summary>
    public Painter Rays(int count, double radius)
    {
        for (int i = 0; i < count; i++)
        {
            double degrees = 360.0 * i / count + Age * 30;
            var (sin, cos) = Math.SinCos(degrees * Maths.ToRadians);
            var ray = this with
            {
                Origin = Origin + (List.View.Right * Side * (float)cos + List.View.Up * (float)sin) * (float)radius / 2,
            };
            ray.Faded(.55).Flat(Shapes.Spike, radius, radius * 3.4 / count, degrees + 180, Tone.Edge);
        }
        return this;
    }
}
