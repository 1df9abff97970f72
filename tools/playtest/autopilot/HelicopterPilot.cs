namespace Skyvantor.Playtest;

/// <summary>Flies the player's helicopter with the keys alone.</summary>
internal sealed class HelicopterPilot(Playthrough game, HelicopterPhysics helicopter) : IPilot
{
    /// <summary>How far ahead the pilot looks: a key is let go before the motion that it gave has died.</summary>
    private const float LeadSeconds = 1.2f;

    private const float TurnLeadSeconds = 0.5f;
    private const float HeadingSlackDegrees = 4f;
    private const float GoAheadDegrees = 30f;
    private const float SlackMetres = 1.5f;
    private const float CloseMetres = 40f;
    private const float PatienceSeconds = 120f;

    /// <summary>How far before a point to pass through the pilot lines up, and how far beyond it aims.</summary>
    private const float LineUpMetres = 45f;

    private const float LinedUpMetres = 6f;
    private const float BeyondMetres = 40f;

    private Vector3 Position => helicopter.Transform.Position;

    private Vector3 Velocity => helicopter.HelicopterRigid.Velocity;

    public void StartEngine()
    {
        game.Until("sees the controls", static () => Config.MyControl.CanvasAllControl.IsActive);
        game.Pass(0.5f);
        game.Tap(KeyBindings.Engine);
        game.Until("the engine runs", helicopter.GetEngineOn);
    }

    void IPilot.TakeOff(float metres, Airport runway) => TakeOff(metres);

    void IPilot.FlyTo(Vector3 point) => FlyTo(point);

    public void FlyThrough(Vector3 point)
    {
        Vector3 way = Vector3.Normalize((point - Position).Flat);
        FlyTo(point - way * LineUpMetres, LinedUpMetres);
        game.Until(
            "flies through",
            () => Vector3.Dot(Position - point, way) > 0f,
            PatienceSeconds,
            () => Steer(point + way * BeyondMetres));
    }

    void IPilot.LandAt(Spot place) => LandAt(place.Position);

    public void TakeOff(float metres)
    {
        if (!helicopter.GetEngineOn())
        {
            StartEngine();
        }

        game.Hold(Key.W);
        game.Until("is in the air", () => !helicopter.IsOnGround && helicopter.GroundHit.Distance > metres, 40f);
        game.Release(Key.W);
    }

    public void FlyTo(Vector3 goal, float withinMetres = 25f, string step = "reaches the next point")
    {
        game.Until(step, () => Vector3.Distance(goal, Position) < withinMetres, PatienceSeconds, () => Steer(goal));
        LetGo();
    }

    /// <summary>Holds the helicopter at the point until the condition holds.</summary>
    public void HoverAt(Vector3 point, string step, Func<bool> until)
    {
        game.Until(step, until, PatienceSeconds, () => Steer(point));
        LetGo();
    }

    /// <summary>Comes to a hover over the place, then holds the descend key down to the ground.</summary>
    public void LandAt(Vector3 place)
    {
        Vector3 above = place + Vector3.Up * 25f;
        game.Until(
            "hovers over the landing place",
            () => (place - Position).Flat.Length() < 3f && Velocity.Flat.Length() < 1.5f,
            PatienceSeconds,
            () => Steer(above));
        LetGo();
        game.Hold(Key.S);
        game.Until("touches down", () => helicopter.IsOnGround || helicopter.IsCrashed, 40f);
        game.Pass(1f);
        game.Release(Key.S);
        game.Check(!helicopter.IsCrashed, "the landing was a crash");
    }

    private void Steer(Vector3 goal)
    {
        Vector3 way = goal - Position;
        Vector3 left = way - Velocity * LeadSeconds;
        Vector3 local = Rotations.Yaw(helicopter.Transform.EulerAngles.Y).Inverted * left;
        bool isClose = way.Flat.Length() < CloseMetres;
        float turn = Scalar.AngleDiff(helicopter.Transform.EulerAngles.Y, way.Heading);
        float turning = helicopter.SpeedTurn * Scalar.RadiansToDegrees * TurnLeadSeconds;

        Push(Key.S, Key.W, left.Y, SlackMetres);
        Push(Key.Left, Key.Right, isClose ? 0f : turn - turning, HeadingSlackDegrees);
        Push(Key.Down, Key.Up, isClose || MathF.Abs(turn) < GoAheadDegrees ? local.Z : 0f, SlackMetres);
        Push(Key.A, Key.D, isClose ? local.X : 0f, SlackMetres);
    }

    private void Push(Key less, Key more, float error, float slack)
    {
        Set(less, error < -slack);
        Set(more, error > slack);
    }

    private void Set(Key key, bool isDown)
    {
        if (isDown)
        {
            game.Hold(key);
        }
        else
        {
            game.Release(key);
        }
    }

    public void LetGo() =>
        Array.ForEach([Key.W, Key.S, Key.A, Key.D, Key.Up, Key.Down, Key.Left, Key.Right], key => game.Release(key));
}
