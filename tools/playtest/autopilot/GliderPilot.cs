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

    private static Character Player => Config.MyCharacter;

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
}
