/*
 * Works out where the chase camera stands and what it looks at. Each step first eases the orbit,
 * the followed point and the angles toward their goals, then combines them into normalCam, and
 * last corrects that place against ground, vehicles or obstacles, depending on the mode. Chase
 * applies the result to the Transform. Distances and angles carry over from step to step, so a
 * correction to distance also shapes the next step.
 */
namespace Skyvantor.Game.Controls;

// The chase view, worked out once in each physics step.
public sealed partial class CameraMove
{
    private const float OrbitAtRestDegrees = 0.1f;
    private const float SpringBackSeconds = 0.3f;
    private const float SpringBackDegreesPerSecond = 140f;
    private const float FramingRate = 6f;
    private const float ElevationRate = 2f;
    private const float CarPitchRate = 1f;
    private const float CraftPitchRate = 2f;
    private const float PullBackShare = 0.3f;
    private const float PullBackRate = 0.3f;
    private const float LensRadiusMetres = 0.35f;
    private const float GroundClearanceMetres = 0.7f;

    private static readonly LayerSet ground = LayerSet.Of(Layers.Terrain);
    private static readonly LayerSet vehicles = LayerSet.Of(Layers.Vehicle);

    private static readonly LayerSet layerMask =
        LayerSet.Of(Layers.Water, Layers.Vehicle, Layers.Terrain, Layers.MediumScenery, Layers.LargeScenery);

    /// <summary>How far the player has dragged the view round, in degrees.</summary>
    public Vector3 rotateView = new(0f, -110f, 0f);

    public float distance;

    /// <summary>The seconds left of a glide.</summary>
    public float isPlayerTransition;

    private bool isRetourAngleNormal = true;
    /// <summary>
    /// The speed of the spring-back, which Damp needs again in the next step.
    /// </summary>
    private Vector3 velocity;
    private Vector3 normalCam;
    private Vector3 backwardUp;
    private float vectorUP;
    private float angleTargetOnGround;
    private float currentRotationAngle;
    private float currentDist;

    public void setRotate(Vector3 rotate)
    {
        rotateView += rotate;
        // minAngle holds both limits of the tilt, X the lower and Y the upper. The turn about Y is
        // not limited.
        rotateView.X = MathF.Min(MathF.Max(rotateView.X, minAngle.X), minAngle.Y);
    }

    /// <summary>Lets the orbit spring back, or holds it.</summary>
    public void setResetView(bool b) => isRetourAngleNormal = b;

    public void cameraClassicCalcul()
    {
        // Without a target normalCam keeps its last value.
        if (!target.Exists())
        {
            return;
        }

        SpringBack();
        FollowPosition(target);
        FollowAttitude(target);
        Quaternion orbit = Rotations.Euler(rotateView.X, currentRotationAngle + rotateView.Y, rotateView.Z);
        // The followed pitch tilts the backward direction first; the orbit, which is the followed
        // heading plus the player's drag, then turns the result.
        Vector3 direction = orbit * (Rotations.Euler(angleTargetOnGround, 0f, 0f) * backwardUp);
        normalCam = targetPosition + direction * (distance + currentDist);
        // Airplane, walker and any glide ride over the terrain; the walker and glides also avoid
        // vehicles. Other modes pull in before whatever layerMask finds.
        if (Config.PlayerControl is Config.PlayerControlEnum.Airplane or Config.PlayerControlEnum.Character
            || isPlayerTransition > 0f)
        {
            StayAboveGround();
            if (Config.PlayerControl == Config.PlayerControlEnum.Character || isPlayerTransition > 0f)
            {
                // Pulling in moves the camera, so the test for being inside a vehicle has to come
                // after it.
                PullInBeforeVehicles(direction);
                RiseOutOfVehicles();
            }
        }
        else
        {
            PullInBeforeObstacle(direction);
        }
    }

    private void Chase()
    {
        cameraClassicCalcul();
        Transform.Position = normalCam;
        Transform.LookAt(targetPosition);
    }

    private void SpringBack()
    {
        if (!isRetourAngleNormal)
        {
            return;
        }

        Vector3 size = Vector3.Abs(rotateView);
        // The goal lies at most 140 * 0.3 = 42 degrees away, which limits the speed of a long
        // return: from 110 degrees about Y it is 68, not 0. Once each axis is under 0.1 the orbit
        // snaps to zero, as damping alone would only creep nearer.
        Vector3 goal = rotateView - rotateView.LimitedTo(SpringBackDegreesPerSecond * SpringBackSeconds);
        rotateView = MathF.Max(size.X, MathF.Max(size.Y, size.Z)) < OrbitAtRestDegrees
            ? Vector3.Zero
            : Vectors.Damp(rotateView, goal, ref velocity, SpringBackSeconds, Clock.Step);
    }

    private void FollowPosition(Transform followed)
    {
        Vector3 goal = followed.Position + followed.Up * vectorUP;
        if (isPlayerTransition > 0f)
        {
            isPlayerTransition -= Clock.Step;
            // The share grows to 1 as the seconds run out; with half of cameraChangeSpeed left it
            // is 0.5. It is applied to the last targetPosition, not to the point where the glide
            // began.
            goal = Vectors.Slerp(targetPosition, goal, 1f - isPlayerTransition / cameraChangeSpeed);
        }

        targetPosition = goal;
        // A pull-in overwrites distance, so once the way is clear the camera eases back out from
        // there instead of jumping.
        distance = Scalar.Lerp(distance, goalDistance, Clock.Step * FramingRate);
        vectorUP = Scalar.Lerp(vectorUP, goalVectorUP, Clock.Step * FramingRate);
        backwardUp = Vectors.Lerp(backwardUp, goalBackwardUp, Clock.Step * ElevationRate);
    }

    private void FollowAttitude(Transform followed)
    {
        currentRotationAngle = Scalar.AngleLerp(currentRotationAngle, followed.EulerAngles.Y, rotationDamping);
        // Level flight gives 90 - 90 = 0, a nose 20 degrees down gives 20 and a climb of 20 gives
        // -20. In the clamp below, Y is the lower limit and X the upper.
        float noseDown = Vectors.Angle(Vector3.Up, followed.Forward) - 90f;
        float pitch = Scalar.Clamp(noseDown, maxAngleCamFollowPitch.Y, maxAngleCamFollowPitch.X);
        angleTargetOnGround = Config.PlayerControl switch
        {
            Config.PlayerControlEnum.Character or Config.PlayerControlEnum.None => 0f,
            Config.PlayerControlEnum.Car => Scalar.Lerp(angleTargetOnGround, pitch, Clock.Step * CarPitchRate),
            _ => Scalar.Lerp(angleTargetOnGround, pitch, Clock.Step * CraftPitchRate),
        };

        if (Config.MyControl.MyVehicle is AircraftPhysics airplane)
        {
            // An airplane that pitches gets more room: a Pitch of 0.5 and a goalDistance of 20 ask
            // for 0.5 * 20 * 0.3 = 3 more, approached slowly.
            float pullBack = MathF.Abs(airplane.Pitch) * goalDistance * PullBackShare;
            currentDist = Scalar.Lerp(currentDist, pullBack, Clock.Step * PullBackRate);
        }
    }

    private void PullInBeforeObstacle(Vector3 direction)
    {
        // Cast over goalDistance, not the shortened distance, so that an obstacle is still found
        // while the camera is pulled in. A vehicle counts only if its body is kinematic; one moved
        // by physics does not pull the camera in.
        if (Cast.Sphere(targetPosition, LensRadiusMetres, direction, out Hit hit, goalDistance, layerMask)
            && (hit.Collider.Owner.Layer != Layers.Vehicle || hit.Collider.Body is { IsKinematic: true }))
        {
            distance = hit.Distance;
            normalCam = targetPosition + direction * distance;
        }
    }

    /// <summary>
    /// Behind a walker who passes under a wing or beside a cabin, or on its glide from the walker to the seat, the
    /// camera would go into it.
    /// </summary>
    private void PullInBeforeVehicles(Vector3 direction)
    {
        // Reaches only as far as the camera stands now, since a vehicle beyond it hides nothing.
        if (Cast.Sphere(targetPosition, LensRadiusMetres, direction, out Hit hit, distance, vehicles, triggers: false))
        {
            distance = hit.Distance;
            normalCam = targetPosition + direction * distance;
        }
    }

    /// <summary>A glide that starts beside a wing may run along inside it, where no cast from outside finds it.</summary>
    private void RiseOutOfVehicles()
    {
        const float LookFromMetres = 2f;
        Vector3 above = normalCam + Vector3.Up * LookFromMetres;
        // The overlap tells that the lens touches a vehicle; the ray from 2 m above then finds the
        // surface to rise to, and only the height changes.
        if (Overlap.AnyInSphere(normalCam, LensRadiusMetres, vehicles, triggers: false)
            && Cast.Ray(above, Vector3.Down, out Hit hit, LookFromMetres, vehicles, triggers: false))
        {
            normalCam.Y = hit.Point.Y + LensRadiusMetres;
        }
    }

    /// <summary>Where the camera does not pull in, it rides up a slope instead of entering it.</summary>
    private void StayAboveGround()
    {
        // With a distance of 10 the ray starts 10 m above the camera and ends 0.7 m below it.
        // Terrain met within that span sets the camera 0.7 m above the point hit; other colliders
        // on the layer are ignored.
        float reach = distance + GroundClearanceMetres;
        Vector3 above = normalCam + Vector3.Up * distance;
        if (Cast.Ray(above, Vector3.Down, out Hit hit, reach, ground, triggers: false) && hit.Collider is TerrainSolid)
        {
            normalCam.Y = hit.Point.Y + GroundClearanceMetres;
        }
    }
}
