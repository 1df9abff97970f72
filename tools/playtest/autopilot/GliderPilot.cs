namespace Skyvantor.Playtest;

/// <summary>Brings the character down under the paraglider onto a point, with the keys alone.</summary>
internal static class GliderPilot
{
    private const float OnCourseDegrees = 10f;

    /// <summary>Within this, the pilot stops going forward and sinks onto the point.</summary>
    private const float OverMetres = 5f;

    /// <summary>Below the speed that would bring it there just as it reaches the ground, it speeds up, and above it slows.</summary>
    private const float HurryShare = 1.3f;

    private const float DawdleShare = 0.6f;
    private const float LeastSinkMetresPerSecond = 0.5f;
    private const float PatienceSeconds = 240f;

    /// <summary>
    /// Height lost for each metre gone at full speed, and a little more: held above this line to the goal, the wing
    /// is slowed, which steepens its glide.
    /// </summary>
    private const float FastGlideSlope = 0.13f;

    /// <summary>A star is fetched when it costs this much more gliding than the straight way to the goal.</summary>
    private const float StarDetour = 1.25f;

    private static Character Player => Config.MyCharacter;

    /// <summary>Walks off the end of what it stands on, straight ahead, until it falls freely.</summary>
    public static void StepOff(Playthrough game)
    {
        game.Hold(Key.W);
        game.Until("falls from the edge", static () => Player.Status == Character.StatusEnum.Fall, 15f);
        game.Release(Key.W);
    }

    public static void OpenWing(Playthrough game)
    {
        game.Tap(KeyBindings.Paraglider);
        game.Until("hangs from the wing", static () => Player.Status == Character.StatusEnum.Paraglider);
    }

    /// <summary>The goal, or a star not yet taken while it is little out of the way to it.</summary>
    public static Vector3 Goal(Vector3 goal, params Transform?[] stars)
    {
        Transform? star = stars.FirstOrDefault(each => each is { Owner.IsActive: true }
            && Flat(each.Position) + (goal - each.Position).Flat.Length() < Flat(goal) * StarDetour);
        return star?.Position ?? goal;
    }

    /// <summary>
    /// Steers for wherever the goal is in each frame, at full speed unless it is too high for it, until told.
    /// </summary>
    public static void GlideFor(Playthrough game, Func<Vector3> goal, Func<bool> until, string step)
    {
        game.Until(step, until, PatienceSeconds, () => Follow(game, goal()));
        Array.ForEach([Key.W, Key.A, Key.D], key => game.Release(key));
    }

    /// <summary>Jumps out of the helicopter, falls a moment and opens the paraglider.</summary>
    public static void BailOut(Playthrough game)
    {
        game.Until("may jump out", () => game.Sees("Jump out"));
        game.Tap(KeyBindings.JumpOut);
        game.Until("falls", static () => Player.Status == Character.StatusEnum.Fall);
        game.Pass(0.5f);
        game.Tap(KeyBindings.Paraglider);
        game.Until("hangs from the wing", static () => Player.Status == Character.StatusEnum.Paraglider);
    }

    public static void ComeDownOn(Playthrough game, Vector3 point)
    {
        game.Until("comes down", static () => Player.Status != Character.StatusEnum.Paraglider, PatienceSeconds,
            () => Steer(game, point));
        Array.ForEach([Key.W, Key.S, Key.A, Key.D], key => game.Release(key));
    }

    private static void Steer(Playthrough game, Vector3 point)
    {
        Vector3 way = (point - OnFoot.Position).Flat;
        float distance = way.Length();
        Vector3 forward = Player.Transform.Forward.Flat;
        float ahead = Vector3.Dot(Player.Owner.Get<Body>().Velocity.Flat, forward);
        float turn = Scalar.AngleDiff(forward.Heading, way.Heading);
        bool isOver = distance < OverMetres;
        game.Hold(Key.A, !isOver && turn < -OnCourseDegrees);
        game.Hold(Key.D, !isOver && turn > OnCourseDegrees);

        float height = OnFoot.Position.Y - point.Y;
        float sink = MathF.Max(-Player.SpeedAltitude, LeastSinkMetresPerSecond);
        float needed = distance / MathF.Max(height / sink, 1f);
        bool isFacing = MathF.Abs(turn) < 45f;
        game.Hold(Key.W, !isOver && isFacing && ahead < needed * HurryShare);
        game.Hold(Key.S, (isOver || !isFacing || ahead > needed / DawdleShare) && ahead > 0.5f);
    }

    private static void Follow(Playthrough game, Vector3 goal)
    {
        float turn = OnFoot.Facing(goal);
        game.Hold(Key.A, turn < -OnCourseDegrees);
        game.Hold(Key.D, turn > OnCourseDegrees);
        game.Hold(Key.W, OnFoot.Position.Y - goal.Y < Flat(goal) * FastGlideSlope);
    }

    private static float Flat(Vector3 point) => OnFoot.DistanceTo(point);
}
