/*
 * Keeps one piece of cargo's state as it passes between the magnet and the ground. Aimant calls
 * HangOn to weld it and Drop to free it, and isConnect then decides whether the extra gravity, the
 * tipping check and the drop zone's mark apply. Drop also starts a countdown that OnFrame runs
 * off, and Aimant refuses the cargo until it ends.
 */
namespace Skyvantor.Game.Vehicles;

/// <summary>A piece of cargo for the magnet: light while it hangs, heavy and quick to fall once dropped.</summary>
public sealed class CanMagnet : Component
{
    private const float RegrabSeconds = 1f;
    private const float ExtraGravity = 8f;
    private const float QuietestImpact = 0.3f;
    private const float LoudestImpactMetresPerSecond = 10f;
    private const float TippedDegrees = 80f;

    public bool isConnect;

    /// <summary>A drop zone has accepted it, for good.</summary>
    public bool isInTrash;

    public bool canFlip;
    public bool isFlip;
    public Colour colorActive;
    public float countBeforeConnect;
    public float massFly = 8f;
    public float massGround = 80f;
    public MeshView? meshColor;

    private Body thisBody = null!;
    private SoundSource myAudio = null!;
    private bool isTrigerred;

    public void SetNormalColor() => Tint(Colour.White);

    /// <summary>
    /// The active colour needs the mark of a drop zone, which is set only when the cargo enters one
    /// while free, and is withheld once a zone has accepted it.
    /// </summary>
    public void SetDetachColor() => Tint(isTrigerred && !isInTrash ? colorActive : Colour.White);

    internal void HangOn(Body magnet)
    {
        isConnect = true;
        thisBody.Mass = massFly;
        SetNormalColor();
        Owner.Add(new Weld { ConnectedBody = magnet });
    }

    internal void Drop()
    {
        isConnect = false;
        SetDetachColor();
        // Aimant takes only cargo whose countdown is 0, so this gives the piece a second to fall
        // clear of the magnet.
        countBeforeConnect = RegrabSeconds;
        thisBody.Mass = massGround;
        Owner.Find<Weld>()?.Destroy();
    }

    protected override void OnWake()
    {
        thisBody = Owner.Get<Body>();
        myAudio = Owner.Get<SoundSource>();
        meshColor ??= Owner.Get<MeshView>();
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Layer == Layers.DropZone && !isConnect && !isInTrash)
        {
            Tint(colorActive);
            isTrigerred = true;
        }
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (other.Owner.Layer == Layers.DropZone)
        {
            SetNormalColor();
            isTrigerred = false;
        }
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.Owner.Layer != Layers.DropZone && Config.Step == Config.stepInGame && !myAudio.IsPlaying)
        {
            // An impact at 5 metres a second gives 0.5, and so a volume of 0.65, halfway between
            // 0.3 and 1.
            float force = contact.RelativeVelocity.Length() / LoudestImpactMetresPerSecond;
            myAudio.Volume = Scalar.Lerp(QuietestImpact, 1f, force);
            myAudio.Play();
        }
    }

    protected override void OnStep()
    {
        if (!isConnect)
        {
            // Given as an acceleration, the push speeds up light and heavy cargo alike.
            thisBody.AddForce(Vector3.Down * ExtraGravity, Push.Acceleration);
        }
    }

    protected override void OnFrame()
    {
        // The floor matters: Aimant tests for exactly 0, and a countdown that ran below it would
        // bar the cargo for good.
        countBeforeConnect = MathF.Max(countBeforeConnect - Clock.FrameTime, 0f);
        // The flag latches, so cargo that rights itself still counts as flipped. Turning about the
        // vertical axis is not looked at.
        isFlip |= canFlip && !isConnect && (IsTipped(Transform.EulerAngles.X) || IsTipped(Transform.EulerAngles.Z));
    }

    private static bool IsTipped(float degrees) => MathF.Abs(Utils.Angle180(degrees)) > TippedDegrees;

    private void Tint(Colour colour) => meshColor!.OwnMaterial.Tint = colour;
}
