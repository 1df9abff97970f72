namespace Skyvantor.Game.Vehicles;

// Hard knocks: the crash sound, a word to the car model, sparks where it struck, and dents in the body's meshes, which
// a repair smooths out again.
public sealed partial class KDV_CarController
{
    public bool useDamage = true;

    /// <summary>Metres a second of impact below which nothing happens.</summary>
    public float minimumCollisionForce = 12.8f;

    /// <summary>Metres round the contact that a dent reaches.</summary>
    public float damageRadius = 0.5f;

    /// <summary>Metres that a vertex may be pushed from where it was made.</summary>
    public float maximumDamage = 0.5f;

    public float damageMultiplier = 1f;
    public float randomizeVertices = 1f;

    /// <summary>The meshes that dent: the body's, and not the wheels'.</summary>
    public MeshView[] deformableMeshFilters = [];

    /// <summary>The dent of the last knock, in the car's axes.</summary>
    public Vector3 localVector;

    public bool repaired = true;

    /// <summary>Asks for the dents to be smoothed out, little by little; it clears itself once they are.</summary>
    public bool repairNow;

    /// <summary>Metres from where it was made within which a vertex counts as mended.</summary>
    public float minimumVertDistanceForDamagedMesh = 0.002f;

    /// <summary>How many spark bursts the car keeps ready; they are moved to each knock rather than made at it.</summary>
    public int maximumContactSparkle = 5;

    public List<Emitter> contactSparkeList = [];

    /// <summary>The holder of the sparks.</summary>
    public SceneObject? allContactParticles;

    private const float DentScale = 50f;
    private const float RepairRate = 2f;
    private const float WobbleScale = 500f;

    private readonly HashSet<MeshView> ownMeshes = [];

    private Dice? sounds;
    private Vector3[][]? originalMeshData;

    protected override void OnContactBegin(Contact contact)
    {
        SceneObject other = contact.OtherObject;
        float impact = contact.RelativeVelocity.Length();
        if (other.Layer == Layers.Character || other.Tag == Tags.NoDamage || impact < minimumCollisionForce)
        {
            return;
        }

        if (KDVSettings is { crashClips.Length: > 0 } settings && contact.Own.Owner != Owner.Parent)
        {
            SoundClip clip = Sounds.Pick(settings.crashClips);
            crashSound = KDV_CreateAudioSource.NewAudioSource(
                Owner, "Crash Sound AudioSource", 5f, 20f, settings.maxCrashSoundVolume, clip, loop: false, playNow: true, destroyAfterFinished: true);
            carPhysics?.NewCarDamage();
        }

        Sparkle(contact.Point, contact.Normal);
        if (useDamage)
        {
            Dent(contact);
        }
    }

    private void MakeContactSparks()
    {
        allContactParticles = Owner.AddChild("All Contact Particles");
        if (KDVSettings?.contactParticles is not { } sparks)
        {
            return;
        }

        for (int i = 0; i < maximumContactSparkle; i++)
        {
            Emitter spark = sparks.Instantiate(allContactParticles.Transform).Get<Emitter>();
            spark.EnableEmission(false);
            contactSparkeList.Add(spark);
        }
    }

    /// <summary>
    /// Every burst at rest, up to the first still burning, flies from the point struck, up and back off what was
    /// struck.
    /// </summary>
    /// <param name="away">Points from what was struck toward the car.</param>
    private void Sparkle(Vector3 point, Vector3 away)
    {
        Quaternion spray = Rotations.FromTo(Vector3.Up, (away.Normalized + Vector3.Up).Normalized);
        foreach (Emitter spark in contactSparkeList)
        {
            if (spark.IsPlaying)
            {
                break;
            }

            spark.Transform.SetPose(point, spray);
            spark.EnableEmission(true);
            spark.Play();
        }
    }

    /// <summary>Each vertex moves back toward where it was made, faster the farther it is.</summary>
    private void Repair()
    {
        if (repaired || !repairNow || originalMeshData is null)
        {
            return;
        }

        repaired = true;
        for (int i = 0; i < deformableMeshFilters.Length; i++)
        {
            Mesh mesh = OwnMesh(deformableMeshFilters[i]);
            Span<Vertex> vertices = mesh.Vertices.AsSpan();
            Vector3[] original = originalMeshData[i];
            for (int v = 0; v < vertices.Length; v++)
            {
                ref Vertex vertex = ref vertices[v];
                vertex.Position += (original[v] - vertex.Position) * RepairRate * Clock.FrameTime;
                repaired &= Vector3.Distance(vertex.Position, original[v]) < minimumVertDistanceForDamagedMesh;
            }

            mesh.RecomputeNormals();
            mesh.MarkChanged();
        }

        repairNow = !repaired;
    }

    /// <summary>Knocks from above and below count less; a knock straight along the body's up axis never dents.</summary>
    private void Dent(Contact contact)
    {
        Vector3 v = contact.RelativeVelocity * (1f - MathF.Abs(Vector3.Dot(Transform.Up, contact.Normal)));
        float square = MathF.Abs(Vector3.Dot(contact.Normal, v.Normalized));
        if (v.Length() * square < minimumCollisionForce)
        {
            return;
        }

        repaired = false;
        localVector = Transform.DirectionToLocal(v) * damageMultiplier / DentScale;
        originalMeshData ??= [.. deformableMeshFilters.Select(static view => view.Mesh.Vertices.Select(static v => v.Position).ToArray())];
        for (int i = 0; i < deformableMeshFilters.Length; i++)
        {
            DentMesh(deformableMeshFilters[i], originalMeshData[i], contact.Point);
        }
    }

    private void DentMesh(MeshView view, Vector3[] original, Vector3 worldPoint)
    {
        Vector3 point = view.Transform.PointToLocal(worldPoint);
        Mesh mesh = OwnMesh(view);
        Span<Vertex> vertices = mesh.Vertices.AsSpan();
        bool changed = false;
        for (int i = 0; i < vertices.Length; i++)
        {
            ref Vertex vertex = ref vertices[i];
            float distance = Vector3.Distance(point, vertex.Position);
            if (distance >= damageRadius)
            {
                continue;
            }

            Vector3 x = vertex.Position;
            Vector3 wobble = new Vector3(MathF.Sin(1000f * x.Y), MathF.Sin(1000f * x.Z), MathF.Sin(100f * x.X)).Normalized;
            x += localVector * (damageRadius - distance) / damageRadius + wobble * randomizeVertices / WobbleScale;
            Vector3 fromMade = x - original[i];
            if (maximumDamage > 0f && fromMade.Length() > maximumDamage)
            {
                x = original[i] + fromMade.Normalized * maximumDamage;
            }

            vertex.Position = x;
            changed = true;
        }

        if (changed)
        {
            mesh.RecomputeNormals();
            mesh.MarkChanged();
        }
    }

    /// <summary>The body's meshes are shared by every copy of the model until this one is first dented.</summary>
    private Mesh OwnMesh(MeshView view)
    {
        if (ownMeshes.Add(view))
        {
            view.Mesh = view.Mesh.Clone();
        }

        return view.Mesh;
    }
}
