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

    /// <summary>A novice, whose keys come late, learns to let go of them that much sooner.</summary>
    private float Lead => LeadSeconds + Reaction;

    private float TurnLead => TurnLeadSeconds + Reaction;

    private float Reaction => game.IsNovice ? NoviceHands.ReactionSeconds : 0f;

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

    /// <summary>
    /// Keeps the helicopter facing a moving target, the given distance behind it (or short of it on the line given,
    /// or along the line of sight, while it stands still) and that high above it, until the condition holds;
    /// <paramref name="each"/> runs in every frame of it.
    /// </summary>
    public void HoldOff(Func<Vector3> target, Func<Vector3> targetVelocity, float shortMetres, float aboveMetres,
        string step, Func<bool> until, Vector3? along, Action each)
    {
        float bearing = float.NaN;
        game.Until(step, until, PatienceSeconds, () =>
        {
            const float MovingMetresPerSecond = 3f;
            Vector3 at = target();
            Vector3 moving = targetVelocity();
            Vector3 sight = (at - Position).Flat;
            Vector3 ahead = moving.Flat.Length() > MovingMetresPerSecond ? moving.Flat : along ?? sight;
            Vector3 standOff = at - Vector3.Normalize(ahead) * shortMetres + Vector3.Up * aboveMetres;
            standOff.Y = MathF.Max(standOff.Y, GroundAhead() + aboveMetres);
            Vector3 left = standOff - Position + (moving - Velocity) * Lead;
            Vector3 local = Rotations.Yaw(helicopter.Transform.EulerAngles.Y).Inverted * left;
            float turn = Scalar.AngleDiff(helicopter.Transform.EulerAngles.Y, sight.Heading);
            float turning = helicopter.SpeedTurn * Scalar.RadiansToDegrees * TurnLead;

            // A target that circles swings its bearing round, and the nose must swing with it, not after it.
            float swinging = float.IsNaN(bearing) ? 0f : Scalar.AngleDiff(bearing, sight.Heading) / Clock.FrameTime;
            bearing = sight.Heading;
            Push(Key.S, Key.W, left.Y, SlackMetres);
            Push(Key.Left, Key.Right, turn + (swinging * TurnLead) - turning, HeadingSlackDegrees / 2f);
            Push(Key.Down, Key.Up, local.Z, SlackMetres);
            Push(Key.A, Key.D, local.X, SlackMetres);
            each();
        });
        LetGo();
    }

    /// <summary>The highest ground under the helicopter and where it will be in a few seconds.</summary>
    private float GroundAhead()
    {
        const float LookAheadSeconds = 3f;
        Vector3 later = Position + Velocity * LookAheadSeconds;
        return MathF.Max(Land.On(Position.XZ).Y, Land.On(later.XZ).Y);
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
        Vector3 left = way - Velocity * Lead;
        Vector3 local = Rotations.Yaw(helicopter.Transform.EulerAngles.Y).Inverted * left;
        bool isClose = way.Flat.Length() < CloseMetres;
        float turn = Scalar.AngleDiff(helicopter.Transform.EulerAngles.Y, way.Heading);
        float turning = helicopter.SpeedTurn * Scalar.RadiansToDegrees * TurnLead;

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
