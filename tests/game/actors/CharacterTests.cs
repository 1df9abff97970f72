/*
 * Plays the character in the full world: boarding and leaving vehicles, dying in one, bailing out,
 * gliding and falling. The constructor loads the scene, lets it settle and sets the player down on
 * a runway, away from the usual start. Tests then give the same inputs as the controls would and
 * run simulated seconds long enough for the movement to end before they look at the state.
 */
using static Skyvantor.Game.Actors.Character;
using static Skyvantor.Game.Actors.CharacterInteraction;

namespace Skyvantor.Tests;

/// <summary>The character in the real world, on the open runway of the City.</summary>
public sealed class CharacterTests : EngineTest
{
    /// <summary>
    /// Height of the car's origin above the ground it stands on.
    /// </summary>
    private const float CarOriginHeight = 0.7f;

    private static readonly Vector3 runway = Airports.City.Threshold.At(0f, 300f).Position;

    public CharacterTests()
    {
        GameContent.Install();
        Scenes.Load(SceneNames.FreeFlight);
        RunSeconds(2f);
        // Set down slightly above the ground, with a second to land, so that each test begins with
        // the player standing.
        Player.ForcePositionRotation(runway + Vector3.Up * 0.2f, Vector3.Forward);
        RunSeconds(1f);
    }

    private static Character Player => Config.MyCharacter;

    private static CharacterInteraction Boarder => Player.interaction;

    /// <summary>
    /// The numbers say where the player stands as seen from the car. The car is put at the opposite
    /// offset from the runway point, as the player stays there.
    /// </summary>
    [Theory]
    [InlineData(3f, 0f)]
    [InlineData(0f, -3.5f)]
    [InlineData(-3f, 1f)]
    [InlineData(-1.6f, 0f)]
    public void FindsACarsDoorFromAnySideAndGetsOutThere(float right, float ahead)
    {
        InteractionCar car = ParkCar(runway - new Vector3(right, 0f, ahead));
        // The car needs a few frames in the world before the character can notice it.
        RunSeconds(0.2f);
        Player.InputInteraction(true);
        // Covers the walk to the door and the whole of getting in.
        RunSeconds(7f);
        Assert.Equal(Config.PlayerControlEnum.Car, Config.PlayerControl);
        Assert.True(Vector3.Distance(car.FinalSitPos.Position, Player.ragdoll.Hips.Position) < 0.15f);

        Player.InputInteraction(false);
        RunSeconds(2f);
        Assert.True(Boarder.state == State.Move && Player.canControl);
        Assert.True(Vector3.Distance(car.FinalOutPos.Position, Player.Transform.Position) < 0.2f);
    }

    /// <summary>The crash that killed the player leaves the get-out button and key on the screen for a moment.</summary>
    [Theory]
    [InlineData(Config.PlayerControlEnum.Car)]
    [InlineData(Config.PlayerControlEnum.Helicopter)]
    [InlineData(Config.PlayerControlEnum.Airplane)]
    public void ADeadPilotStaysWhereTheCrashLeftIt(Config.PlayerControlEnum kind)
    {
        // The vehicle goes to the player's left, the larger ones further off so that they do not
        // appear on top of the player.
        VehicleManager catalogue = Config.MyVehicleManager;
        (Template vehicle, float aside) = kind switch
        {
            Config.PlayerControlEnum.Car => (catalogue.AllCars[0].PrefabGO, 3f),
            Config.PlayerControlEnum.Helicopter => (catalogue.AllHelicopters[0].PrefabGO, 6f),
            _ => (catalogue.AllAircrafts[0].PrefabGO, 6f),
        };
        vehicle.Instantiate(runway + new Vector3(-aside, CarOriginHeight, 0f), Quaternion.Identity);
        RunSeconds(0.2f);
        Player.InputInteraction(true);
        RunSeconds(7f);
        Assert.Equal(kind, Config.PlayerControl);
        Player.InputKill(1f);
        RunSeconds(0.5f);

        // The request to get out comes after the death and must do nothing: a character that
        // obeyed it would leave the dead state.
        Player.InputInteraction(false);
        RunSeconds(2f);
        Assert.Equal(StatusEnum.Dead, Player.Status);
    }

    /// <summary>
    /// The jump lies 20 away and the car 4, but the jump is the one a fresh search returns, so a
    /// mission beats distance. The boarding already begun keeps its car all the same.
    /// </summary>
    [Fact]
    public void KeepsToTheChosenVehicleWhileBoardingAndOtherwisePrefersAMission()
    {
        InteractionCar chosen = ParkCar(runway + Vector3.Left * 4f);
        RunSeconds(0.2f);
        Player.InputInteraction(true);
        InteractionBasejump jump = Boarding.BaseJump(Site(runway + Vector3.Right * 20f), null!, reach: 30f);
        Stage.Add(jump.Transform.Root.Owner);
        RunSeconds(0.2f);

        Assert.Same(chosen, Boarder.currentInteractiveObject);
        Assert.Same(jump, Boarder.FindClosestInteractiveObject());
    }

    /// <summary>
    /// Bailing out stops characters and vehicles from colliding, so that the player does not hit
    /// the vehicle just left. The pause runs on after the landing: still there after 2 s, over by
    /// 3.2 s. The push upwards makes a hop short enough to land within it.
    /// </summary>
    [Fact]
    public void MeetsVehiclesAgainAfterAShortBailOut()
    {
        Player.InputJumpOutFromAir();
        Player.body.Velocity = Vector3.Up * 3f;
        RunSeconds(2f);
        Assert.Equal(StatusEnum.Ground, Player.Status);
        Assert.False(Simulation.LayersMeet(Layers.Character, Layers.Vehicle));

        RunSeconds(1.2f);
        Assert.True(Simulation.LayersMeet(Layers.Character, Layers.Vehicle));
    }

    /// <summary>
    /// The wing opens after one second of fall from 40 up. Once landed, the player must be walking
    /// again and the wing put away, not just the status changed.
    /// </summary>
    [Fact]
    public void TheWingBringsItDownOnItsFeet()
    {
        DropFrom(40f);
        Player.InputParaglider(true);
        RunSeconds(1f);
        Assert.True(Config.MyControl.MyParaglider!.Owner.IsActive);

        RunSeconds(21f);
        Assert.Equal(StatusEnum.Ground, Player.Status);
        Assert.True(Player.animator.IsIn("On foot"));
        Assert.False(Config.MyControl.MyParaglider.Owner.IsActive);
    }

    /// <summary>
    /// The player is already standing, so the glide begins in contact with the ground and has to
    /// end by itself within three frames.
    /// </summary>
    [Fact]
    public void ALastingTouchOfLevelGroundEndsAGlide()
    {
        Player.SetStatus(StatusEnum.Paraglider);
        RunFrames(3);
        Assert.Equal(StatusEnum.Ground, Player.Status);
    }

    [Fact]
    public void ALongFallLeavesARagdollInOnePieceOnTheGround()
    {
        // Fetched before the fall, because the character no longer exists afterwards while the
        // ragdoll remains.
        RagdollController ragdoll = Player.ragdoll;
        DropFrom(40f);
        RunSeconds(9f);

        Assert.Equal("You have fallen...", Config.MyKestrune.LostExplication);
        Assert.False(Player.Exists());
        // Each bone must lie close to the runway's height, neither sunk in nor hanging above it,
        // and within 0.9 of the hips, so no joint has come apart.
        Assert.All(ragdoll.allR, bone =>
        {
            Assert.InRange(bone.Position.Y - runway.Y, -0.05f, 0.6f);
            Assert.True(Vector3.Distance(bone.Position, ragdoll.Hips.Position) < 0.9f);
        });
    }

    /// <summary>
    /// Lifts the player and starts the fall as a bail-out would. On return a second of falling has
    /// already passed.
    /// </summary>
    private static void DropFrom(float height)
    {
        Player.Transform.Position += Vector3.Up * height;
        Player.InputJumpOutFromAir();
        RunSeconds(1f);
    }

    private static SceneObject Site(Vector3 position)
    {
        var site = new SceneObject("Site") { Layer = Layers.Vehicle };
        site.Transform.Position = position;
        return site;
    }

    /// <summary>A copy of the catalogue's first car, standing on its wheels.</summary>
    private static InteractionCar ParkCar(Vector3 position)
    {
        Template car = Config.MyVehicleManager.AllCars[0].PrefabGO;
        SceneObject copy = car.Instantiate(position + Vector3.Up * CarOriginHeight, Quaternion.Identity);
        return copy.FindInChildren<InteractionCar>()!;
    }
}
