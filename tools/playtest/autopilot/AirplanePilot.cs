namespace Skyvantor.Playtest;

/// <summary>Flies the player's airplane or seaplane with the keys alone.</summary>
internal sealed class AirplanePilot(Playthrough game, AircraftPhysics airplane) : IPilot
{
    private const float ThrottleSlack = 0.04f;
    private const float HeadingSlackDegrees = 3f;
    private const float TurnLeadSeconds = 0.8f;
    private const float ClimbPerMetre = 0.25f;
    private const float SteepestClimb = 6f;
    private const float GentleClimb = 3f;
    private const float ClimbSlack = 0.6f;
    private const float GentleStick = 0.5f;
    private const float PatienceSeconds = 150f;
    private const float GlideSlopeDegrees = 3.5f;
    private const float FlareHeight = 4f;
    private const float FlareSink = 1.2f;

    // Off the centre line, the approach heads back to it at degrees a metre, up to the widest angle.
    private const float InterceptPerMetre = 0.5f;
    private const float WidestIntercept = 25f;

    /// <summary>The stick comes back a little before the lift-off speed, as it takes a moment to travel.</summary>
    private const float RotateEarly = 0.9f;

    /// <summary>Where on the runway an airplane from the apron starts its roll.</summary>
    private const float LineUpAlongMetres = 160f;

    /// <summary>How far before a runway's threshold the final approach begins, and how high above it.</summary>
    private const float FinalMetres = 2600f;

    private const float FinalHeight = 160f;

    /// <summary>The touchdown, after the threshold.</summary>
    private const float TouchdownMetres = 250f;

    private static readonly Key[] allKeys = [Key.W, Key.S, Key.A, Key.D, Key.Up, Key.Down, Key.Left, Key.Right, Key.B];

    /// <summary>How far over the stick may be pushed in a bank, for passengers who mind a hard stick.</summary>
    public float BankStickLimit { get; set; } = 1f;

    private Vector3 Position => airplane.Transform.Position;

    private Vector3 Velocity => airplane.thisRigidbody.Velocity;

    private float Heading => airplane.Transform.EulerAngles.Y;

    /// <summary>The height of the wheels above what lies under them.</summary>
    private float Height => airplane.GroundHit.Distance - airplane.SpawnYOffset;

    /// <summary>Holds the start button until the count-down has run, then lets it go.</summary>
    public void StartEngine()
    {
        game.Until("sees the controls", static () => Config.MyControl.CanvasAllControl.IsActive);
        game.Check(!airplane.GetEngineOn(), "the engine ran before it was started");
        game.Pass(0.5f);
        game.Hold(KeyBindings.Engine);
        game.Until("reads that the engine has started", () => game.Reads("引擎启动"), 5f);
        game.Release(KeyBindings.Engine);
        game.Until("the engine runs", airplane.GetEngineOn, 2f);
    }

    /// <summary>From the apron out onto the runway, and up.</summary>
    /// <returns>The run from standing to lifting off, in metres, and the speed then, in m/s.</returns>
    public (float Run, float Speed) TakeOff(float metres, Airport runway)
    {
        TaxiTo(runway.Along(LineUpAlongMetres).Position);
        LineUp(runway.Heading);
        return TakeOff(runway.Heading, metres);
    }

    void IPilot.TakeOff(float metres, Airport runway) => TakeOff(metres, runway);

    void IPilot.FlyTo(Vector3 point) => FlyTo(point);

    public void FlyThrough(Vector3 point) => FlyThrough(point, static () => false);

    public void FlyThrough(Vector3 point, float throttle) => FlyThrough(point, static () => false, throttle);

    /// <summary>Heads through the point, or until something else holds first.</summary>
    public void FlyThrough(Vector3 point, Func<bool> until, float throttle = 0.8f)
    {
        Vector3 way = (point - Position).Flat;
        game.Until(
            "flies through",
            () => Vector3.Dot(point - Position, way) < 0f || until(),
            PatienceSeconds,
            () =>
            {
                SetThrottle(throttle);
                Fly(point.Y, (point - Position).Heading);
            });
    }

    /// <summary>Lines up far out on the runway's centre line, and lands a little after its threshold.</summary>
    public void LandOn(Airport runway)
    {
        FlyTo(runway.Threshold.At(0f, -FinalMetres).Position.WithY(runway.Threshold.Position.Y + FinalHeight));
        LandAt(runway.Along(TouchdownMetres));
    }

    void IPilot.LandAt(Spot place) => LandAt(place);

    /// <summary>Rolls slowly to a point on the ground or on the water.</summary>
    public void TaxiTo(Vector3 point, float throttle = 0.25f, float withinMetres = 6f)
    {
        game.Until(
            "taxies there",
            () => (point - Position).Flat.Length() < withinMetres,
            PatienceSeconds,
            () =>
            {
                SetThrottle(throttle);
                SteerOnSurface((point - Position).Heading);
            });
        LetGo();
    }

    /// <summary>One frame of rolling toward a point on the ground.</summary>
    public void SteerOnSurfaceTo(Vector3 point, float throttle = 0.25f)
    {
        SetThrottle(throttle);
        SteerOnSurface((point - Position).Heading);
    }

    /// <summary>Rolls slowly round to a heading.</summary>
    public void LineUp(float heading)
    {
        game.Until(
            "lines up",
            () => MathF.Abs(Scalar.AngleDiff(Heading, heading)) < 2f,
            60f,
            () =>
            {
                SetThrottle(0.2f);
                SteerOnSurface(heading);
            });
    }

    /// <summary>Full power along a heading, and a pull on the stick once fast enough, up to so many metres.</summary>
    /// <returns>The run from standing to lifting off, in metres, and the speed then, in m/s.</returns>
    public (float Run, float Speed) TakeOff(float heading, float metres)
    {
        Vector3 start = Position;
        game.Until("lifts off", () => airplane.Status == AircraftPhysics.StatusEnum.Fly, 60f, () =>
        {
            SetThrottle(1f);
            SteerOnSurface(heading);
            game.Hold(Key.Down, airplane.Speed >= RotateEarly * airplane.GROUND_TAKEOFF_SPEED);
        });
        (float Run, float Speed) liftOff = ((Position - start).Flat.Length(), airplane.Speed);
        float goalY = Position.Y + metres + 20f;
        game.Until("climbs out", () => Height > metres, 60f, () =>
        {
            SetThrottle(1f);
            Fly(goalY, heading);
        });
        return liftOff;
    }

    /// <summary>One frame of flying at the point, with the throttle where it is.</summary>
    public void Toward(Vector3 point) => Fly(point.Y, (point - Position).Heading);

    /// <summary>One frame of a gentle climb toward a heading.</summary>
    public void Climb(float heading)
    {
        SetThrottle(1f);
        FlyAtClimb(GentleClimb, heading);
    }

    public void FlyTo(Vector3 goal, float throttle = 0.8f, float withinMetres = 60f)
    {
        game.Until(
            "reaches the next point",
            () => (goal - Position).Flat.Length() < withinMetres,
            PatienceSeconds,
            () =>
            {
                SetThrottle(throttle);
                Fly(goal.Y, (goal - Position).Heading);
            });
    }

    /// <summary>One frame of flight toward a point that moves, such as one behind an airplane to follow.</summary>
    public void Toward(Vector3 point, float throttle)
    {
        SetThrottle(throttle);
        Fly(point.Y, (point - Position).Heading);
    }

    /// <summary>A rectangle beside the line: out along it, across by the width (rightward), and back to it.</summary>
    /// <param name="far">Metres along the line to the first turn.</param>
    /// <param name="near">Metres along the line at which it turns onto it again.</param>
    public void FlyCircuit(Spot line, float far, float width, float near, float height)
    {
        float y = line.Position.Y + height;
        Spot[] corners = [line.At(0f, far), line.At(width, far), line.At(width, near), line.At(0f, near)];
        foreach (Spot corner in corners)
        {
            FlyTo(corner.Position.WithY(y));
        }
    }

    /// <summary>Holds its height and heading at full throttle for a while.</summary>
    /// <returns>The fastest that it flew, in m/s.</returns>
    public float FullPowerLevel(float seconds)
    {
        float y = Position.Y;
        float heading = Heading;
        float fastest = 0f;
        game.Pass(seconds, () =>
        {
            SetThrottle(1f);
            Fly(y, heading);
            fastest = MathF.Max(fastest, airplane.Speed);
        });
        return fastest;
    }

    /// <summary>Flies level for a while, then lets go of the stick. Returns the height lost in the seconds.</summary>
    public float HeightLostHandsOff(float seconds, float throttle)
    {
        float y = Position.Y;
        float heading = Heading;
        game.Pass(8f, () =>
        {
            SetThrottle(throttle);
            Fly(y, heading);
        });
        LetGo();
        float before = Position.Y;
        game.Pass(seconds);
        return before - Position.Y;
    }

    /// <summary>Follows the glide slope down to the point, flares, and brakes to a stop unless told to roll on.</summary>
    public void LandAt(Spot touchdown, float approachThrottle = 0.1f, bool stops = true)
    {
        if (airplane.hasAnimGear && !airplane.GearON)
        {
            game.Tap(KeyBindings.Gear);
        }

        game.Until(
            "touches down",
            () => airplane.Status != AircraftPhysics.StatusEnum.Fly || airplane.IsCrashed,
            PatienceSeconds,
            () =>
            {
                SetThrottle(approachThrottle);
                Vector3 toGo = touchdown.Position - Position;
                float ahead = Vector3.Dot(toGo.Flat, touchdown.Forward);
                float slope = MathF.Tan(GlideSlopeDegrees * Scalar.DegreesToRadians);
                float goalHeight = touchdown.Position.Y + airplane.SpawnYOffset + MathF.Max(ahead, 0f) * slope;
                float across = Vector3.Dot(toGo.Flat, touchdown.Right);
                float intercept = Scalar.Clamp(across * InterceptPerMetre, -WidestIntercept, WidestIntercept);
                float heading = touchdown.Heading + intercept;
                if (Height < FlareHeight)
                {
                    FlyAtClimb(-FlareSink, heading);
                }
                else
                {
                    Fly(goalHeight, heading);
                }
            });
        game.Check(!airplane.IsCrashed, "the landing was a crash");
        (float ahead, float down) = (airplane.colisionSpeedFwd, airplane.colisionSpeedDown);
        game.Note($"touched down at {ahead:0.0} m/s, sinking at {down:0.0} m/s");
        LetGo();
        if (!stops)
        {
            return;
        }

        game.Until("rolls to a stop", () => airplane.Speed < 1f, 60f, () =>
        {
            SetThrottle(0f);
            SteerOnSurface(touchdown.Heading);
            game.Hold(KeyBindings.Brake);
        });
        LetGo();
    }

    /// <summary>Sets the throttle lever by the keys, which move it and then leave it where it is.</summary>
    public void SetThrottle(float goal)
    {
        float lever = airplane.Thrust;
        game.Hold(Key.W, lever < goal - ThrottleSlack);
        game.Hold(Key.S, lever > goal + ThrottleSlack);
    }

    public void LetGo() => Array.ForEach(allKeys, key => game.Release(key));

    private void Fly(float goalY, float heading) =>
        FlyAtClimb(Scalar.Clamp((goalY - Position.Y) * ClimbPerMetre, -SteepestClimb, SteepestClimb), heading);

    private void FlyAtClimb(float climb, float heading)
    {
        float error = climb - Velocity.Y;

        // A pull (down arrow) raises the nose. The stick stays gentle: the attitude answers at once.
        game.Hold(Key.Down, error > ClimbSlack && airplane.Pitch > -GentleStick);
        game.Hold(Key.Up, error < -ClimbSlack && airplane.Pitch < GentleStick);
        Bank(heading);
    }

    private void Bank(float heading)
    {
        float yawRate = airplane.thisRigidbody.AngularVelocity.Y * Scalar.RadiansToDegrees;
        float turn = Scalar.AngleDiff(Heading, heading) - yawRate * TurnLeadSeconds;
        bool isLimited = BankStickLimit < 1f;
        game.Hold(Key.Right, turn > HeadingSlackDegrees && (!isLimited || airplane.Roll < BankStickLimit));
        game.Hold(Key.Left, turn < -HeadingSlackDegrees && (!isLimited || airplane.Roll > -BankStickLimit));
    }

    private void SteerOnSurface(float heading)
    {
        float turn = Scalar.AngleDiff(Heading, heading);
        game.Hold(Key.Right, turn > 1f);
        game.Hold(Key.Left, turn < -1f);
    }
}
