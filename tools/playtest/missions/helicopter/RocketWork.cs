namespace Skyvantor.Playtest;

/// <summary>Firing the rocket pod at a target, as a pilot does it with the keys.</summary>
internal static class RocketWork
{
    /// <summary>
    /// Behind a car and above it: where a rocket's homing can still bring it down onto the car. The obstacles' rockets
    /// home more slowly, and are fired from farther and lower.
    /// </summary>
    public static readonly (float Back, float Above) BehindACar = (70f, 16f);

    public static readonly (float Back, float Above) ShortOfAnObstacle = (90f, 10f);

    /// <summary>The pilot fires, unless told otherwise, only with the nose this near the target's bearing, and within
    /// this range.</summary>
    private const float AimedDegrees = 5f;

    private const float NearestShare = 0.6f;
    private const float FarthestShare = 1.5f;

    /// <summary>
    /// Holds off the target where it is told, facing it, and fires whenever the pod is ready and the last rocket has
    /// gone off, until the target is destroyed; the first rocket is pictured on its way, under the name given.
    /// </summary>
    /// <param name="along">The way to face the target from, when it stands still: along a road, say, where no roof
    /// stands in the rocket's way.</param>
    /// <param name="velocity">How the target moves, where its body does not say: one that the computer flies.</param>
    /// <param name="aimedDegrees">How far the nose may point to either side of the target when it fires.</param>
    /// <param name="pitchSlackDegrees">How far the sight may lie above or below the target, for rockets that home
    /// too slowly to mend more.</param>
    /// <param name="each">Runs in every frame of it, to picture what the hits do.</param>
    public static void Destroy(Playthrough game, HelicopterPilot pilot, WeaponSystem pod, RocketTarget target,
        (float Back, float Above) standOff, string? picture = null, Vector3? along = null, Func<Vector3>? velocity = null,
        float aimedDegrees = AimedDegrees, float pitchSlackDegrees = float.PositiveInfinity, Action? each = null)
    {
        const float PicturedAfterSeconds = 0.5f;
        Body? body = target.Owner.Find<Body>();
        float fired = float.PositiveInfinity;
        HelicopterPhysics helicopter = Config.MyControl.MyHeli!;
        velocity ??= () => body?.Velocity ?? Vector3.Zero;
        pilot.HoldOff(() => target.Transform.Position, velocity, standOff.Back, standOff.Above,
            $"destroys {target.Owner.Name}", () => target.isDead, along, () =>
            {
                Vector3 sight = target.Transform.Position - helicopter.Transform.Position;
                float off = MathF.Abs(Scalar.AngleDiff(helicopter.Transform.EulerAngles.Y, sight.Heading));
                float range = sight.Length();
                Vector3 aim = Vector3.Normalize(pod.ViseurPos.Position - pod.Transform.Position);
                float pitchOff = MathF.Abs(MathF.Asin(-aim.Y) - MathF.Asin(-sight.Y / range)) * Scalar.RadiansToDegrees;
                bool isAimed = off < aimedDegrees && pitchOff < pitchSlackDegrees
                    && range / standOff.Back is > NearestShare and < FarthestShare;
                bool isReady = pod.timeBeforeLaunch <= 0f && Stage.FindAll<Rocket>().Count == 0;
                if (isReady && isAimed && IsNearest(target, helicopter.Transform.Position))
                {
                    game.Tap(KeyBindings.Action);
                    fired = MathF.Min(fired, Clock.Now);
                }

                if (picture is not null && Clock.Now - fired > PicturedAfterSeconds)
                {
                    game.Picture(picture);
                    picture = null;
                }

                each?.Invoke();
            });
    }

    /// <summary>Whether no other target still standing is nearer: the pod sends its rockets to the nearest.</summary>
    private static bool IsNearest(RocketTarget target, Vector3 from) => Stage.FindAll<RocketTarget>()
        .Where(static other => !other.isDead)
        .All(other => Vector3.Distance(other.Transform.Position, from) >= Vector3.Distance(target.Transform.Position, from));
}
