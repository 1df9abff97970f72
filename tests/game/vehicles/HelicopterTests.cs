/*
 * Tests a helicopter in the launched world, from boarding and flight to instruments, lights and
 * wrecks. Each test gets a fresh world from the constructor, then usually takes the controls with
 * WorldScene.Fly, feeds inputs and lets frames or seconds run before it reads the state. The
 * police beacon test instead places a second helicopter beside the first and works its switches
 * directly. The developer readout class launches its own world, because the debug flag is set
 * through the launch call.
 */
namespace Skyvantor.Tests;

/// <summary>The helicopter that stands beside the player at the City airport, in the real world.</summary>
public sealed class HelicopterTests : EngineTest
{
    private readonly HelicopterPhysics helicopter;

    /// <summary>
    /// xUnit builds a new instance for every test case, so a crash or ditching in one case cannot
    /// carry over into the next.
    /// </summary>
    public HelicopterTests()
    {
        WorldScene.Launch();
        helicopter = WorldScene.NearestHelicopter();
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void OnlyTheHelicopterBeingFlownLosesTheRide(bool isFlown, bool intoWater)
    {
        // When this is skipped, the player stays on foot. The helicopter must still end up
        // crashed, but the game step, the explanation and the character's status must not show a
        // loss.
        if (isFlown)
        {
            WorldScene.Fly(helicopter);
            RunFrames();
        }

        BoxSolid water = Config.MyKestrune.AllWater[0];
        if (intoWater)
        {
            helicopter.FailedWater(water);
        }
        else
        {
            helicopter.FailedCrash(1f);
        }

        RunSeconds(1f);
        string lost = intoWater ? HelicopterPhysics.DitchText : HelicopterPhysics.CrashText;
        Assert.True(helicopter.IsCrashed);
        Assert.Equal(isFlown, Config.Step == Config.stepFinFailed);
        Assert.Equal(isFlown ? lost : "", Config.MyKestrune.LostExplication);
        Assert.Equal(isFlown, Config.MyCharacter.Status == Character.StatusEnum.Dead);
        // Ditching turns the water box into a trigger, which lets the wreck sink through it; a
        // crash on land must leave it solid.
        Assert.Equal(intoWater, water.IsTrigger);
    }

    [Fact]
    public void BeyondTheGroundRaysReachItIsHighUpAndOffersTheJump()
    {
        WorldScene.Fly(helicopter);
        helicopter.StartEngine(true);
        RunSeconds(4f);
        helicopter.InputThrust(1f);
        RunSeconds(3f);
        Assert.False(helicopter.IsOnGround);

        // The jump in height puts the ground 200 m or more past the end of the ray, so the ray
        // finds nothing. A miss then reads as exactly the ray's length with no ground type, rather
        // than as zero or infinity.
        helicopter.Transform.Position += Vector3.Up * (Ombre.RayLength + 200f);
        RunFrames(3);
        Assert.Equal(Ombre.RayLength, helicopter.GroundHit.Distance);
        Assert.Equal(Config.GroundEnum.None, helicopter.GroundType);
        Assert.Equal(ManageDialog.JumpOutPrompt, Config.MyManageDialog.currentStatusInterrractCar);
        Assert.True(Config.MyManageDialog.GetJumpOutCar.IsActive);
    }

    [Fact]
    public void ItsInstrumentsShowTheClimbTheSinkAndTheAttitude()
    {
        WorldScene.Fly(helicopter);
        helicopter.StartEngine(true);
        RunSeconds(4f);
        var climb = Config.MyControl.CanvasHeliControl.FindInChildren<ToolVerticalSpeed>()!;
        var horizon = Config.MyControl.CanvasHeliControl.FindInChildren<ToolHorizontal>()!;

        helicopter.InputThrust(1f);
        RunSeconds(6f);
        Assert.True(climb.avgVerticalSpeed > 1f, $"climbs at {climb.avgVerticalSpeed} m/s");
        Assert.StartsWith("+", climb.textVerticalSpeed.Text);
        // The needle turns to negative angles in a climb and, further down, to positive ones in a
        // sink. The 1 degree bound proves that it moved, and the 150 degree bound that it did not
        // swing right round.
        Assert.InRange(Utils.Angle180(climb.rectAiguille.Angle), -150f, -1f);

        helicopter.InputThrust(-1f);
        RunSeconds(2f);
        Assert.True(climb.avgVerticalSpeed < -1f, $"sinks at {climb.avgVerticalSpeed} m/s");
        Assert.StartsWith("-", climb.textVerticalSpeed.Text);
        Assert.InRange(Utils.Angle180(climb.rectAiguille.Angle), 1f, 150f);

        helicopter.InputThrust(0.3f);
        helicopter.InputForward(1f);
        helicopter.InputStrafe(1f);
        RunSeconds(2f);
        Vector3 attitude = helicopter.Transform.EulerAngles;
        // Both angles must first be clearly off level. Without this, a dead horizon reading zero
        // would agree with a helicopter that had never tilted, and the comparisons below would
        // pass.
        Assert.True(MathF.Abs(horizon.pitch) > 2f && MathF.Abs(horizon.tilt) > 2f, $"{horizon.pitch}, {horizon.tilt}");
        Assert.Equal(Utils.Angle180(attitude.X), horizon.pitch, 0.5f);
        Assert.Equal(Utils.Angle180(attitude.Z), horizon.tilt, 0.5f);
        Assert.Equal(horizon.tilt, Utils.Angle180(horizon.rectCompass.Angle), 0.5f);
    }

    /// <summary>
    /// From a hover, a sideways push held for half a second nudges the helicopter along at a few paces a second rather than
    /// throwing it off the spot, while one held on takes it up to its full sideways speed.
    /// </summary>
    [Fact]
    public void NearAHoverAShortPressOnlyNudgesIt()
    {
        WorldScene.Fly(helicopter);
        helicopter.StartEngine(true);
        RunSeconds(4f);
        helicopter.InputThrust(1f);
        RunSeconds(3f);
        helicopter.InputThrust(0f);
        RunSeconds(3f);
        // The nudge is only meaningful from a near standstill, so leftover horizontal drift has to
        // be under 0.5 m/s first.
        Assert.True(helicopter.HelicopterRigid.Velocity.Flat.Length() < 0.5f);

        helicopter.InputStrafe(1f);
        RunSeconds(0.5f);
        helicopter.InputStrafe(0f);
        // The peak is sampled after the key is released, since the helicopter is still tilted then
        // and may go on gaining speed.
        float fastest = 0f;
        for (int frame = 0; frame < 100; frame++)
        {
            RunFrames();
            fastest = MathF.Max(fastest, helicopter.HelicopterRigid.Velocity.Flat.Length());
        }

        helicopter.InputStrafe(1f);
        RunSeconds(4f);
        float held = helicopter.HelicopterRigid.Velocity.Flat.Length();
        Assert.True(fastest < 5f && held > 10f, $"{fastest} m/s after a short press, {held} m/s held on");
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(2.5f)]
    public void FromInsideTheDoorOrANearbyStepTheCharacterGetsIn(float metresAway)
    {
        InteractiveObject entry = helicopter.Owner.FindInChildren<InteractiveObject>()!;
        // Distances are measured from the collider where the interaction starts. The negative
        // factor puts the character on the helicopter's left: 0 is at the collider itself, 2.5 is
        // two and a half metres out from it.
        Vector3 door = entry.interactionStartCollider.Transform.Position;
        Config.MyCharacter.ForcePositionRotation(door + helicopter.Transform.Right * -metresAway, Vector3.Forward);
        // The entry has to be the one in reach before the key is pressed, or the press could act
        // on something else.
        RunSeconds(1f);
        Assert.Same(entry, ManageDialog.Reach.currentInteractiveObject);

        Config.MyCharacter.InputInteraction(true);
        RunSeconds(4f);
        Assert.Equal(Config.PlayerControlEnum.Helicopter, Config.PlayerControl);
        Assert.Same(helicopter, Config.MyControl.MyVehicle);
    }

    [Fact]
    public void ItsStrobesFlashTwiceEveryTwoSecondsAndACrashLeavesEveryLightDark()
    {
        WorldScene.Fly(helicopter);
        LightsManager lights = helicopter.thisLights;
        lights.SetLightPosition(true);
        lights.SetLightLanding(true);
        lights.SetLightCollision(true);
        List<float> flashes = [];
        int litSteps = 0;
        bool wasLit = false;
        for (int step = 0; step < 250; step++)
        {
            // A step counts as lit only when all the strobes are at full brightness together. The
            // check comes before the frame runs, so the first flash is expected at 0 s, straight
            // after the switch.
            bool isLit = lights.flareCollision.TrueForAll(static strobe => strobe.Brightness == 1f);
            // Only the change from dark to lit is recorded, so a flash lasting several steps gives
            // one time.
            if (isLit && !wasLit)
            {
                flashes.Add(step * Clock.Step);
            }

            wasLit = isLit;
            litSteps += isLit ? 1 : 0;
            RunFrames();
        }

        // Three cycles fit in the run: a pair 0.3 s apart, starting again every 2 s.
        Assert.Equal([0f, 0.3f, 2f, 2.3f, 4f, 4.3f], flashes, static (a, b) => MathF.Abs(a - b) < 0.03f);
        // Six flashes of 0.1 s make 0.6 s of light, give or take 0.05 s.
        Assert.Equal(flashes.Count * 0.1f, litSteps * Clock.Step, 0.05f);

        // All three switches are still on here, so the darkness below has to come from the crash.
        helicopter.FailedCrash(1f);
        RunSeconds(3f);
        List<Flare> all = [lights.flareLeft, lights.flareRight, .. lights.flareCollision, .. lights.flareLanding];
        Assert.All(all, static flare => Assert.Equal(0f, flare.Brightness));
        Assert.All(lights.lightLanding, static lamp => Assert.False(lamp.Enabled));
        Assert.False(lights.blightPosition || lights.blightCollision || lights.blightLanding);
    }

    /// <summary>The strobes' switch also sounds the siren, one of its clips, and silences it.</summary>
    [Fact]
    public void APoliceBeaconPulsesWithTheStrobesSwitchAndComesBackWhereItStopped()
    {
        SceneObject police = Config.MyVehicleManager.GetVehicleFromID((int)Config.HeliEnum.Police1).PrefabGO
            .Instantiate(helicopter.Transform.Position + new Vector3(30f, 2f, 0f), Quaternion.Identity);
        LightsManager lights = police.FindInChildren<LightsManager>()!;
        Gyrophare beacon = police.FindInChildren<Gyrophare>()!;
        Siren siren = police.FindInChildren<Siren>()!;
        SoundSource horn = siren.Owner.Get<SoundSource>();
        Flare[] lamps = [beacon.blue!, beacon.red!];
        RunFrames();
        Assert.All(lamps, static lamp => Assert.False(lamp.Enabled));
        Assert.False(horn.IsPlaying);

        lights.SetLightCollision(true);
        // No frame has run since the switch, so the siren must start within the call itself.
        Assert.True(horn.IsPlaying && horn.Loops);
        Assert.Contains(horn.Clip!, siren.a);
        var seen = new HashSet<(float Blue, float Red)>();
        for (int frame = 0; frame < 30; frame++)
        {
            RunFrames();
            // Rounding to a tenth keeps tiny changes from counting as new pairs. More than ten
            // pairs in thirty frames shows a steady pulse, and each lamp leading the other by over
            // 1 at some time shows that they do not pulse in unison.
            seen.Add((MathF.Round(lamps[0].Brightness, 1), MathF.Round(lamps[1].Brightness, 1)));
        }

        Assert.True(seen.Count > 10 && seen.Any(static each => each.Blue > each.Red + 1f)
            && seen.Any(static each => each.Red > each.Blue + 1f), "the beacon's lamps do not pulse in turn");
        Assert.All(lamps, static lamp => Assert.True(lamp.Enabled));

        lights.SetLightCollision(false);
        // Taken right after the switch goes off and compared a second later: the pulse must freeze
        // where it was, neither running on unseen nor resetting.
        float[] stopped = [.. lamps.Select(static lamp => lamp.Brightness)];
        RunSeconds(1f);
        Assert.False(horn.IsPlaying);
        Assert.All(lamps, static lamp => Assert.False(lamp.Enabled));
        Assert.Equal(stopped, lamps.Select(static lamp => lamp.Brightness));
    }
}

/// <summary>The readouts that only a developer's build shows.</summary>
public sealed class DeveloperReadoutTests : EngineTest
{
    [Fact]
    public void ADevelopersBuildReadsTheForwardSpeedOfTheHelicopterBeingFlown()
    {
        WorldScene.Launch(static () => Config.DEBUG = true);
        HelicopterPhysics flown = WorldScene.NearestHelicopter();
        RunFrames();
        Assert.Empty(SpeedReadouts());

        WorldScene.Fly(flown);
        RunFrames(2);
        Assert.Equal(9, SpeedReadouts().Count);
        // The helicopter has just been taken over and stands still with no input, hence 0.0.
        Assert.Contains(SpeedReadouts(), static label => label.Text == "Speed : 0.0" && label.Colour == Colour.White);
    }

    private const StringComparison Ordinal = StringComparison.Ordinal;

    /// <summary>
    /// Searches the stage anew on each call, so the same call can show the labels absent before the
    /// flight and present during it.
    /// </summary>
    private static List<TextWidget> SpeedReadouts() =>
        [.. Stage.FindAll<TextWidget>().Where(static label => label.Text.StartsWith("Speed : ", Ordinal))];
}
