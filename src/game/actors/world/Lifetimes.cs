namespace Skyvantor.Game.Actors;

/// <summary>Removes an effect once its particles have had their time.</summary>
public sealed class DestroyParticles : Component
{
    protected override void OnStart() => Owner.Destroy(Owner.Find<Emitter>()?.Duration ?? 0f);
}

/// <summary>Removes its object after a while, or at once when it is switched off first.</summary>
public sealed class DestroyTime : Component
{
    public float timeDestroy = 3f;

    protected override void OnWake() => Owner.Destroy(timeDestroy);

    protected override void OnDisabled() => Owner.Destroy();
}

/// <summary>Switches its object off after a while.</summary>
public sealed class AutoDesactive : Component
{
    public void SetAutoDesactivate(float time)
    {
        CancelAllDelayed();
        Delay(Desactive, time);
    }

    public void Desactive() => Owner.SetActive(false);
}

/// <summary>Sets the drawing order of its mesh's material.</summary>
public sealed class SetRenderQueue : Component
{
    public int[] m_queues = [];

    protected override void OnWake()
    {
        if (Owner.Find<MeshView>() is { } view && m_queues.Length > 0)
        {
            view.OwnMaterial.DrawOrder = m_queues[0];
        }
    }
}
