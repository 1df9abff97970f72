/*
 * Gives scene objects simple physical behaviour, one independent component per object, with no
 * state shared between them. Three wait for a collision or trigger callback, check the layer of
 * what came in, and test their own state so that a repeated touch does nothing more. The fourth
 * instead corrects its object's height each frame.
 */
namespace Skyvantor.Game.Actors;

/// <summary>Held still until a vehicle runs into it; then it falls as it will.</summary>
public sealed class BeginKine : Component
{
    protected override void OnContactBegin(Contact contact)
    {
        if (contact.OtherObject.Layer == Layers.Vehicle && Owner.Find<Body>() is { IsKinematic: true } body)
        {
            body.IsKinematic = false;
        }
    }
}

/// <summary>Fixed until a vehicle runs into it; then it is a loose thing for a while, and goes.</summary>
public sealed class AddRigidbody : Component
{
    private const float LooseSeconds = 15f;

    public float Masse = 100f;

    protected override void OnContactBegin(Contact contact)
    {
        // Having a body already doubles as the mark of having been hit, so later contacts neither
        // add a second one nor restart the removal timer and the sound.
        if (contact.OtherObject.Layer != Layers.Vehicle || Owner.Find<Body>() is not null)
        {
            return;
        }

        Owner.Add(new Body { Mass = Masse, Drag = 0.1f, AngularDrag = 0.5f });
        Owner.Destroy(LooseSeconds);
        Config.MyKestrune.audioHit.Play();
    }
}

/// <summary>Keeps its object on the ground as the ground is under it.</summary>
public sealed class StayOnGround : Component
{
    public HeightField? terrain;

    /// <summary>
    /// The ground is looked up once, here; when the stage has none, the field stays null and the
    /// object keeps its height.
    /// </summary>
    protected override void OnStart() => terrain = Stage.Find<TerrainSolid>()?.Field;

    protected override void OnFrame()
    {
        if (terrain is not null)
        {
            Transform.Position = Transform.Position.WithY(terrain.HeightAt(Transform.Position));
        }
    }
}

/// <summary>A pane that shatters when a vehicle or the character goes through it, and pushes what is near.</summary>
public sealed class BreakableGlass : Component
{
    private const float ShatterVolume = 0.43f;
    private const float PushForce = 3f;
    private const float PushRadius = 5f;

    public Template[] Replacements = [];
    public SoundClip[] ShatterSoundClips = [];
    public float DestroyTime = 3f;
    public bool isBroken;
    public SoundSource? AttachedAudioSource;

    /// <summary>
    /// The push is centred on pos, which for a trigger is the position of whatever came in, not of
    /// the pane.
    /// </summary>
    public void Break(Vector3 pos)
    {
        if (isBroken)
        {
            return;
        }

        // Set before anything else, since an object with several colliders can set off the trigger
        // more than once.
        isBroken = true;
        ShowPieces();
        if (ShatterSoundClips.Length > 0)
        {
            AttachedAudioSource?.PlayOnce(ShatterSoundClips[Utils.nbRandom(ShatterSoundClips.Length)], ShatterVolume);
        }

        foreach (MeshView view in Owner.FindAllInChildren<MeshView>())
        {
            view.Enabled = false;
        }

        foreach (Collider pane in Owner.FindAllInChildren<Collider>())
        {
            pane.Enabled = false;
        }

        // The hidden object lingers for DestroyTime, so its sound source outlives the start of the
        // clip.
        Owner.Destroy(DestroyTime);
        foreach (Collider near in Overlap.Sphere(pos, PushRadius, triggers: false))
        {
            near.Body?.AddExplosion(PushForce, pos, PushRadius, lift: 0f, Push.Impulse);
        }
    }

    protected override void OnWake()
    {
        AttachedAudioSource = Owner.Find<SoundSource>();
        isBroken = false;
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Layer is Layers.Vehicle or Layers.Character)
        {
            Break(other.Transform.Position);
        }
    }

    private void ShowPieces()
    {
        if (Replacements.Length == 0)
        {
            return;
        }

        // Only the first replacement is used, set in the pane's place at its local scale.
        SceneObject pieces = Replacements[0].Instantiate(Transform.Position, Transform.Rotation);
        pieces.Transform.LocalScale = Transform.LocalScale;
        Material? pane = Owner.Find<MeshView>()?.Material;
        foreach (MeshView piece in pieces.FindAllInChildren<MeshView>())
        {
            // Pieces take on the pane's material, or keep their own when it has no mesh.
            piece.Material = pane ?? piece.Material;
        }

        // The pieces are removed by their own timer, of the same length as the pane's.
        pieces.Destroy(DestroyTime);
    }
}
