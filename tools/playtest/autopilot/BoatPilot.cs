namespace Skyvantor.Playtest;

/// <summary>Steers the player's boat with the keys alone, and keeps the figures of its handling.</summary>
internal sealed class BoatPilot(Playthrough game, BoatPhysics boat)
{
    private const float HeadingSlackDegrees = 5f;
    private const float PatienceSeconds = 120f;
    private const float BerthHalfBeam = 2.2f;

    /// <summary>The most that the hull has leant or trimmed, either way, as it is seen, in degrees.</summary>
    public float MostHeel { get; private set; }

    public float TopSpeed { get; private set; }

    public Vector3 Position => boat.Transform.Position;

    public float Heading => boat.Transform.EulerAngles.Y;

    /// <summary>Ahead along the finger, clear of the jetty, then out into open water.</summary>
    public void LeaveBerth(Jetty jetty, int berth)
    {
        Vector3 clear = jetty.Berth(berth, BerthHalfBeam).At(0f, 25f).Position;
        SailTo(clear, withinMetres: 10f, step: "pulls away from the berth");
        SailTo(jetty.Root.At(0f, 150f).Position, step: "leaves the jetty behind");
    }

    /// <summary>Full ahead, turning towards the point, until it is near.</summary>
    public void SailTo(Vector3 goal, float withinMetres = 20f, string step = "reaches the next mark")
    {
        game.Hold(Key.W);
        game.Until(step, () => (goal - Position).Flat.Length() < withinMetres, PatienceSeconds, () => Steer(goal));
        game.Release(Key.W);
        LetGoOfTheHelm();
    }

    /// <summary>Full ahead, steering in each frame for wherever the goal then is, until the condition holds.</summary>
    public void SailFor(Func<Vector3> goal, Func<bool> until, string step, float seconds = PatienceSeconds)
    {
        game.Hold(Key.W);
        game.Until(step, until, seconds, () => Steer(goal()));
        game.Release(Key.W);
        LetGoOfTheHelm();
    }

    /// <summary>Rudder hard over at full throttle; gives the steady turn rate in degrees a second.</summary>
    public float Circle(Key rudder, float seconds)
    {
        game.Hold(Key.W);
        game.Hold(rudder);
        game.Pass(seconds / 2f, Watch);
        float from = Heading;
        float turned = 0f;
        float last = from;
        game.Pass(seconds / 2f, () =>
        {
            Watch();
            turned += MathF.Abs(Scalar.AngleDiff(last, Heading));
            last = Heading;
        });
        game.Release(rudder);
        game.Release(Key.W);
        return turned / (seconds / 2f);
    }

    /// <summary>Holds the throttle astern until it stops, and gives the metres that it ran on.</summary>
    public float Stop()
    {
        Vector3 from = Position;
        game.Hold(Key.S);
        game.Until("stops", () => boat.Speed < 0.5f, 30f, Watch);
        game.Release(Key.S);
        return (Position - from).Flat.Length();
    }

    /// <summary>Full ahead for a while on the heading that it has, and gives the speed at the end.</summary>
    public float RunStraight(float seconds)
    {
        game.Hold(Key.W);
        game.Pass(seconds, Watch);
        game.Release(Key.W);
        return boat.Speed;
    }

    public void Watch()
    {
        TopSpeed = MathF.Max(TopSpeed, boat.Speed);
        Vector3 seen = boat.boat!.EulerAngles;
        float heel = MathF.Abs(Utils.Angle180(seen.Z));
        float trim = MathF.Abs(Utils.Angle180(seen.X));
        MostHeel = MathF.Max(MostHeel, MathF.Max(heel, trim));
    }

    private void Steer(Vector3 goal)
    {
        Watch();
        float error = Scalar.AngleDiff(Heading, (goal - Position).Heading);
        Set(Key.D, error > HeadingSlackDegrees);
        Set(Key.A, error < -HeadingSlackDegrees);
    }

    private void LetGoOfTheHelm()
    {
        game.Release(Key.A);
        game.Release(Key.D);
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
}
