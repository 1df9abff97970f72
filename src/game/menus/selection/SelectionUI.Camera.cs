/*
 * Holds the viewing camera on an orbit round the spawn point and eases it there from its former
 * pose. BeginOrbit fixes the centre, the elevation and the first heading when the selection opens;
 * CameraSetNewTarget then sets the distance and restarts the ease at each selection, while drags
 * change only the orbit's angles. OnLateFrame joins all of these into a pose, so BeginOrbit has to
 * come before the first frame shown.
 */
namespace Skyvantor.Game.Menus;

// The selection's own camera, which the player drags round the vehicle.
public sealed partial class SelectionUI
{
    /// <summary>
    /// The blend is already (1 + 0.988) / 2 = 0.994 here, so the jump to 1 hardly shows. At 6
    /// radians a second it comes after about half a second.
    /// </summary>
    private const float SettledRadians = 0.95f * MathF.PI;
    private const float PitchShareOfDrag = -0.5f;
    private const float CarCentreMetres = 0.6f;
    private const float CarDistanceMetres = 6f;
    /// <summary>An airliner wants to be seen whole.</summary>
    private const float FarthestFromAirplaneMetres = 70f;
    private const float FarthestMetres = 20f;
    private const float ChaseDistanceFactor = 1.1f;
    private const float ElevationDegrees = 12f;
    private const float BoatElevationDegrees = 20f;

    public required Transform myCamera;

    /// <summary>The least and the most pitch of the orbit, in degrees.</summary>
    public Vector2 minAngle = new(-10f, 15f);

    /// <summary>Degrees for each pixel of drag.</summary>
    public float TOUCH_SCALE_FACTOR = 0.1f;

    /// <summary>Radians a second; a move is half a turn of a cosine.</summary>
    public float SpeedCamMove = 6f;

    public Vector3 rotateView;

    private float distanceCam;
    private Vector3 targetCam;
    private Vector3 backwardUp;
    /// <summary>
    /// Half a turn lies past SettledRadians, so no move is under way until CameraSetNewTarget sets
    /// this to 0.
    /// </summary>
    private float countViewMove = MathF.PI;
    private Vector3 viewStartPos;
    private Quaternion viewStartRot;

    public void CameraSetNewTarget()
    {
        float fitting = CurrentVehiclePhysics.CAMERA_DistanceDefault * ChaseDistanceFactor;
        distanceCam = VehcileType switch
        {
            Config.VehicleTypeEnum.Car => CarDistanceMetres,
            Config.VehicleTypeEnum.Airplane => MathF.Min(fitting, FarthestFromAirplaneMetres),
            _ => MathF.Min(fitting, FarthestMetres),
        };
        (countViewMove, viewStartPos, viewStartRot) = (0f, myCamera.Position, myCamera.Rotation);
    }

    /// <summary>The pointer has been dragged over the background by so many pixels.</summary>
    public void Drag(Vector2 pixels) =>
        RotateView(pixels.Y * TOUCH_SCALE_FACTOR * PitchShareOfDrag, pixels.X * TOUCH_SCALE_FACTOR);

    /// <summary>
    /// Only the pitch is clamped; the yaw adds up freely, so the player can circle the vehicle
    /// without end.
    /// </summary>
    public void RotateView(float x, float y) =>
        rotateView = new Vector3(Scalar.Clamp(rotateView.X + x, minAngle.X, minAngle.Y), rotateView.Y + y, 0f);

    protected override void OnLateFrame()
    {
        if (!isShow)
        {
            return;
        }

        countViewMove += Clock.FrameTime * SpeedCamMove;
        float blend = countViewMove >= SettledRadians ? 1f : (1f - MathF.Cos(countViewMove)) / 2f;
        Vector3 normalCam = targetCam + Rotations.Euler(rotateView) * backwardUp * distanceCam;
        myCamera.Position = blend < 1f ? Vectors.Slerp(viewStartPos, normalCam, blend) : normalCam;
        // Aims from the position just set, so that the view turns towards the vehicle from where
        // the camera is in this frame.
        myCamera.Rotation = Rotations.Lerp(viewStartRot, Rotations.Facing(targetCam - myCamera.Position), blend);
    }

    private void BeginOrbit()
    {
        bool isCar = VehcileType == Config.VehicleTypeEnum.Car;
        bool isBoat = VehcileType == Config.VehicleTypeEnum.Boat;
        // Starting from the game camera's pose makes the first move glide out of the player's
        // view, since CameraSetNewTarget later takes this pose as its start.
        myCamera.SetPose(Config.MyCamera.Transform.Position, Config.MyCamera.Transform.Rotation);
        rotateView = new Vector3(0f, Config.MyCharacter.Transform.EulerAngles.Y, 0f);
        targetCam = CurrentSpawn.Transform.Position + Vector3.Up * (isCar ? CarCentreMetres : 0f);
        backwardUp = CameraMove.BackwardUp(isBoat ? BoatElevationDegrees : ElevationDegrees);
    }
}
