namespace Skyvantor.Game.Vehicles;

/// <summary>A body part that a hard knock can break off, and a repair can put back.</summary>
public sealed class DestructableCarPart : Component
{
    private const float LooseMass = 25f;
    private const float ThrowUp = 190f;
    private const float ThrowSpin = 100f;

    /// <summary>A knock that picks it breaks it off once in twice this many.</summary>
    public int OneChanceOn = 2;

    public Vector3 posInitial;
    public bool isDestroyed;
    public Transform? parentInitial;

    /// <summary>The size of the box that it falls as.</summary>
    public Vector3 Size = Vector3.One * 0.4f;

    /// <summary>Made under it when it breaks off, at medium quality and above.</summary>
    public Template? DestructEffect;

    private Body? looseBody;
    private BoxSolid? looseSolid;
    private int layerInitial;

    public void BreakOff(Transform? newParent)
    {
        isDestroyed = true;
        Transform.SetParent(newParent);
        layerInitial = Owner.Layer;
        Owner.Layer = Layers.Vehicle;
        looseSolid = Owner.Add(new BoxSolid { Size = Size });
        looseBody = Owner.Add(new Body { Mass = LooseMass });
        looseBody.AddForce(Vector3.Up * ThrowUp, Push.Impulse);
        looseBody.AddLocalTorque(new Vector3(ThrowSpin * Utils.nbRandomSens(), 0f, 0f), Push.Impulse);
        if (Config.Quality >= 0 && DestructEffect is not null)
        {
            DestructEffect.Instantiate(Transform);
        }
    }

    public void Repare()
    {
        isDestroyed = false;
        Transform.SetParent(parentInitial);
        Transform.LocalPosition = posInitial;
        Transform.LocalRotation = Quaternion.Identity;
        looseBody?.Destroy();
        looseSolid?.Destroy();
        (looseBody, looseSolid) = (null, null);
        Owner.Layer = layerInitial;
    }

    protected override void OnWake() => (posInitial, parentInitial) = (Transform.LocalPosition, Transform.Parent);
}
