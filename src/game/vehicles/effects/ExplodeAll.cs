/*
 * Breaks an aircraft apart according to the force of the crash. Explode first switches off the
 * listed solids, then takes the violent or the light path. Both paths pass the detail parts to
 * ExplodePart, which gives each its own body and a random kick. The aircraft's physics and body
 * are taken from the parent in OnWake, so that must have run before any explosion.
 */
namespace Skyvantor.Game.Vehicles;

/// <summary>Turns a crashing aircraft into a wreck. It sits on a child of the aircraft.</summary>
public sealed class ExplodeAll : Component
{
    private const float ViolentAbove = 0.5f;
    private const float PartMass = 25f;
    private const float PartDrag = 1f;
    private const float KeptSpeedShare = 0.4f;

    // The kicks that a part gets, in newton seconds and newton metre seconds.
    private const float UpwardKick = 160f;
    private const float SidewaysKick = 20f;
    private const float ForwardKick = 20f;
    private const int RandomKickBelow = 50;
    private const float SpinKick = 30f;

    private static readonly Quaternion blastRotation = Rotations.Euler(-90f, 0f, -180f);

    /// <summary>The parts that break off in every explosion.</summary>
    public required List<SceneObject> DetachDetailObject;

    /// <summary>What a violent explosion destroys.</summary>
    public required List<SceneObject> MainObject;

    public required SceneObject BigExplosionEffect;
    public required SceneObject LittleExplosionEffect;

    /// <summary>What every explosion switches off.</summary>
    public SceneObject[] RemoveColider = [];

    private VehiclePhysics myVehicle = null!;
    private Body thisRigid = null!;

    public void Restart()
    {
        BigExplosionEffect.SetActive(false);
        LittleExplosionEffect.SetActive(false);
    }

    public void Explode(float Force)
    {
        if (Config.DEBUG)
        {
            Utils.Log($"CRASH FORCE {Force.ToText()}");
        }

        foreach (SceneObject solid in RemoveColider)
        {
            solid.SetActive(false);
        }

        // The limit itself counts as light: 0.5 leaves the main objects standing, 0.51 destroys
        // them.
        if (Force > ViolentAbove)
        {
            ExplodeViolently();
        }
        else
        {
            ExplodeLightly();
        }
    }

    public void ExplodePart(SceneObject part)
    {
        part.Transform.SetParent(thisRigid.Transform.Parent);
        // A part that already has a body is only moved out of the aircraft. It gets no second body
        // and no kick, so a repeated call does not push it again.
        if (part.Find<Body>() is not null)
        {
            return;
        }

        part.Layer = Layers.Vehicle;
        Body body = part.Add(new Body { Mass = PartMass, Drag = PartDrag, AngularDrag = PartDrag });
        part.Add(BoxAround(part));
        // The part flies on with a share of the aircraft's speed: at 50 m/s it starts with 20 m/s,
        // before the kicks.
        body.Velocity = thisRigid.Velocity * KeptSpeedShare;
        Kick(body);
    }

    protected override void OnWake()
    {
        myVehicle = Owner.Parent!.Get<VehiclePhysics>();
        thisRigid = Owner.Parent.Get<Body>();
        Restart();
    }

    /// <summary>
    /// A part without a mesh view gets a box with the default centre and size.
    /// </summary>
    private static BoxSolid BoxAround(SceneObject part) => part.Find<MeshView>()?.Mesh.Bounds is Bounds bounds
        ? new BoxSolid { Centre = bounds.Centre, Size = bounds.Size }
        : new BoxSolid();

    private static void Kick(Body part)
    {
        // An impulse is divided by the mass, so 160 on a part of 25 kg adds 6.4 m/s upwards, and
        // 20 adds 0.8 m/s to one side.
        part.AddForce(new Vector3(SidewaysKick * Utils.nbRandomSens(), UpwardKick, 0f), Push.Impulse);

        float across = Utils.nbRandom(RandomKickBelow) * Utils.nbRandomSens();
        // The constant is added after the sign, which shifts the spread forwards: a draw of 30
        // gives 50 or -10.
        float along = Utils.nbRandomSens() * Utils.nbRandom(RandomKickBelow) + ForwardKick;
        part.AddLocalForce(new Vector3(across, 0f, along), Push.Impulse);

        var signs = new Vector3(Utils.nbRandomSens(), Utils.nbRandomSens(), Utils.nbRandomSens());
        part.AddTorque(signs * SpinKick, Push.Impulse);
    }

    private void ExplodeViolently()
    {
        BigExplosionEffect.Transform.SetParent(myVehicle.Transform.Parent);
        BigExplosionEffect.Transform.Rotation = blastRotation;
        BigExplosionEffect.SetActive(true);
        // Parts leave the hierarchy before the main objects are destroyed, since a part nested in
        // one would be lost with it.
        DetachDetailObject.ForEach(ExplodePart);
        MainObject.ForEach(static main => main.Destroy());
    }

    private void ExplodeLightly()
    {
        LittleExplosionEffect.SetActive(true);
        (myVehicle as AircraftPhysics)?.FrontWheel.Enabled = false;
        DetachDetailObject.ForEach(ExplodePart);
    }
}
