namespace Skyvantor.Playtest;

/// <summary>The steps with which every mission begins and ends, from on foot to the win dialog and back.</summary>
internal static class MissionPlay
{
    /// <summary>The briefing holds GO back this long, and a little more.</summary>
    private const float BriefingSeconds = 6f;

    private const float CountUpSeconds = 5f;

    /// <summary>How the screen heads the seconds that a mission has left.</summary>
    private const string ClockWords = "时间限制";

    /// <summary>Into the win dialog, while its first star comes down.</summary>
    private const float FirstStarLandingSeconds = 0.85f;

    /// <summary>When GO was last pressed.</summary>
    private static float wentAt;

    public static MissionOne Mission(int id) => Config.MyKestrune.AllMissions.Single(mission => mission.Id == id);

    /// <summary>
    /// Walks to the mission's vehicle, takes the mission that its prompt offers, chooses the vehicle, reads the
    /// briefing and presses GO. Returns what the player then flies.
    /// </summary>
    public static T Start<T>(Playthrough game, int id)
        where T : VehiclePhysics
    {
        MissionOne mission = Mission(id);
        game.Until("sees the mission's vehicle", () => Config.MyCharacter.Exists() && mission.mySpawn.CurrentVehicle.Exists());
        VehiclePhysics standing = VehiclePhysics.Of(mission.mySpawn.CurrentVehicle!);
        InteractiveObject entry = standing.Owner.FindInChildren<InteractiveObject>()!;
        game.Check(standing.CurrentMission == mission, $"the vehicle at mission {id}'s place does not carry it");
        TakeMission(game, entry);
        game.Until("sees the selection", () => Config.Step == Config.stepSelection && game.Sees("GO"));
        game.Check(game.Reads($"任务 #{id}"), "the selection does not name the mission");
        game.Pass(1f);
        game.Tap(KeyBindings.Confirm);
        Brief(game, mission);
        return (T)Config.MyControl.MyVehicle!;
    }

    /// <summary>Walks into the zone at the start of a jump, takes the mission that it offers and presses GO.</summary>
    public static void StartOnFoot(Playthrough game, int id)
    {
        MissionOne mission = Mission(id);
        game.Until("sees the start", () => Config.MyCharacter.Exists() && mission.mySpawn.CurrentVehicle.Exists());
        TakeMission(game, mission.mySpawn.CurrentVehicle!.Get<InteractiveObject>());
        Brief(game, mission);
    }

    private static void TakeMission(Playthrough game, InteractiveObject entry)
    {
        game.WalkTo(entry.interactionStartCollider.Transform.Position, IsOffered, "is offered the mission");
        game.Pass(0.5f);

        // A walker that came in fast may have run on past the door: coming back, it takes the offer at once.
        if (!IsOffered())
        {
            game.WalkTo(entry.interactionStartCollider.Transform.Position, IsOffered, "is offered the mission again");
        }

        game.Click("Mission");

        bool IsOffered() => ManageDialog.Reach.currentInteractiveObject == entry && game.Sees("Mission");
    }

    /// <summary>Reads the briefing and presses GO.</summary>
    private static void Brief(Playthrough game, MissionOne mission)
    {
        int id = mission.Id;
        game.Until("reads the briefing", () => Config.Step == Config.stepLoadingMission && game.Reads($"任务 #{id}"), 20f);
        game.Check(game.Reads(RichText.Plain(mission.Desc).Split('\n')[0]), "the briefing does not describe the mission");
        // A developer is offered GO at once.
        game.Check(Config.DEBUG || !game.Sees("GO"), "GO was offered before the briefing had been read");
        game.Until("is offered GO", () => game.Sees("GO"), BriefingSeconds);
        game.CheckTexts();
        game.Click("GO");
        game.Until("is in the mission", () =>
            Config.MissionStep == Config.mstepInGame && Config.MyControl.CanvasAllControl.IsActive);
        wentAt = Clock.Now;
    }

    /// <summary>Begins a new game as if the player had last stood at <paramref name="place"/>, and starts the mission.
    /// </summary>
    /// <param name="asDeveloper">Starts the game as the developer's option does, which places the missions beyond the
    /// game's own.</param>
    public static T StartFrom<T>(Playthrough game, int id, Vector3 place, bool asDeveloper = false)
        where T : VehiclePhysics
    {
        LaunchBy(game, place, asDeveloper);
        return Start<T>(game, id);
    }

    /// <summary>Begins a new game as if the player had last stood at <paramref name="place"/>.</summary>
    public static void LaunchBy(Playthrough game, Vector3 place, bool asDeveloper = false) =>
        game.Launch(SceneNames.FreeFlight, () => (UIActive.LastPosition, Config.DEBUG) = (place, asDeveloper));

    /// <summary>Waits for an instruction to be typed out whole.</summary>
    public static void Told(this Playthrough game, string words, float seconds = 30f) =>
        game.Until($"is told \"{words}\"", () => game.Reads(words), seconds);

    /// <summary>
    /// Waits for the win dialog and checks what it awards, what it saves and what it pays; then continues on foot,
    /// unless told to leave the dialog another way.
    /// </summary>
    /// <param name="coinsBefore">The coins before the win, for a win that may have paid before this is called.</param>
    public static void Win(Playthrough game, int id, int stars, Action? leave = null, int? coinsBefore = null)
    {
        MissionOne mission = Mission(id);
        coinsBefore ??= Config.COINS;
        string? clock = null;
        game.Until("sees the win dialog or the lost one", () =>
        {
            clock = game.ReadLine(ClockWords) ?? clock;
            return (Config.Step == Config.stepWinMission && game.Sees("Continue")) || Config.Step == Config.stepFinFailed;
        }, 10f);
        game.Check(Config.Step != Config.stepFinFailed, $"lost: {RichText.Plain(Config.MyKestrune.LostExplication)}");
        float seconds = Clock.Now - wentAt;
        game.Pass(FirstStarLandingSeconds);
        game.Picture($"{mission.Name}-first-star-lands");
        game.Pass(CountUpSeconds);
        game.Picture($"{mission.Name}-won");
        game.CheckTexts();
        int won = Config.MyKestrune.winFinalStar;
        game.Print($"mission {id} {mission.Name}: {won} stars, won in {seconds:0} s, {Left(mission, clock)}");
        game.CheckFlawless(won == stars, $"won {won} stars, not {stars}");
        game.Check(MissionOne.BestStars(id) == won, "the stars were not saved");
        int reward = WinGui.Reward(mission.CashPrice, won);
        game.Check(Config.COINS == coinsBefore + reward, $"paid {Config.COINS - coinsBefore} coins, not {reward}");
        game.Check(Preferences.GetInt(SaveKeys.Coins) == Config.COINS, "the coins were not saved");
        game.Note($"mission {id}: {won} stars, {reward} coins");
        if (leave is not null)
        {
            leave();
            return;
        }

        game.Click("Continue");
        game.Until("is back on foot", static () => Config.MissionStep == Config.mstepNone
            && Config.PlayerControl == Config.PlayerControlEnum.Character && Config.MyCharacter.canControl);
    }

    /// <summary>
    /// What the win left of the mission's clock, as the screen showed it last or as the win dialog reads it, or the
    /// place in a race.
    /// </summary>
    private static string Left(MissionOne mission, string? clock) => mission.Type switch
    {
        _ when clock is not null => $"{new string([.. clock.Where(char.IsAsciiDigit)])} s left on the clock",
        Config.MissionTypeEnum.Timeleft or Config.MissionTypeEnum.TimeleftStar or Config.MissionTypeEnum.CheckpointCar
            => $"{Config.MyKestrune.winScore:0} s left on the clock",
        Config.MissionTypeEnum.Race => $"place {Config.MyKestrune.winGetStar}, with no clock",
        _ => "with no clock",
    };

    /// <summary>
    /// Reads the lost dialog and its reason, which must be the one expected if one is, and retries: back on foot
    /// with no stars for the mission.
    /// </summary>
    /// <summary>
    /// Reads why the mission was lost, retries it and takes it again from its vehicle. Returns that vehicle and the
    /// mission's script, which must be a new one.
    /// </summary>
    public static (TVehicle Vehicle, TScript Script) Retry<TVehicle, TScript>(Playthrough game, int id,
        string? expected, TScript lost)
        where TVehicle : VehiclePhysics
        where TScript : Component
    {
        Lost(game, id, expected);
        TVehicle vehicle = Start<TVehicle>(game, id);
        TScript again = Stage.Find<TScript>()!;
        game.Check(again != lost, $"the retry of mission {id} kept the lost mission's script");
        return (vehicle, again);
    }

    public static void Lost(Playthrough game, int id, string? expected)
    {
        game.Until("sees the lost dialog", () => Config.Step == Config.stepFinFailed && game.Sees("Retry"), 10f);
        string reason = Config.MyKestrune.LostExplication;
        game.Check(reason.Length > 0 && game.Reads(RichText.Plain(reason)), "the lost dialog does not say why");
        game.Check(expected is null || reason == expected, $"lost for \"{reason}\"");
        game.Note($"mission {id} lost: {RichText.Plain(reason)}");
        game.Picture($"mission-{id}-lost");
        game.CheckTexts();
        game.Click("Retry");
        game.Until("is on foot again", static () => Config.MissionStep == Config.mstepNone
            && Config.PlayerControl == Config.PlayerControlEnum.Character && Config.MyCharacter.canControl);
        game.Check(MissionOne.BestStars(id) == 0, "a lost mission left stars behind");
    }
}
