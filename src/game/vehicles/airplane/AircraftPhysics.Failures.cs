/*
 * Decides whether the airplane survives meeting ground, water or an obstacle, and wrecks it if
 * not. Touchdowns are polled by CheckLanding at the end of each step in the air, while other hits
 * arrive through OnContactBegin; both first measure the impact speeds that the later tests read.
 * Failures go through FailedCrash or FailedWater to Break, and IsCrashed lets only the first one
 * through. After JumpOut, Glide carries the empty airplane, and reaching solid ground is then a
 * crash however soft.
 */
namespace Skyvantor.Game.Vehicles;

// The touchdown test, crashes, and the bail-out.
public sealed partial class AircraftPhysics
{
    public const string CrashText = "Your plane has crashed";
    public const string GearUpText = "您忘记让<color=orange>起落架打开</color>";

    private const float WreckDrag = 4f;
    private const float DitchAngularDrag = 0.8f;
    private const float GlideAngularDrag = 0.25f;
    private const float LeastGlideSpeed = 50f;
    private const float GlideDecayRate = 0.15f;
    /// <summary>
    /// Caps only the growing part: with the constant 7 the acceleration tops out at 32, about 8.3 s
    /// after starting from 7 at 3 more each second.
    /// </summary>
    private const float FastestFreefall = 25f;

    // Impulses about its own axes, in newton metre seconds.
    private static readonly Vector3 ditchSpin = new(3000f, 2000f, 2000f);
    private static readonly Vector3 bailOutSpin = new(500f, 200f, 2000f);

    /// <summary>The camera's distance tells the airplane's size, and so how far above it the pilot appears.</summary>
    private static readonly Curve exitHeightByCameraDistance = Curve.Linear((11f, 2f), (34f, 6f));

    // The speeds of the last touchdown or contact, never negative.
    public float colisionSpeedFwd;
    public float colisionSpeedDown;

    public override void JumpOut()
    {
        IsJumpingOut = true;
        float height = exitHeightByCameraDistance.At(CAMERA_DistanceDefault);
        // The offset is along the world's up, so the pilot appears above the airplane even when it
        // is banked or inverted.
        Exit.SetPose(Transform.Position + Vector3.Up * height, Rotations.Facing(Transform.Forward));

        var signs = new Vector3(Utils.nbRandomSens(), Utils.nbRandomSens(), Utils.nbRandomSens());
        thisRigidbody.AddLocalTorque(signs * bailOutSpin, Push.Impulse);
        thisRigidbody.AngularDrag = GlideAngularDrag;
        JumpOutSpeed = MathF.Max(LeastGlideSpeed, Speed);
    }

    public void FailedCrash(float forceCrashVitesse)
    {
        if (!IsCrashed)
        {
            // The text depends on the gear alone: with the gear up, the player is told of the gear
            // whatever was hit.
            Break(forceCrashVitesse, GearON ? CrashText : GearUpText);
        }
    }

    public void FailedWater(Collider other)
    {
        if (IsCrashed)
        {
            return;
        }

        SinkInto(other);
        thisRigidbody.AngularDrag = DitchAngularDrag;
        // The pitching part keeps its sign, and only yaw and roll are drawn at random.
        var lurch = new Vector3(1f, Utils.nbRandomSens(), Utils.nbRandomSens());
        thisRigidbody.AddLocalTorque(lurch * ditchSpin, Push.Impulse);
        Break(LightCrash, CrashText);
    }

    protected override void OnContactBegin(Contact contact)
    {
        SceneObject other = contact.OtherObject;
        if (!Config.IsInWorld || other.Layer == Layers.Character || !Enabled)
        {
            return;
        }

        MeasureImpact(contact.RelativeVelocity);
        // The order matters. Water comes first, so touching it with the body is a ditching even
        // for a seaplane. In flight an object tagged Aimant escapes the violent crash but still
        // meets the last test, where only a slow contact with the gear down does no harm.
        if (other.Layer == Layers.Water)
        {
            LogImpact("Watter col ");
            FailedWater(contact.Other);
        }
        else if (IsJumpingOut || (Status == StatusEnum.Fly && other.Tag != Tags.Aimant))
        {
            LogImpact("Fly col ");
            FailedCrash(ViolentCrash);
        }
        else if (colisionSpeedFwd >= GROUND_SPEED_BEFORECRASH || !GearON)
        {
            FailedCrash(LightCrash);
        }
    }

    private void Break(float explosion, string explanation)
    {
        // Set before Wreck, so that a further failure reported during the wrecking is ignored.
        IsCrashed = true;
        thisRigidbody.UsesGravity = true;
        thisRigidbody.Drag = WreckDrag;
        Wreck(explosion, throwForce: 0f, explanation);
    }

    /// <summary>Gear raised just before lifting off does no harm.</summary>
    private void CrashGearOffOnGround()
    {
        if (Status != StatusEnum.Fly)
        {
            FailedCrash(LightCrash);
        }
    }

    private void CheckLanding()
    {
        // While currentFlyWait is above zero, a front wheel still touching the surface does not
        // count as a landing.
        if (currentFlyWait > 0f || !FrontWheel.TryGetGround(out WheelHit ground))
        {
            return;
        }

        MeasureImpact(thisRigidbody.Velocity);
        if (Config.DEBUG)
        {
            Utils.Log($"COLLISION Landing: Fwd {colisionSpeedFwd.ToText()}  -  Down {colisionSpeedDown.ToText()}");
        }

        bool isSoft = colisionSpeedFwd < GROUND_LAND_SPEEDFWD_BEFORECRASH
            && colisionSpeedDown < GROUND_LAND_SPEEDDOWN_BEFORECRASH;
        if (ground.Collider.Owner.Layer == Layers.Water)
        {
            TouchWater(ground.Collider, isSoft);
        }
        else
        {
            TouchGround(isSoft);
        }
    }

    private void TouchWater(Collider water, bool isSoft)
    {
        if (isSoft && hasWaterLanding)
        {
            SwitchWater();
        }
        else
        {
            FailedWater(water);
        }
    }

    private void TouchGround(bool isSoft)
    {
        // A seaplane gets past this test when it lands softly, yet still crashes on land, only
        // with the lighter explosion.
        if (!isSoft || IsJumpingOut)
        {
            FailedCrash(ViolentCrash);
        }
        else if (hasWaterLanding)
        {
            FailedCrash(LightCrash);
        }
        else
        {
            SwitchGround(start: false);
        }
    }

    private void MeasureImpact(Vector3 velocity)
    {
        // Only motion along the nose counts as forward, so a sideways slide adds nothing. With the
        // nose along +Z, a velocity of (0, -3, 40) gives 40 forward and 3 down.
        colisionSpeedFwd = MathF.Abs(Vector3.Dot(velocity, Transform.Forward));
        colisionSpeedDown = MathF.Abs(velocity.Y);
    }

    private void LogImpact(string prefix)
    {
        if (Config.DEBUG)
        {
            Utils.Log(prefix + colisionSpeedFwd.ToText());
        }
    }

    private void Glide()
    {
        // A frame of 0.02 s takes off 0.3 percent: 50 becomes 49.85.
        JumpOutSpeed = Scalar.Lerp(JumpOutSpeed, 0f, Clock.FrameTime * GlideDecayRate);
        // The vertical speed is kept from the body, otherwise each frame would wipe out the fall
        // gathered so far.
        thisRigidbody.Velocity = (Transform.Forward * JumpOutSpeed).WithY(thisRigidbody.Velocity.Y);

        // Given once a frame, so scaled by the frame: the fall must not depend on the frame rate.
        thisRigidbody.AddForce(GrowFreefall(FastestFreefall) * Clock.FrameTime, Push.VelocityChange);
    }
}
