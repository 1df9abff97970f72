/*
 * Moves the character through the air in two modes that share one lean, FallRotation, and one
 * forward speed, FallSpeedfwd. BeginFall or BeginGlide enters a mode through TakeToAir; FallFreely
 * or Glide then advances it by dt, easing both values towards goals set by the input. Free fall
 * writes the whole rotation, while gliding applies only the change since its last step.
 */
namespace Skyvantor.Game.Actors;

// Free fall and the paraglider. The pairs of numbers are ranges, from X to Y.
public sealed partial class Character
{
    private const float BackInputThreshold = -0.1f;
    private const float FallLeanPerSecond = 1.5f;
    private const float FallSpeedUpPerSecond = 0.5f;
    private const float FallWindPitch = 0.9f;
    private const float GlideLeanPerSecond = 0.5f;
    private const float GlideSpeedUpPerSecond = 0.3f;
    private const float GlidePitchDegrees = 15f;
    private const float GlideWindPitch = 0.7f;
    private const float DiveWindPitchRise = 0.5f;

    public float DragFall = 0.5f;
    public float DragGliderDefault = 3.5f;
    public float DragGliderCurrent;
    public float GLIDER_SPEED_TURN = 20f;
    public float GLIDER_ANGLE_ROLL = 25f;
    public Vector2 GLIDER_ANGLE_PITCH = new(-10f, 30f);
    public Vector2 GLIDER_FALLMAXSPEED_FWD = new(10f, 40f);
    public Vector2 GLIDER_FALLMAXSPEED_BACK = new(-8f, 0f);
    public Vector2 GLIDER_FALLMAXSPEED_FALLDRAG = new(0.6f, 0.3f);
    public Vector2 GLIDER_FALLMAXSPEED_FALLDRAG_CURRENT = new(0.6f, 0.3f);
    public Vector2 GLIDER_MAXSPEED_FWD = new(5f, 25f);
    public Vector2 GLIDER_MAXSPEED_BACK = new(-8f, 0f);

    /// <summary>Pitch, yaw and bank, in degrees.</summary>
    public Vector3 FallRotation;

    public Vector3 LastFallRotation;
    public float FallSpeedfwd;

    public void SetDragGlider(float f) => DragGliderCurrent = f;

    public void SetDragGliderDefault() => DragGliderCurrent = DragGliderDefault;

    public void SetDragFall(Vector2 f) => GLIDER_FALLMAXSPEED_FALLDRAG_CURRENT = f;

    public void SetDragFallDefault() => GLIDER_FALLMAXSPEED_FALLDRAG_CURRENT = GLIDER_FALLMAXSPEED_FALLDRAG;

    private void BeginFall()
    {
        TimeFalling = Clock.Now;
        StopCharacter();
        TakeToAir(CharacterCues.GetFalling, DragFall, CameraMove.Falling);
    }

    private void BeginGlide()
    {
        FallSpeedfwd = GLIDER_MAXSPEED_FWD.Y / 2f;
        TakeToAir(CharacterCues.GetParagliding, DragGliderCurrent, CameraMove.Paragliding);
        // Keeps the heading but drops pitch and bank, so the glide starts from a level body.
        Transform.LocalRotation = Rotations.Yaw(Transform.LocalEulerAngles.Y);
    }

    private void TakeToAir(string trigger, float drag, int framing)
    {
        animator.Fire(trigger);
        body.Drag = drag;
        // Going from fall to glide leaves a wind loop that is already playing to run on without a
        // restart.
        if (!AudioWind.IsPlaying)
        {
            AudioWind.Play();
        }

        Config.MyCamera.ChangeCameraCharacterPos(framing);
        // Status must be set before this call, as it decides whether the glider opens.
        Config.MyControl.MyParaglider?.OpenGlider(Status == StatusEnum.Paraglider);
    }

    private void FallFreely(float dt)
    {
        // Full forward asks for 30 degrees; half back gives -15, which is held at -10.
        float pitch = Scalar.Clamp(GLIDER_ANGLE_PITCH.Y * inputAxeY, GLIDER_ANGLE_PITCH.X, GLIDER_ANGLE_PITCH.Y);
        Lean(pitch, FallLeanPerSecond, dt);
        Transform.EulerAngles = FallRotation;
        SpeedUp(GLIDER_FALLMAXSPEED_FWD, GLIDER_FALLMAXSPEED_BACK, FallSpeedUpPerSecond * dt);
        // Read anew at each step, so SetDragFall acts during a fall. With the default pair, drag
        // goes from 0.6 at no input to 0.3 at full forward.
        body.Drag = Within(GLIDER_FALLMAXSPEED_FALLDRAG_CURRENT, inputAxeY);
        AudioWind.Pitch = FallWindPitch + Scalar.Lerp(0f, DiveWindPitchRise, FallRotation.X / GLIDER_ANGLE_PITCH.Y);
    }

    private void Glide(float dt)
    {
        Lean(inputAxeY * GlidePitchDegrees, GlideLeanPerSecond, dt);
        // TurnAround adds to the present rotation, so it gets the difference, and LastFallRotation
        // is stored only afterwards.
        SwingUnderWing(FallRotation - LastFallRotation);
        LastFallRotation = FallRotation;
        SpeedUp(GLIDER_MAXSPEED_FWD, GLIDER_MAXSPEED_BACK, GlideSpeedUpPerSecond * dt);
        AudioWind.Pitch = GlideWindPitch + Scalar.Lerp(0f, DiveWindPitchRise, FallRotation.X / GlidePitchDegrees);
    }

    /// <summary>
    /// Pitch and bank close a share of the gap: at 1.5 a second and a dt of 0.02, 3% of it, or 0.9
    /// degrees from 0 towards 30. Yaw has no goal and adds up while the input is held.
    /// </summary>
    private void Lean(float pitch, float perSecond, float dt) => FallRotation = new Vector3(
        Scalar.Lerp(FallRotation.X, pitch, perSecond * dt),
        FallRotation.Y + GLIDER_SPEED_TURN * inputAxeX * dt * SideInputShare,
        Scalar.Lerp(FallRotation.Z, -GLIDER_ANGLE_ROLL * inputAxeX, perSecond * dt));

    private void SwingUnderWing(Vector3 degrees)
    {
        Vector3 pivot = ParagliderPivot.Position;
        Transform.TurnAround(pivot, Transform.Right, degrees.X);
        Transform.TurnAround(pivot, Transform.Forward, degrees.Z);
        Transform.TurnAround(pivot, Vector3.Up, degrees.Y);
    }

    private void SpeedUp(Vector2 forwardSpeeds, Vector2 backSpeeds, float share)
    {
        // Forward input counts double: 0.25 in free fall gives a share of 0.5, so 25 from the pair
        // 10 to 40. Back input of -0.5 gives -4, and -1 gives the full -8.
        float goal = inputAxeY >= BackInputThreshold
            ? Within(forwardSpeeds, 2f * inputAxeY)
            : Within(backSpeeds, 1f + inputAxeY);
        FallSpeedfwd = Scalar.Lerp(FallSpeedfwd, goal, share);
        DriveForward(FallSpeedfwd);
    }

    private static float Within(Vector2 range, float share) => Scalar.Lerp(range.X, range.Y, share);
}
