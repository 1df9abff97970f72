namespace Skyvantor.Playtest;

/// <summary>Walks the character by the keys, as a player does.</summary>
internal static class OnFoot
{
    private const float StraightEnoughDegrees = 8f;
    private const float TurnFirstDegrees = 70f;
    private const float SlowestMetresPerSecond = 2f;
    private const float SpareSeconds = 10f;

    public static Vector3 Position => Config.MyCharacter.Transform.Position;

    public static float DistanceTo(Vector3 point) => (point - Position).Flat.Length();

    /// <summary>The turn from where the character faces to the point, in degrees: positive to the right.</summary>
    public static float Facing(Vector3 point) =>
        Scalar.AngleDiff(Config.MyCharacter.Transform.Forward.Heading, (point - Position).Heading);

    /// <summary>Heads straight for the point until within two metres of it, or until something else holds.</summary>
    public static void WalkTo(this Playthrough game, Vector3 point, Func<bool>? until =
        null, string step = "walks there")
    {
        float seconds = DistanceTo(point) / SlowestMetresPerSecond + SpareSeconds;
        game.Until(step, until ?? (() => DistanceTo(point) < 2f), seconds, () => SteerFor(game, point));
        HoldKeys(game, forward: false, left: false, right: false);
    }

    /// <summary>
    /// Walks to within a metre of the point the way that the keys walk, by the camera: straight there, with no bend
    /// while the character turns, as on a narrow jetty.
    /// </summary>
    public static void WalkByCamera(this Playthrough game, Vector3 point, string step, float? seconds = null)
    {
        float patience = seconds ?? DistanceTo(point) / SlowestMetresPerSecond + SpareSeconds;
        game.Until(step, () => DistanceTo(point) < 1f, patience, () =>
        {
            float turn = Scalar.AngleDiff(Config.MyCamera.Transform.Forward.Heading, (point - Position).Heading);
            game.Hold(Key.W, MathF.Abs(turn) < 60f);
            game.Hold(Key.S, MathF.Abs(turn) > 120f);
            game.Hold(Key.A, turn is < -30f and > -150f);
            game.Hold(Key.D, turn is > 30f and < 150f);
        });
        Array.ForEach([Key.W, Key.A, Key.S, Key.D], key => game.Release(key));
    }

    private static void SteerFor(Playthrough game, Vector3 point)
    {
        float turn = Facing(point);
        HoldKeys(game, MathF.Abs(turn) < TurnFirstDegrees, turn < -StraightEnoughDegrees, turn > StraightEnoughDegrees);
    }

    private static void HoldKeys(Playthrough game, bool forward, bool left, bool right)
    {
        game.Hold(Key.W, forward);
        game.Hold(Key.A, left);
        game.Hold(Key.D, right);
    }
}
