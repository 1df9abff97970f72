namespace Skyvantor.Playtest;

/// <summary>
/// The hijacked airplane, in developer mode, from on foot: the airplane followed round the nuclear plant until the
/// rockets are allowed, three hits from behind it, its wreck watched down, and the landing by the runway, with fewer
/// than two misses for three stars.
/// </summary>
internal sealed class DemolitionHeliScenario : Scenario
{
    private const int Id = 24;

    /// <summary>
    /// Behind the airplane and a little above it, where the sight of a helicopter that keeps up with it lies on it:
    /// these rockets home too slowly to mend much.
    /// </summary>
    private static readonly (float Back, float Above) behindThePlane = (60f, 6f);

    /// <summary>Behind and above the falling wreck, clear of the blast.</summary>
    private static readonly (float Back, float Above) behindTheWreck = (90f, 25f);

    /// <summary>
    /// How near the sight lies to the airplane when the pilot fires: a rocket that starts a few degrees wide of an
    /// airplane that flies away from it nearly as fast falls behind its turn.
    /// </summary>
    private const float AimedDegrees = 1.5f;

    private const float PitchSlackDegrees = 5f;

    /// <summary>While it follows, the helicopter closes to this share of its distance before it opens fire.</summary>
    private const float CaughtUpShare = 1.3f;

    /// <summary>
    /// The helicopter's views go round from the chase view to the cockpit, then beside the skid, which looks level
    /// past the helicopter rather than over it or down through its windscreen.
    /// </summary>
    private const int SkidView = 2;

    private const float SmokingPicturedSeconds = 1f;
    private const float FallPicturedSeconds = 1.2f;

    public override string Name => nameof(DemolitionHeli);

    public override void Play(Playthrough game)
    {
        (HelicopterPilot pilot, HelicopterPhysics helicopter, float started) =
            HelicopterMissionPlay.Begin(game, Id, asDeveloper: true);
        DemolitionHeli script = Stage.Find<DemolitionHeli>()!;
        game.Told("劫持了");
        pilot.StartEngine();
        pilot.TakeOff(30f);
        game.Until("sees the airplane set off", () => script.stepFollowing == RocketChase.Chasing, 10f);
        AircraftAI airplane = script.myAi1;
        ArrestBeacon pointer = Stage.FindAll<ArrestBeacon>().Single();
        game.Note(pointer.alertStatus == ArrestBeacon.Hidden
            ? "the airplane set off in sight"
            : $"the airplane set off out of sight, pointed to on the {(pointer.alertStatus == ArrestBeacon.AtLeft ? "left" : "right")}");
        game.Picture("hijacked-airplane-pointed");
        game.Tap(KeyBindings.View);
        game.Tap(KeyBindings.View);
        game.Check(Config.MyCamera.currentCameraPosition == SkidView, "the view did not go beside the skid");
        Vector3 Flying() => airplane.Transform.Forward * (airplane.speedForward01 * airplane.CURRENTMAXSPEED);
        float followed = 2f * behindThePlane.Back;
        bool IsNear() => Vector3.Distance(airplane.Transform.Position, helicopter.Transform.Position)
            < CaughtUpShare * followed;
        pilot.HoldOff(() => airplane.Transform.Position, Flying, followed, behindThePlane.Above,
            "follows the airplane until the rockets are allowed", () => game.Reads("将其击落") && IsNear(), null,
            static () => { });
        game.Picture("hijacked-airplane-followed");

        DemolitionHeliOne target = airplane.Owner.Get<DemolitionHeliOne>();
        float smoking = float.PositiveInfinity;
        RocketWork.Destroy(game, pilot, script.myRockets, target, behindThePlane, "hijacked-airplane-rocket-away",
            velocity: Flying, aimedDegrees: AimedDegrees, pitchSlackDegrees: PitchSlackDegrees, each: () =>
            {
                smoking = target.NbImpact == target.AllImpact.Length - 1 ? MathF.Min(smoking, Clock.Now) : smoking;
                if (Clock.Now - smoking > SmokingPicturedSeconds)
                {
                    game.Picture("hijacked-airplane-smoking");
                    smoking = float.NegativeInfinity;
                }
            });
        game.Check(float.IsNegativeInfinity(smoking), "the airplane was not pictured smoking before the last hit");
        WatchTheWreck(game, pilot, airplane);
        game.Told("击倒了");
        game.Tap(KeyBindings.View);
        game.Check(Config.MyCamera.currentCameraPosition == CameraMove.ChaseView, "the view did not come back out");
        game.Check(script.RocketMissed < 2, $"{script.RocketMissed} rockets missed");
        game.Note($"brought the airplane down with {script.Timeleft:0} s left, {script.RocketMissed} rockets missed");
        HelicopterMissionPlay.LandAndWin(game, pilot, Id, script.DestinationPos!, started, () => script.Timeleft);
    }

    /// <summary>
    /// Follows the wreck down from behind and above, on the line it flew, until it blows up on the ground: it
    /// tumbles, and its own heading would swing the helicopter round.
    /// </summary>
    private static void WatchTheWreck(Playthrough game, HelicopterPilot pilot, AircraftAI airplane)
    {
        float shot = Clock.Now;
        Vector3 way = airplane.Transform.Forward.Flat;
        Vector3 where = airplane.Transform.Position;
        Vector3 Falling() => where = airplane.Owner.IsDestroyed ? where : airplane.Transform.Position;

        bool isPictured = false;
        pilot.HoldOff(Falling, static () => Vector3.Zero, behindTheWreck.Back, behindTheWreck.Above,
            "watches the wreck fall", () => airplane.Owner.IsDestroyed, way, () =>
            {
                if (!isPictured && Clock.Now - shot > FallPicturedSeconds)
                {
                    game.Picture("hijacked-airplane-shot-down");
                    isPictured = true;
                }
            });
        game.Check(isPictured, "the wreck blew up before it was pictured falling");
    }
}
