namespace Skyvantor.Engine.Particles;

/// <summary>A source of particles, which leave along its object's up direction. Playing includes its children.</summary>
public sealed partial class Emitter : View
{
    private float playedSeconds;
    private float owed;
    private bool isRunning;
    private bool isBurstDue;

    /// <summary>Particles a second; none if negative.</summary>
    public float Rate { get; set; }

    /// <summary>Particles given off at once when it starts.</summary>
    public int Burst { get; set; }

    /// <summary>The emission switch. Off, the emitter may play but gives off nothing.</summary>
    public bool Emits { get; set; } = true;

    public bool Loops { get; set; } = true;

    /// <summary>Seconds of emission, unless it loops.</summary>
    public float Duration { get; set; } = 1f;

    /// <summary>Starts whenever the emitter becomes live.</summary>
    public bool PlaysByItself { get; set; } = true;

    public int MaxParticles { get; init; } = 200;

    /// <summary>Running, or stopped with particles still alive.</summary>
    public bool IsPlaying => isRunning || particles.Count > 0;

    public int ParticleCount => particles.Count;

    public void Play() => ForTree(Owner, static emitter => emitter.Begin());

    /// <summary>Live particles finish their lives, unless they are cleared.</summary>
    public void Stop(bool clear = false)
    {
        ForTree(Owner, static emitter => emitter.isRunning = false);
        if (clear)
        {
            ForTree(Owner, static emitter => emitter.particles.Clear());
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysByItself)
        {
            Begin();
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        isRunning = false;
        particles.Clear();
    }

    protected override void OnLateFrame()
    {
        MoveParticles(Clock.FrameTime);
        if (isRunning)
        {
            Emit(Clock.FrameTime);
        }
    }

    private static void ForTree(SceneObject node, Action<Emitter> act)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Emitter emitter)
            {
                act(emitter);
            }
        }

        for (int i = 0; i < node.Transform.Children.Count; i++)
        {
            ForTree(node.Transform.Children[i].Owner, act);
        }
    }

    private void Begin()
    {
        if (!isRunning && IsLive)
        {
            (isRunning, isBurstDue, playedSeconds, owed) = (true, true, 0f, 0f);
            (lastOrigin, secondsSinceBirth) = (null, 0f);
            startHeight = Transform.Position.Y;
        }
    }

    private void Emit(float dt)
    {
        owed += Emits ? MathF.Max(Rate, 0f) * dt + (isBurstDue ? Burst : 0) : 0f;
        int count = (int)owed;
        owed -= count;

        // The way starts where the emission does, and a frame with no birth leaves its part of it to the next one.
        if (!Emits || Rate <= 0f)
        {
            (lastOrigin, secondsSinceBirth) = (null, 0f);
        }
        else if (lastOrigin is null)
        {
            lastOrigin = Transform.DrawnMatrix.Translation;
        }
        else
        {
            secondsSinceBirth += dt;
        }

        if (count > 0)
        {
            Spawn(Math.Min(count, MaxParticles - particles.Count));
        }

        isBurstDue = false;
        playedSeconds += dt;
        isRunning = Loops || playedSeconds < Duration;
    }
}
