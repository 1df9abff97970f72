namespace Skyvantor.Game.Controls;

/// <summary>The world's camera: it chases whatever the player controls, or sits at one of its viewpoints.</summary>
public sealed partial class CameraMove : Component
{
    public const int ChaseView = 0;

    private const float MapHalfWidthMetres = 10000f;
    private const float DriftSeconds = 10f;
    private const float DriftRisePerSecond = 0.5f;

    /// <summary>What is followed.</summary>
    public Transform? target;

    /// <summary>The point looked at.</summary>
    public Vector3 targetPosition;

    public Camera thisCam = null!;

    /// <summary>The chase view, or the index of one of the vehicle's viewpoints.</summary>
    public int currentCameraPosition;

    public bool isShaking;

    /// <summary>Radians a second.</summary>
    public float speedShake = 15f;

    /// <summary>Metres.</summary>
    public float ampShake = 0.008f;

    private Vector3 shakePhases;
    private float countWinning;

    public override int Order => RunOrder.Manager;

    /// <summary>How fast each of the shake's three waves runs; unequal, so that their sum never repeats.</summary>
    private static Vector3 ShakeRates => new(1f, -1.2f, -1.45f);

    public void CheckLimiteMap()
    {
        Vector3 offset = Vector3.Abs(Transform.Position);
        if (MathF.Max(offset.X, offset.Z) > MapHalfWidthMetres && Config.Step == Config.stepInGame)
        {
            Config.myMissionManager.GiveUp("Sorry, you have gone too far...");
        }
    }

    protected override void OnWake()
    {
        Config.MyCamera = this;
        thisCam = Owner.Get<Camera>();
        maxAngleCamFollowPitch = CAR_maxAngleCamFollowPitch;
    }

    protected override void OnStep()
    {
        if (Config.Step == Config.stepFinFailed)
        {
            DriftAway();
        }
        else if (currentCameraPosition == ChaseView && target.Exists())
        {
            Chase();
            if (isShaking)
            {
                Shake();
            }
        }
    }

    protected override void OnLateFrame()
    {
        if (Config.Step == Config.stepFinFailed)
        {
            DriftAway();
            return;
        }

        CheckLimiteMap();
        if (currentCameraPosition != ChaseView && Config.MyControl.MyVehicle.Exists())
        {
            // The drawn pose, or the cockpit would judder around the pilot between two physics steps.
            Matrix4x4 seat = Config.MyControl.MyVehicle.CameraPostions[currentCameraPosition].DrawnMatrix;
            Vector3 forward = Vector3.TransformNormal(Vector3.Forward, seat);
            Transform.SetPose(seat.Translation, Rotations.Facing(forward, Vector3.TransformNormal(Vector3.Up, seat)));
            targetPosition = Transform.Position;
        }
    }

    private void Shake()
    {
        const float DepthShare = 0.7f;
        shakePhases += ShakeRates * Clock.Step * speedShake;
        shakePhases.X = Scalar.Wrap(shakePhases.X, Config.TwoPi);
        float s1 = CosSinFast.Sine(shakePhases.X);
        float s2 = CosSinFast.Sine(shakePhases.Y);
        float s3 = CosSinFast.Sine(shakePhases.Z);
        Transform.LocalPosition += new Vector3(-(s1 + s2 + s3), s1 - s2, (s1 - s2 + s3) * DepthShare) * ampShake;
    }

    private void DriftAway()
    {
        countWinning += Clock.FrameTime;
        if (countWinning < DriftSeconds)
        {
            Transform.Position += (Vector3.Up * DriftRisePerSecond - Transform.Forward) * Clock.FrameTime;
        }
    }
}
