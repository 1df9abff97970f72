namespace Skyvantor.Playtest;

/// <summary>Picking cargo up on the magnet and letting it go over a deck, as a pilot does it with the keys.</summary>
internal static class MagnetWork
{
    /// <summary>How far below the magnet's face the pilot aims, to press it onto the cargo's top.</summary>
    private const float PressMetres = 1.5f;

    /// <summary>About how high over the ground the cargo hangs when it is let go.</summary>
    private const float DropMetres = 5f;

    private const float LiftMetres = 15f;

    /// <summary>From the middle of the drop zone, well inside its edge.</summary>
    private const float InsideMetres = 10f;

    private const float SteadyMetresPerSecond = 1.5f;

    /// <summary>Returns how far the cargo hangs below the helicopter once it is lifted.</summary>
    public static float Grab(
        HelicopterPilot pilot, HelicopterPhysics helicopter, Aimant magnet, CanMagnet cargo, float cruise)
    {
        float hangs = helicopter.Transform.Position.Y - magnet.Transform.Position.Y;
        Vector3 top = cargo.Transform.Position + Vector3.Up * HalfHeight(cargo);
        pilot.FlyTo(top + Vector3.Up * cruise);
        pilot.HoverAt(top + Vector3.Up * (hangs - PressMetres), "grabs the cargo", () => cargo.isConnect);
        pilot.HoverAt(top + Vector3.Up * cruise, "lifts it", () => cargo.Transform.Position.Y > top.Y + LiftMetres);
        return helicopter.Transform.Position.Y - cargo.Transform.Position.Y;
    }

    /// <summary>Holds the cargo still over the ground, lets it go and waits until the mission counts it.</summary>
    public static void Drop(
        Playthrough game, HelicopterPilot pilot, CanMagnet cargo, float carried, Vector3 ground, Func<bool> counted)
    {
        float half = HalfHeight(cargo);
        Vector3 over = ground + Vector3.Up * (carried + half + DropMetres);
        pilot.FlyTo(over + Vector3.Up * 10f);
        Body swinging = cargo.Owner.Get<Body>();
        pilot.HoverAt(over, "holds the cargo still over the drop zone", () =>
            Vector3.Distance(cargo.Transform.Position.Flat, ground.Flat) < InsideMetres
            && cargo.Transform.Position.Y > ground.Y + half + 1f
            && swinging.Velocity.Length() < SteadyMetresPerSecond);
        game.Tap(KeyBindings.Action);
        game.Until("has it counted", counted, 10f);
    }

    private static float HalfHeight(CanMagnet cargo) => cargo.Owner.Get<BoxSolid>().Size.Y / 2f;
}
