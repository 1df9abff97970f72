namespace Skyvantor.Playtest;

/// <summary>
/// The hidden stars, as a player who only plays the missions leaves them: the ways between missions keep clear of
/// them, and a watch fails the play at once if one is taken all the same.
/// </summary>
internal static class StarsAside
{
    /// <summary>A star's touch, a walker's shoulder and a stride to spare.</summary>
    public const float BerthMetres = 4f;

    /// <summary>A helicopter sets down no nearer to a star than this, rotor and all.</summary>
    public const float LandingBerthMetres = 25f;

    public static IEnumerable<StarsOne> Left =>
        Config.MyKestrune.HiddenStars.allStars.Where(static star => star.Available);

    /// <summary>Whether a straight way from one point to the other passes far enough from every star left.</summary>
    public static bool AreClearOf(Vector3 from, Vector3 to, float berth = BerthMetres) => AreClearOf(from, to, Left, berth);

    /// <summary>Whether a straight way from one point to the other passes far enough from each of these stars.</summary>
    public static bool AreClearOf(Vector3 from, Vector3 to, IEnumerable<StarsOne> stars, float berth = BerthMetres) =>
        stars.All(star => DistanceToLine(star.Transform.Position, from, to) > berth);

    private static float DistanceToLine(Vector3 point, Vector3 from, Vector3 to)
    {
        Vector3 along = to - from;
        float share = along.LengthSquared() > 0f ? Vector3.Dot(point - from, along) / along.LengthSquared() : 0f;
        return Vector3.Distance(point, Vectors.Lerp(from, to, share));
    }
}

/// <summary>
/// Watches the hidden stars while it lasts: the taking of one fails the play at once, and the nearest that the player
/// on foot came to one is kept.
/// </summary>
internal sealed class StarWatch : IDisposable
{
    private readonly Playthrough game;

    /// <summary>The world whose stars are watched: a new one after each visit to the menu.</summary>
    private Kestrune? world;

    private StarsOne[] left = [];

    public StarWatch(Playthrough game)
    {
        this.game = game;
        game.FrameShown += Look;
    }

    /// <summary>The nearest that the player came to a star on foot, in metres.</summary>
    public float Nearest { get; private set; } = float.PositiveInfinity;

    /// <summary>The star that the player came nearest to.</summary>
    public int NearestId { get; private set; }

    public void Dispose() => game.FrameShown -= Look;

    private void Look()
    {
        if (!Config.MyKestrune.Exists())
        {
            return;
        }

        if (world != Config.MyKestrune)
        {
            world = Config.MyKestrune;
            left = [.. StarsAside.Left];
        }

        if (left.FirstOrDefault(static star => !star.Available) is { } taken)
        {
            string how = Config.MyControl.MyVehicle is { } vehicle ? $"in {vehicle.Owner.Name}" : "on foot";
            throw new PlayFailure($"took hidden star {taken.ID} at {taken.Transform.Position} on the way, {how}");
        }

        if (Config.PlayerControl == Config.PlayerControlEnum.Character && Config.MyCharacter.Exists()
            && Config.MyKestrune.HiddenStars.Owner.IsActive)
        {
            Vector3 at = OnFoot.Position;
            foreach (StarsOne star in left)
            {
                float distance = Vector3.Distance(star.Transform.Position, at);
                if (distance < Nearest)
                {
                    (Nearest, NearestId) = (distance, star.ID);
                }
            }
        }
    }
}
