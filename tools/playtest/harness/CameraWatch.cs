using Skyvantor.Content.World;

namespace Skyvantor.Playtest;

/// <summary>
/// Watches the world's camera where it is drawn, frame by frame, beside what it follows. While it chases, its steps
/// must be those of what it follows but for a steady swing round it, and its speed must not jolt more than that of
/// what it follows; and it must stay above the ground and out of the vehicle. Glides between targets are left out.
/// </summary>
internal sealed class CameraWatch
{
    /// <summary>How fast the chase view may swing round what it follows, as it turns after it.</summary>
    public const float MostSwingMetresPerSecond = 12f;

    /// <summary>
    /// A camera drawn only where the steps leave it moves in one frame and stands in the next: its speed jolts by
    /// about the vehicle's speed. It follows where the vehicle stood at the step before, so a jolt of the vehicle
    /// may come to it a frame late.
    /// </summary>
    public const float MostJoltMetresPerSecond = 6f;

    /// <summary>The eye counts as inside what it is this near to.</summary>
    private const float EyeRadiusMetres = 0.1f;

    /// <summary>After a change of control the camera cuts or glides.</summary>
    private const float SettleSeconds = 0.25f;

    private static readonly LayerSet vehicles = LayerSet.Of(Layers.Vehicle);

    private readonly Playthrough game;
    private Config.PlayerControlEnum control;
    private float controlSince;
    private bool wasChasing;
    private Vector3 lastEye;
    private Vector3 lastFollowed;
    private long lastStep;
    private Vector3? lastVelocity;
    private Vector3 lastFollowedVelocity;
    private float lastFollowedJolt;

    public CameraWatch(Playthrough game)
    {
        this.game = game;
        game.FrameShown += Look;
    }

    public int Frames { get; private set; }

    /// <summary>Frames that ran no physics step, or more than one: an unsmoothed camera would show them.</summary>
    public int UnevenFrames { get; private set; }

    /// <summary>The camera's motion beyond that of what it follows, in metres a second.</summary>
    public float WorstSwing { get; private set; }

    /// <summary>How much more the camera's speed changed from one frame to the next than the followed's did.</summary>
    public float WorstJolt { get; private set; }

    public string WorstJoltAt { get; private set; } = "";

    public float LeastClearanceMetres { get; private set; } = float.MaxValue;

    /// <summary>In the vehicle's solids, but for the disc that its rotor sweeps, which is mostly air.</summary>
    public int FramesInsideVehicle { get; private set; }

    public string InsideAt { get; private set; } = "";

    public void Stop() => game.FrameShown -= Look;

    public override string ToString() =>
        $"over {Frames} frames of the chase ({UnevenFrames} with no step or several), the camera swung "
        + $"{WorstSwing:0.0} m/s at most beyond what it follows, its speed jolted {WorstJolt:0.0} m/s more than that "
        + $"({WorstJoltAt}), it kept {LeastClearanceMetres:0.0} m above the ground and was {FramesInsideVehicle} "
        + "frames inside the vehicle";

    private void Look()
    {
        CameraMove camera = Config.MyCamera;
        if (!camera.Exists() || !camera.target.Exists() || Clock.FrameTime <= 0f)
        {
            return;
        }

        if (Config.PlayerControl != control)
        {
            (control, controlSince) = (Config.PlayerControl, Clock.Now);
        }

        Vector3 eye = camera.Transform.DrawnMatrix.Translation;
        Vector3 followed = camera.target!.DrawnMatrix.Translation;
        bool isChasing = Config.Step == Config.stepInGame && camera.currentCameraPosition == CameraMove.ChaseView
            && camera.isPlayerTransition <= 0f && Clock.Now - controlSince > SettleSeconds;
        if (isChasing && wasChasing)
        {
            MeasureMotion(eye - lastEye, followed - lastFollowed);
        }
        else
        {
            (lastVelocity, lastFollowedJolt) = (null, 0f);
        }

        MeasurePlace(eye, camera);
        (wasChasing, lastEye, lastFollowed, lastStep) = (isChasing, eye, followed, Clock.StepCount);
    }

    private void MeasureMotion(Vector3 eyeStep, Vector3 followedStep)
    {
        float seconds = Clock.FrameTime;
        Frames++;
        UnevenFrames += Clock.StepCount - lastStep == 1 ? 0 : 1;
        WorstSwing = MathF.Max(WorstSwing, (eyeStep - followedStep).Length() / seconds);
        (Vector3 velocity, Vector3 followedVelocity) = (eyeStep / seconds, followedStep / seconds);
        if (lastVelocity is { } before)
        {
            float followedJolt = (followedVelocity - lastFollowedVelocity).Length();
            float jolt = (velocity - before).Length() - MathF.Max(followedJolt, lastFollowedJolt);
            lastFollowedJolt = followedJolt;
            if (jolt > WorstJolt)
            {
                WorstJolt = jolt;
                WorstJoltAt = $"at {Clock.Now:0.0} s of play, at {velocity.Length():0.0} m/s";
            }
        }

        (lastVelocity, lastFollowedVelocity) = (velocity, followedVelocity);
    }

    private void MeasurePlace(Vector3 eye, CameraMove camera)
    {
        float floor = MathF.Max(Land.Ground.HeightAt(eye.X, eye.Z), Land.WaterLevelAt(eye.XZ));
        LeastClearanceMetres = MathF.Min(LeastClearanceMetres, eye.Y - floor);
        if (camera.currentCameraPosition == CameraMove.ChaseView && Config.MyControl.MyVehicle is { } vehicle
            && vehicle.Exists() && Config.PlayerControl != Config.PlayerControlEnum.Character)
        {
            List<Collider> near = Overlap.Sphere(camera.Transform.Position, EyeRadiusMetres, vehicles, triggers: false);
            if (near.Exists(collider => collider.Body?.Owner == vehicle.Owner && collider.Owner.Tag != Tags.Pale))
            {
                FramesInsideVehicle++;
                InsideAt = $"in the {Config.PlayerControl} at {Clock.Now:0.0} s of play";
            }
        }
    }
}
