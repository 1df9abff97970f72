namespace Skyvantor.Playtest;

/// <summary>Firing the rocket pod at a target, as a pilot does it with the keys.</summary>
internal static class RocketWork
{
    /// <summary>Behind the target and above it: where a rocket's homing can still bring it down onto the target.</summary>
    private const float StandOffMetres = 70f;

    private const float AboveMetres = 16f;

    /// <summary>The pilot fires only with the nose this near the target's bearing, and within this range.</summary>
    private const float AimedDegrees = 5f;

    private const float NearestMetres = 40f;
    private const float FarthestMetres = 110f;

    /// <summary>
    /// Holds off the target, facing it, and fires whenever the pod is ready, until it is destroyed; the first rocket
    /// is pictured on its way, under the name given.
    /// </summary>
    public static void Destroy(
        Playthrough game, HelicopterPilot pilot, WeaponSystem pod, RocketTarget target, string? picture = null)
    {
        const float PicturedAfterSeconds = 0.5f;
        Body body = target.Owner.Get<Body>();
        float fired = float.PositiveInfinity;
        HelicopterPhysics helicopter = Config.MyControl.MyHeli!;
        pilot.HoldOff(() => target.Transform.Position, () => body.Velocity, StandOffMetres, AboveMetres,
            $"destroys {target.Owner.Name}", () => target.isDead, () =>
            {
                Vector3 sight = target.Transform.Position - helicopter.Transform.Position;
                float off = MathF.Abs(Scalar.AngleDiff(helicopter.Transform.EulerAngles.Y, sight.Heading));
                float range = sight.Length();
                if (pod.timeBeforeLaunch <= 0f && off < AimedDegrees && range is > NearestMetres and < FarthestMetres)
                {
                    game.Tap(KeyBindings.Action);
                    fired = MathF.Min(fired, Clock.Now);
                }

                if (picture is not null && Clock.Now - fired > PicturedAfterSeconds)
                {
                    game.Picture(picture);
                    picture = null;
                }
            });
    }
}
