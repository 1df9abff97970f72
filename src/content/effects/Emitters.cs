namespace Skyvantor.Content.Effects;

/// <summary>The game's particle effects. A size is the metres across of the thing that gives the effect off.</summary>
public static class Emitters
{
    private static readonly Vector3 falling = Vector3.Down * 9.81f;

    public static Emitter Smoke(float size = 1f) => new()
    {
        Rate = 12f,
        Lifetime = (2.5f, 4f),
        Speed = (1.5f * size, 2.5f * size),
        Size = (0.8f * size, 1.3f * size),
        Growth = 4f,
        Acceleration = new Vector3(0.5f, 0.4f, 0f),
        Colours = (Colour.Hex(0x2E2C2B, 0.7f), Colour.Hex(0x6B6866, 0.55f)),
    };

    /// <summary>A warm engine's exhaust: a faint haze, not a fire's soot.</summary>
    public static Emitter Exhaust(float size)
    {
        Emitter haze = Smoke(size);
        haze.Lifetime = (1.2f, 2f);
        haze.Colours = (Colour.Hex(0x8A8785, 0.35f), Colour.Hex(0xB5B2AE, 0.15f));
        return haze;
    }

    /// <summary>
    /// A thin white streak that hangs in the air behind a wing's tip and thins away: pieces of band, each reaching to
    /// the next, so that a few make one unbroken line.
    /// </summary>
    public static Emitter Vapour() => new()
    {
        Rate = 40f,
        Lifetime = (0.6f, 0.8f),
        Speed = 0f,
        Size = 0.32f,
        Growth = 2.5f,
        ConeDegrees = 0f,
        MaxParticles = 40,
        Joins = true,
        Shape = BillboardShape.Band,

        // Alike, or the pieces would show as steps in the line.
        Colours = (Colour.Hex(0xFFFFFF, 0.45f), Colour.Hex(0xF4F8FF, 0.45f)),
    };

    /// <summary>Thin bright streaks of air thrown back from something that moves very fast, across its width.</summary>
    public static Emitter SpeedStreaks(float width) => new()
    {
        Rate = 45f,
        Emits = false,
        PlaysByItself = false,
        Lifetime = (0.25f, 0.4f),
        Speed = (8f, 12f),
        Size = (0.04f, 0.07f),
        Extent = new Vector3(width / 2f, 0f, 0.35f),
        ConeDegrees = 3f,
        StreakSeconds = 0.08f,
        Shape = BillboardShape.Disc,
        Additive = 1f,
        MaxParticles = 40,
        Colours = (Colour.Hex(0xFFFFFF, 0.6f), Colour.Hex(0xDDE8FF, 0.4f)),
    };

    /// <summary>The pale smoke of a sliding tyre, which hangs low and spreads.</summary>
    public static Emitter TyreSmoke() => new()
    {
        Rate = 30f,
        Emits = false,
        PlaysByItself = false,
        Lifetime = (1.2f, 2f),
        Speed = (0.3f, 0.8f),
        Size = (0.4f, 0.7f),
        Extent = new Vector3(0.15f, 0f, 0.2f),
        ConeDegrees = 60f,
        Growth = 2.5f,
        Drag = 1f,
        Acceleration = Vector3.Up * 0.2f,
        Colours = (Colour.Hex(0xE2E0DC, 0.45f), Colour.Hex(0xC9C7C3, 0.3f)),
    };

    public static Emitter Fire(float size = 1f) => new()
    {
        Rate = 30f,
        Lifetime = (0.5f, 0.9f),
        Speed = (1.5f * size, 2.8f * size),
        Size = (0.8f * size, 1.3f * size),
        Extent = new Vector3(0.4f, 0.1f, 0.4f) * size,
        Growth = 0.3f,
        Additive = 0.6f,
        Colours = (Colour.Hex(0xFF4A10), Colour.Hex(0xFFB830)),
    };

    /// <summary>Blown outward along the ground, as under a rotor.</summary>
    public static Emitter Dust(float size = 1f) => Wash(size, Colour.Hex(0xC9B48F, 0.3f));

    /// <summary>
    /// Blown outward over water, as under a rotor: soft spots that lie on it, since standing ones would be cut flat
    /// where they reach into it.
    /// </summary>
    public static Emitter Spray(float size = 1f)
    {
        Emitter spray = Wash(size, Colour.Hex(0xF2FAFF, 0.45f));
        (spray.IsLevel, spray.Shape, spray.Acceleration) = (true, BillboardShape.Soft, Vector3.Zero);
        return spray;
    }

    /// <summary>
    /// White water thrown up off a float that runs on the water: soft spots that go on with it, rise, widen and thin
    /// out as they fall back. Lumpy puffs blown along the water read as clouds, cut flat where they sank into it.
    /// </summary>
    public static Emitter FloatSpray(float size = 1f)
    {
        Emitter spray = Wash(size, Colour.Hex(0xF4FBFF, 0.5f));
        (spray.Lifetime, spray.Speed, spray.Extent) = ((0.4f, 0.65f), (2.5f * size, 5f * size), Vector3.Zero);
        (spray.ConeDegrees, spray.Growth, spray.Drag, spray.Acceleration) = (45f, 2.5f, 0.8f, falling);
        (spray.Carries, spray.Shape) = (0.6f, BillboardShape.Soft);
        return spray;
    }

    public static Emitter Sparks() => new()
    {
        Rate = 70f,
        Lifetime = (0.3f, 0.8f),
        Speed = (4f, 10f),
        Size = 0.08f,
        ConeDegrees = 60f,
        Acceleration = falling,
        StreakSeconds = 0.04f,
        Shape = BillboardShape.Disc,
        Additive = 1f,
        Colours = (Colour.Hex(0xFFA030), Colour.Hex(0xFFF0B0)),
    };

    /// <summary>One short burst of sparks, as where metal scrapes on stone; it waits to be played.</summary>
    public static Emitter ContactSparks()
    {
        Emitter sparks = Sparks();
        (sparks.Rate, sparks.Burst, sparks.Loops, sparks.Duration, sparks.PlaysByItself) = (0f, 15, false, 0.4f, false);
        sparks.Size = 0.09f;
        return sparks;
    }

    /// <summary>One burst of white water.</summary>
    public static Emitter Splash(float size = 1f) => new()
    {
        Burst = 40,
        Loops = false,
        Lifetime = (0.8f, 1.6f),
        Speed = (3f, 7f + size),
        Size = (0.4f * size, 0.9f * size),
        Extent = new Vector3(0.5f, 0f, 0.5f) * size,
        ConeDegrees = 30f,
        Growth = 2f,
        Acceleration = falling,
        Colours = (Colour.Hex(0xD8EEF8, 0.7f), Colour.White),
    };

    /// <summary>One ball of fire.</summary>
    public static Emitter Fireball(float size = 4f) => new()
    {
        Burst = 28,
        Loops = false,
        Lifetime = (0.5f, 1.2f),
        Speed = (size, 4f * size),
        Size = (0.7f * size, 1.2f * size),
        ConeDegrees = 110f,
        Growth = 1.8f,
        Drag = 3f,
        Additive = 0.5f,
        Colours = (Colour.Hex(0xFF4A10), Colour.Hex(0xFFD050)),
    };

    /// <summary>One shell bursting high up: a ball of coloured sparks that trail, slow and sink.</summary>
    public static Emitter Firework(Colour core, Colour rim) => new()
    {
        Burst = 150,
        Loops = false,
        Duration = 0.05f,
        MaxParticles = 160,
        Lifetime = (1.3f, 2.1f),
        Speed = (8f, 13f),
        Size = (0.6f, 0.95f),
        ConeDegrees = 180f,
        Growth = 0.3f,
        Drag = 1.1f,
        Acceleration = Vector3.Down * 2f,
        StreakSeconds = 0.09f,
        Shape = BillboardShape.Disc,

        // Glowing, yet covering enough of a bright sky for their colours to show on it.
        Additive = 0.35f,
        Colours = (core, rim),
    };

    private static Emitter Wash(float size, Colour colour) => new()
    {
        Rate = 25f,
        Lifetime = (0.8f, 1.4f),
        Speed = (3f * size, 6f * size),
        Size = (0.7f * size, 1.2f * size),
        Extent = new Vector3(1.5f, 0f, 1.5f) * size,
        ConeDegrees = 90f,
        Growth = 2.5f,
        Drag = 1.5f,
        Acceleration = Vector3.Down * (2f * size),
        Colours = (colour, colour.Shaded(0.9f)),
    };
}
