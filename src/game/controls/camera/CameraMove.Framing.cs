/*
 * Chooses how the chase camera frames its target: distance, direction, look height, pitch limits,
 * damping and near clip. ChangeFocusCam is the entry when control changes hands: it clears the
 * view state, has a character, car or craft framed, then cuts or glides there.
 * ChangeCameraPosition moves between the chase view and a vehicle's viewpoints, while
 * ChangeCameraCharacterPos retunes the chase as the character walks, falls or glides. Frame copies
 * the direction and look height goals into backwardUp and vectorUP at once, whereas the small
 * setters change a goal or limit and nothing else.
 */
namespace Skyvantor.Game.Controls;

// What the camera aims for with each kind of target. Angles are in degrees, glides in seconds.
public sealed partial class CameraMove
{
    // The character's views.
    public const int Walking = 0;
    public const int Falling = 1;
    public const int Paragliding = 2;

    private const float NearClipOnGround = 0.4f;
    private const float NearClipInAir = 1.4f;
    private const float ViewpointGlideSeconds = 1.5f;

    /// <summary>The distance from which a cut eases to its goal.</summary>
    public float InitDistance;

    public float CAR_DistanceDefault = 5.6f;
    public float CAR_AngleDefault = 8f;

    /// <summary>The least and the most pitch of an orbit.</summary>
    public Vector2 CAR_minAngle;

    public float CAR_rotationDamping = 0.05f;
    public float CAR_VectorUP = 0.6f;
    public float CAR_cameraChangeSpeed = 3f;
    public Vector2 CAR_maxAngleCamFollowPitch = new(50f, -90f);

    public Vector2 AIRPLANE_minAngle;
    public float AIRPLANE_rotationDamping = 0.05f;
    public float AIRPLANE_cameraChangeSpeed = 3f;

    public float CHAR_DistanceDefault = 4f;
    public float CHAR_AngleDefault = 10f;
    public Vector2 CHAR_minAngle;
    public float CHAR_rotationDamping = 0.025f;
    public float CHAR_VectorUP = 1.6f;
    public float CHAR_cameraChangeSpeed = 3f;

    public float goalDistance;
    public float goalVectorUP;

    private Vector3 goalBackwardUp;
    private Vector2 minAngle;
    /// <summary>
    /// Taken from the car's value on waking, then from each car or craft framed. Framing a
    /// character leaves the last one in force.
    /// </summary>
    private Vector2 maxAngleCamFollowPitch;
    private float rotationDamping;
    private float cameraChangeSpeed;

    /// <summary>The direction behind a target and up by about so many degrees.</summary>
    public static Vector3 BackwardUp(float degrees) =>
        new Vector3(0f, MathF.Sin(degrees * Scalar.DegreesToRadians), -1f).Normalized;

    /// <summary>Turns to what the player now controls: with a cut if init is set, else with a glide.</summary>
    public void ChangeFocusCam(Config.PlayerControlEnum controler, bool init)
    {
        (currentCameraPosition, rotateView, isShaking, currentDist) = (ChaseView, Vector3.Zero, false, 0f);
        // Reset first, since a viewpoint or a fall may have left another value. FrameCraft then
        // overrides it with the craft's own.
        thisCam.NearClip = NearClipOnGround;
        if (controler == Config.PlayerControlEnum.Character)
        {
            FrameCharacter();
        }
        else if (Config.MyControl.MyVehicle is CarPhysics car)
        {
            FrameCar(car);
        }
        else if (Config.MyControl.MyVehicle is { } craft)
        {
            // Takes whatever vehicle is not a car, so the car must be tested first or it would
            // land here. With no vehicle nothing is framed, and the old target and goals stay.
            FrameCraft(craft);
        }

        // Read only after framing, which has just set cameraChangeSpeed for the new target and
        // replaced any viewpoint glide time.
        isPlayerTransition = init ? 0f : cameraChangeSpeed;
        if (!init)
        {
            PlaySwitchSound();
        }
        else if (target.Exists())
        {
            // The distance must be set before Chase uses it, and the interpolation is skipped last
            // so that the new pose is not blended with the old one.
            distance = InitDistance;
            Chase();
            Transform.SkipInterpolation();
        }
    }

    /// <summary>
    /// The state is ChaseView or an index into the vehicle's CameraPostions, so it must lie within
    /// their bounds: OnLateFrame indexes them with it.
    /// </summary>
    public void ChangeCameraPosition(int state)
    {
        PlaySwitchSound();
        cameraChangeSpeed = ViewpointGlideSeconds;
        currentCameraPosition = state;
        // A viewpoint needs no transition because OnLateFrame sets its pose outright, so any glide
        // still running is cleared.
        isPlayerTransition = state == ChaseView ? 1f : 0f;
        thisCam.NearClip = state switch
        {
            1 => 0.25f,
            2 => 0.5f,
            _ => 3f,
        };
    }

    /// <summary>
    /// Takes Walking, Falling or Paragliding, a numbering apart from the viewpoints: 1 means
    /// Falling here, but a seat of the vehicle in ChangeCameraPosition.
    /// </summary>
    public void ChangeCameraCharacterPos(int pos)
    {
        isShaking = pos is Falling or Paragliding;
        // Uses isShaking as the sign of being in the air, so it must follow the line that sets it.
        thisCam.NearClip = isShaking ? NearClipInAir : NearClipOnGround;
        switch (pos)
        {
            case Falling:
                // With the default of 10 the angle becomes 30, for which BackwardUp normalizes (0,
                // 0.5, -1): a true rise of about 26.6 degrees, as the sine is set against a run of
                // 1.
                SetAngleAndUp(CHAR_DistanceDefault, angle: CHAR_AngleDefault + 20f, up: 0.9f);
                (minAngle, speedShake, ampShake) = (new Vector2(-80f, 40f), 8f, 0.01f);
                break;
            case Paragliding:
                // Read once when this state begins, so the look height does not follow the pivot
                // later. A pivot at 5 gives 4.
                float wingHeight = Config.MyCharacter.ParagliderPivot.LocalPosition.Y;
                SetAngleAndUp(dist: 6f, CHAR_AngleDefault, up: 0.8f * wingHeight);
                (minAngle, speedShake, ampShake) = (new Vector2(-50f, 50f), 1.6f, 0.05f);
                break;
            // Also catches unknown values. The shake's speed and size keep their last values,
            // which OnStep ignores while isShaking is false.
            default:
                SetAngleAndUp(CHAR_DistanceDefault, CHAR_AngleDefault, CHAR_VectorUP);
                minAngle = CHAR_minAngle;
                break;
        }
    }

    public void SetAngleAndUp(float dist, float angle, float up) =>
        (goalDistance, goalBackwardUp, goalVectorUP) = (dist, BackwardUp(angle), up);

    public void ChangeCameraDistance(float d) => goalDistance = d;

    public void ChangeCameraAngle(float angle) => goalBackwardUp = BackwardUp(angle);

    public void ChangeCameraVectorUP(float d) => goalVectorUP = d;

    public void ChangeCameraMinAngle(Vector2 d) => minAngle = d;

    public void PlaySwitchSound() => Owner.Find<SoundSource>()?.Play();

    private void FrameCharacter()
    {
        Frame(Config.MyCharacter.Transform, CHAR_DistanceDefault, CHAR_AngleDefault, CHAR_VectorUP);
        (minAngle, rotationDamping, cameraChangeSpeed) = (CHAR_minAngle, CHAR_rotationDamping, CHAR_cameraChangeSpeed);
    }

    private void FrameCar(CarPhysics car)
    {
        Frame(car.Transform, CAR_DistanceDefault, CAR_AngleDefault, CAR_VectorUP);
        (minAngle, rotationDamping, cameraChangeSpeed) = (CAR_minAngle, CAR_rotationDamping, CAR_cameraChangeSpeed);
        maxAngleCamFollowPitch = CAR_maxAngleCamFollowPitch;
    }

    private void FrameCraft(VehiclePhysics craft)
    {
        // A craft is followed by its own chase point and not its root, so its CameraPostions need
        // an entry at index 0.
        Transform chasePoint = craft.CameraPostions[ChaseView];
        Frame(chasePoint, craft.CAMERA_DistanceDefault, craft.CAMERA_AngleDefault, craft.CAMERA_VectorUP);
        (minAngle, rotationDamping) = (AIRPLANE_minAngle, AIRPLANE_rotationDamping);
        cameraChangeSpeed = AIRPLANE_cameraChangeSpeed;
        maxAngleCamFollowPitch = craft.CAMERA_maxAngleCamFollowPitch;
        thisCam.NearClip = craft.CAMERA_NEARCLIP;
    }

    private void Frame(Transform followed, float metres, float angle, float up)
    {
        target = followed;
        // Must come before the copy below, which reads the goals set here. The distance is not
        // copied: a cut starts it from InitDistance, and a glide from where it is.
        SetAngleAndUp(metres, angle, up);
        (backwardUp, vectorUP) = (goalBackwardUp, goalVectorUP);
    }
}
