/*
 * Puts physics through fast impacts, parking on a slope, hard cornering, a heavy load on a light
 * chain and a falling ragdoll, all in one launched scene. Each step leaves its bodies on the
 * stage, and StateHash at the end digests the poses of them all. CompareWithAnotherProcess then
 * runs the scenario again in a child process with the same seed and looks for the same digest in
 * its output. Hence the order of the steps and of the draws from Chance is part of the result.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Skyvantor.Playtest;

/// <summary>The hard cases of physics, and that they come out the same in another process.</summary>
internal sealed class ProvingGroundScenario : Scenario
{
    /// <summary>
    /// Marks the child process, so that it reports its state but starts no further process.
    /// </summary>
    private const string RepeatVariable = "SKYVANTOR_PLAYTEST_REPEAT";
    private const float ShotSpeed = 250f;

    public override string Name => "proving-ground";

    public override void Play(Playthrough game)
    {
        game.Launch(ProvingGround.Scene(ProvingGroundPage.AddCamera));
        FireAtGroundAndWall(game);
        ParkOnSlope(game);
        CornerHard(game);
        HangLoad(game);
        DropRagdoll(game);
        CompareWithAnotherProcess(game);
    }

    /// <summary>
    /// The direction must have length 1. At 250 m/s the block covers 5 m in a fiftieth of a second,
    /// five times the wall's thickness, so a test of end positions alone could miss the wall. The
    /// random distance and tilt vary where a step ends and which corner strikes first.
    /// </summary>
    private static Body Fire(Vector3 target, Vector3 direction)
    {
        Body shot = TrialPieces.Block(target - direction * Chance.Range(30f, 35f), Vector3.One, 50f, Palette.Yellow);
        shot.Rotation = Rotations.Euler(Chance.InsideSphere() * 180f);
        shot.Velocity = direction * ShotSpeed;
        return shot;
    }

    private static void FireAtGroundAndWall(Playthrough game)
    {
        SceneObject gate = Stage.Add(new SceneObject("Gate"));
        // In the path of the northbound shot, which starts 30 to 35 m south of the wall's centre
        // and meets the gate halfway.
        gate.Transform.Position = ProvingGround.Wall.Centre + Vector3.Back * 15f;
        gate.Add(new BoxSolid { Size = new Vector3(2f), IsTrigger = true });
        Tripwire tripwire = gate.Add(new Tripwire());
        Body atGround = Fire(ProvingGround.RunwayStart, Vector3.Down);
        Body atWall = Fire(ProvingGround.Wall.Centre, Vector3.Forward);
        // Impact comes within about 0.14 s, so half a second covers the hit and the rebound. The
        // checks run during the pass because a shot that sank in and was pushed out again would
        // look right at the end.
        game.Pass(0.5f, () =>
        {
            game.Check(atGround.Position.Y > ProvingGround.PlainHeight, "a shot went into the ground");
            game.Check(atWall.Position.Z < ProvingGround.Wall.Min.Z, "a shot went into the wall");
        });
        game.Check(tripwire.Count > 0, "the shot did not set off the trigger");
        game.Until("the shots come to rest", () => atGround.IsAsleep && atWall.IsAsleep, seconds: 60f);
    }

    private static void ParkOnSlope(Playthrough game)
    {
        (Vector3 place, Quaternion tilt) = ProvingGround.Ramp(20f);
        Body cart = TrialPieces.Cart(place, tilt * Rotations.Yaw(30f));
        cart.Owner.FindAllInChildren<Wheel>().ForEach(static wheel => wheel.BrakeTorque = 5000f);
        game.Until("the cart settles on the slope", () => cart.IsAsleep);
        Vector3 parked = cart.Position;
        // A sleeping body does not move, so the cart is woken throughout the pass; otherwise the
        // creep would be zero whatever the brakes did.
        game.Pass(20f, cart.WakeUp);
        float creep = Vector3.Distance(parked, cart.Position);
        // The second test catches a slide before the cart settled. Its body starts 0.6 m off the
        // surface, so 1 m leaves little room for one.
        game.Check(creep < 0.01f && Vector3.Distance(parked, place) < 1f, $"the cart crept {creep} m");
        game.Note($"creep {creep * 1000f:0.0} mm in 20 s");
    }

    private static void CornerHard(Playthrough game)
    {
        Body cart = TrialPieces.Cart(ProvingGround.OpenPlain, Quaternion.Identity);
        List<Wheel> wheels = cart.Owner.FindAllInChildren<Wheel>();
        wheels.ForEach(static wheel => wheel.MotorTorque = 400f);
        game.Until("the cart reaches 108 km/h", () => cart.Velocity.Z > 30f, seconds: 20f);
        // The motors stop before the wheels turn, so any gain in speed during the corner comes
        // from the physics and not from torque. Wheels 0 and 1 are the front pair, by the order in
        // which Cart adds them.
        wheels.ForEach(static wheel => wheel.MotorTorque = 0f);
        wheels[0].SteerAngle = wheels[1].SteerAngle = 30f;
        (Vector3 before, float hardest) = (cart.Velocity, 0f);
        game.Pass(10f, () =>
        {
            // Change of velocity to the cart's right over one step: 0.2 m/s in 0.02 s would be 10
            // m/s².
            hardest = MathF.Max(hardest, Vector3.Dot(cart.Velocity - before, cart.Transform.Right) / Clock.Step);
            before = cart.Velocity;
            game.Check(cart.Transform.Up.Y > 0.95f, "the cart tipped in the corner");
            game.Check(cart.Velocity.Length() < 31f, "the coasting cart gained speed in the corner");
        });
        game.Check(hardest is > 6f and < 15f, $"the cart cornered at {hardest} m/s²");
        game.Note($"cornering {hardest:0.0} m/s²");
    }

    private static void HangLoad(Playthrough game)
    {
        Vector3 hook = ProvingGround.RunwayStart + new Vector3(30f, 14f, 20f);
        Body load = TrialPieces.HangingLoad(hook);
        load.Velocity = Vector3.Right * 5f;
        float stretch = 0f;
        game.Pass(10f, () =>
        {
            // From the hook to the middle of the load's top face, 8 m when the chain is just taut.
            // The maximum starts at zero, so slack never counts.
            float length = Vector3.Distance(hook, load.Transform.PointToWorld(Vector3.Up));
            stretch = MathF.Max(stretch, length - TrialPieces.Links * TrialPieces.LinkMetres);
        });
        game.Check(stretch < 0.1f, $"the rope stretched {stretch} m");
        game.Note($"rope stretch {stretch * 100f:0.0} cm");
    }

    private static void DropRagdoll(Playthrough game)
    {
        List<Body> bones = TrialPieces.Ragdoll(ProvingGround.RunwayStart + new Vector3(10f, 5f, 0f));
        // Only the trunk is thrown; the joints have to drag the other bones along.
        bones[0].Velocity = Chance.InsideSphere() * 15f;
        game.Until("the ragdoll comes to rest", () => bones.TrueForAll(static bone => bone.IsAsleep), seconds: 20f);
        // While the joints hold, no bone's centre can be much more than 1 m from the trunk's,
        // however the limbs are bent.
        game.Check(
            bones.TrueForAll(bone => Vector3.Distance(bone.Position, bones[0].Position) < 1.2f),
            "the ragdoll came apart");
    }

    /// <summary>
    /// Hashes the raw bits of the matrices, so a difference in the last bit of one coordinate
    /// shows. Bodies must come in the same order in both processes. Sixteen hex digits are kept.
    /// </summary>
    private static string StateHash()
    {
        Matrix4x4[] poses = [.. Stage.FindAll<Body>().Select(static body => body.Transform.Matrix)];
        return Convert.ToHexStringLower(SHA256.HashData(MemoryMarshal.AsBytes(poses.AsSpan())))[..16];
    }

    private void CompareWithAnotherProcess(Playthrough game)
    {
        string state = $"state {StateHash()}";
        game.Note(state);
        if (Environment.GetEnvironmentVariable(RepeatVariable) is null)
        {
            Environment.SetEnvironmentVariable(RepeatVariable, "1");
            using Process other = OwnProcess.Start(["run", Name, "--seed", $"{game.Seed}"]);
            // Reads until the child closes its output, which holds its own state note; the whole
            // text goes into the message if the states differ.
            string verdict = other.StandardOutput.ReadToEnd();
            game.Check(verdict.Contains(state), $"not {state} in a second process: {verdict}");
            game.Note("the same in a second process");
        }
    }

    private sealed class Tripwire : Component
    {
        public int Count { get; private set; }

        /// <summary>
        /// Counts whatever collider enters, so the scenario asks only for more than zero.
        /// </summary>
        protected override void OnTriggerBegin(Collider other) => Count++;
    }
}
