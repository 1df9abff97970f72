/*
 * Ends a flight by crash or ditching, or turns it into an unpiloted glide after a bail-out or an
 * engine failure. FailedCrash and FailedWater share the IsCrashed flag, so the first of them to
 * run wins and later calls do nothing. JumpOut and EngineFailure set the body tumbling and fix a
 * course through BeginGlide, which Glide then follows step by step. Their flags also make the next
 * solid contact a crash.
 */
namespace Skyvantor.Game.Vehicles;

// Crashes, the bail-out, the engine failure, and the unpiloted glide that follows the last two.
public sealed partial class HelicopterPhysics
{
    public const string CrashText = "Your helicopter has crashed";
    public const string DitchText = "Your helicopter has crashed in water";

    private const float LeastGlideSpeed = 20f;
    private const float GlideDecayRate = 0.08f;
    private const float ExitHeight = 2f;
    private const float CrashHopSpeed = 5f;

    // The impulses that set it tumbling: newton metre seconds, the first two for each kilogram.
    private const float CrashSpinPerMass = 300f;
    private const float DitchSpinPerMass = 100f;
    private const float BailOutSpin = 4000f;
    private const float FailureSpin = 500f;

    private const float CrashAngularDrag = 1f;
    private const float DitchAngularDrag = 2f;
    private const float GlideAngularDrag = 0.25f;
    private const float DitchDrag = 4f;
    private const float BailOutDrag = 1.7f;
    private const float FailureDrag = 4f;

    /// <summary>Never cleared.</summary>
    public bool IsEngineFailure;

    private Vector3 ForwardJumpOut;

    public void OnClickCrash(float i) => FailedCrash(i);

    public void FailedCrash(float forceCrashVitesse)
    {
        if (IsCrashed)
        {
            return;
        }

        IsCrashed = true;
        Tumble(RandomLurch() * HelicopterRigid.Mass * CrashSpinPerMass, CrashAngularDrag);
        // The mass cancels out: the impulse adds 5 m/s upwards to a helicopter of any weight.
        HelicopterRigid.AddForce(Vector3.Up * CrashHopSpeed * HelicopterRigid.Mass, Push.Impulse);
        Wreck(explosion: forceCrashVitesse, throwForce: forceCrashVitesse, CrashText);
    }

    public void FailedWater(Collider other)
    {
        if (IsCrashed)
        {
            return;
        }

        IsCrashed = true;
        SinkInto(other);
        Tumble(RandomLurch() * HelicopterRigid.Mass * DitchSpinPerMass, DitchAngularDrag);
        HelicopterRigid.Drag = DitchDrag;
        Wreck(explosion: LightCrash, throwForce: 0f, DitchText);
    }

    /// <summary>The pilot bails out. The helicopter can never be boarded again, and flies on until it hits something.</summary>
    public override void JumpOut()
    {
        IsJumpingOut = true;
        Vector3 exit = Transform.Position + Vector3.Up * ExitHeight;
        Exit.SetPose(exit, Rotations.Facing(JumpDirection.Exists() ? JumpDirection.Position - exit : Transform.Forward));

        var signs = new Vector3(Utils.nbRandomSens(), Utils.nbRandomSens(), Utils.nbRandomSens());
        Tumble(signs * BailOutSpin, GlideAngularDrag);
        // After an engine failure the body is already tumbling and its nose may point anywhere, so
        // the course stored by EngineFailure is kept.
        BeginGlide(IsEngineFailure ? ForwardJumpOut : Transform.Forward.Flat, BailOutDrag);
    }

    public void EngineFailure()
    {
        IsEngineFailure = true;
        Tumble(RandomLurch() * FailureSpin, GlideAngularDrag);
        BeginGlide(Transform.Forward.Flat, FailureDrag);
    }

    private static Vector3 RandomLurch() => new(Utils.nbRandomSens(), 0f, Utils.nbRandomSens());

    private void Tumble(Vector3 impulse, float angularDrag)
    {
        // Must come before the torque, since LiftOff froze two of the axes and a frozen axis would
        // not take the spin.
        HelicopterRigid.Frozen = Freeze.None;
        HelicopterRigid.AddLocalTorque(impulse, Push.Impulse);
        HelicopterRigid.AngularDrag = angularDrag;
    }

    private void BeginGlide(Vector3 direction, float drag)
    {
        HelicopterRigid.Drag = drag;
        JumpOutSpeed = MathF.Max(LeastGlideSpeed, SpeedForward);
        ForwardJumpOut = direction;
    }

    private void Glide()
    {
        // Loses about 8% of the speed each second: 20 m/s is down to about 9 after ten seconds.
        JumpOutSpeed = Scalar.Lerp(JumpOutSpeed, 0f, Clock.Step * GlideDecayRate);
        // The horizontal velocity is overwritten each step, so the drag chosen in BeginGlide acts
        // in effect on the fall alone.
        HelicopterRigid.Velocity = (ForwardJumpOut * JumpOutSpeed).WithY(HelicopterRigid.Velocity.Y);
        Fall();
        if (EngineStatus == EngineStatusEnum.Engine_STOP)
        {
            SpinDown(StopInAirRate);
            ModelProcess();
        }
    }
}
