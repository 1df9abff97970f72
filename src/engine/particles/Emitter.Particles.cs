namespace Skyvantor.Engine.Particles;

// How each particle is born, moves and looks.
public sealed partial class Emitter
{
    private const float FadeInShare = 0.1f;
    private const float LongestTrailMetres = 20f;

    /// <summary>A sparse emitter's births are apart, not a line, and none is born old.</summary>
    private const float LongestGapSeconds = 0.1f;

    private readonly List<Particle> particles = [];
    private Dice? dice;
    private Vector3? lastOrigin;
    private float secondsSinceBirth;
    private float startHeight;

    /// <summary>Seconds.</summary>
    public Spread Lifetime { get; set; } = 1f;

    /// <summary>Metres a second at birth.</summary>
    public Spread Speed { get; set; } = 1f;

    /// <summary>Metres across at birth.</summary>
    public Spread Size { get; set; } = 1f;

    /// <summary>Each particle's colour lies between the two.</summary>
    public (Colour From, Colour To) Colours { get; set; } = (Colour.White, Colour.White);

    /// <summary>Multiplies the colour of every particle as it is drawn, of those already born too.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Degrees by which a particle's way may differ from straight up; 180 is any way.</summary>
    public float ConeDegrees { get; set; } = 15f;

    /// <summary>Half the size of the ellipsoid in which particles are born.</summary>
    public Vector3 Extent { get; set; }

    /// <summary>If set, particles are born at its vertices instead.</summary>
    public Mesh? BirthMesh { get; set; }

    public float BirthMeshScale { get; set; } = 1f;

    /// <summary>The factor on the size at the end of a life.</summary>
    public float Growth { get; set; } = 1f;

    /// <summary>In the world, in m/s²: gravity, or the lift of hot air.</summary>
    public Vector3 Acceleration { get; set; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>The share of the emitter's own speed that a particle sets off with, as water thrown off a hull.</summary>
    public float Carries { get; set; }

    /// <summary>Draws a particle as the streak of so many seconds of its way.</summary>
    public float StreakSeconds { get; set; }

    /// <summary>
    /// Draws each particle over the stretch of the emitter's way that it was born on, up to the next, so that the
    /// line of them reads as one streak; thrown ones reach on to where the next has flown, and make a sheet. With the
    /// band shape they join without a seam.
    /// </summary>
    public bool Joins { get; set; }

    public BillboardShape Shape { get; set; } = BillboardShape.Puff;

    /// <summary>0 covers what is behind it, 1 only adds light.</summary>
    public float Additive { get; set; }

    /// <summary>Particles lie level, like foam on water.</summary>
    public bool IsLevel { get; set; }

    /// <summary>
    /// Metres below the place where it began to play that its particles stay clear of, each by half its size, as fire
    /// stays over the ground it burns on, which would cut it off flat; none if zero.
    /// </summary>
    public float ClearOf { get; set; }

    public override void Show(DrawList list)
    {
        foreach (Particle particle in particles)
        {
            float age = particle.Age / particle.Lifetime;
            float opacity = MathF.Min(age / FadeInShare + FadeInShare, 1f - age * age);
            Colour colour = (particle.Colour * Tint).WithAlpha(particle.Colour.A * Tint.A * opacity);
            float size = particle.Size * Scalar.Lerp(1f, Growth, age);
            Vector3 at = particle.Position;
            if (ClearOf > 0f)
            {
                at.Y = MathF.Max(at.Y, startHeight - ClearOf + size / 2f);
            }

            list.Add(new Billboard(at, size, colour, Shape)
            {
                Roll = particle.Roll,
                Stretch = particle.Velocity * StreakSeconds
                    + (Joins ? particle.Reach + particle.Velocity * particle.Gap : Vector3.Zero),
                Additive = Additive,
                IsLevel = IsLevel,
            });
        }
    }

    // Births are spread along the way that the emitter came since the last of them, or a fast one would leave a
    // dotted line; each holds the middle of its share of that way, and is as old as the time since the emitter passed
    // there, so that a long frame, or a run of frames that bore nothing, leaves no steps in the line.
    private void Spawn(int count)
    {
        dice ??= new Dice(Owner.Id);
        Vector3 origin = Transform.DrawnMatrix.Translation;
        Vector3 way = ((lastOrigin ?? origin) - origin).LimitedTo(LongestTrailMetres);
        lastOrigin = origin;
        Vector3 share = way / MathF.Max(count, 1);
        float gap = MathF.Min(secondsSinceBirth / MathF.Max(count, 1), LongestGapSeconds);
        Vector3 carried = secondsSinceBirth > 0f ? way * (-Carries / secondsSinceBirth) : Vector3.Zero;
        secondsSinceBirth = 0f;
        for (int i = 0; i < count; i++)
        {
            Vector3 offset = BirthMesh is { } mesh
                ? dice.Pick(mesh.Vertices).Position * BirthMeshScale
                : dice.InsideSphere() * Extent;
            Quaternion lean = Rotations.Euler(ConeDegrees * MathF.Sqrt(dice.Next()), dice.Range(0f, 360f), 0f);
            float age = gap * (i + 0.5f);
            Vector3 velocity = Transform.DirectionToWorld(lean * Vector3.Up) * Speed.Draw(dice) + carried;
            particles.Add(new Particle
            {
                Position = origin + share * (i + 0.5f) + Transform.DirectionToWorld(offset) + velocity * age,
                Velocity = velocity,
                Age = age,
                Lifetime = MathF.Max(Lifetime.Draw(dice), Clock.Step),
                Size = Size.Draw(dice),
                Roll = dice.Range(0f, 360f),
                Colour = Colour.Lerp(Colours.From, Colours.To, dice.Next()),
                Reach = share,
                Gap = gap,
            });
        }
    }

    private void MoveParticles(float dt)
    {
        for (int i = particles.Count - 1; i >= 0; i--)
        {
            Particle particle = particles[i];
            particle.Age += dt;
            particle.Velocity = (particle.Velocity + Acceleration * dt) * MathF.Max(0f, 1f - Drag * dt);
            particle.Position += particle.Velocity * dt;
            particles[i] = particle.Age < particle.Lifetime ? particle : particles[^1];
            if (particle.Age >= particle.Lifetime)
            {
                particles.RemoveAt(particles.Count - 1);
            }
        }
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Colour Colour;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Roll;

        /// <summary>The stretch of the emitter's way that the particle was born on.</summary>
        public Vector3 Reach;

        /// <summary>Seconds from the birth before it to its own.</summary>
        public float Gap;
    }
}
