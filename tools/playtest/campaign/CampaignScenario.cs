namespace Skyvantor.Playtest;

/// <summary>
/// The whole game in one sitting, from an empty data folder: the consent and the menu, then every mission in turn,
/// each won with three stars by its own scenario's play and reached from the last only as a player can, by the win
/// dialog, the pause, the lost dialog's respawn, a walk or a free ride. Now and then the player goes home to the menu
/// by the pause and comes back. The player leaves the hidden stars where they lie. At the end the menu and the world show
/// every mission done and its three stars won, and so does a second launch on the same save.
/// </summary>
internal sealed class CampaignScenario : Scenario
{
    /// <summary>After these missions the player goes home to the menu and comes back, instead of playing on.</summary>
    private static readonly int[] homeAfter = [5, 10, 15];

    public override string Name => "campaign";

    /// <summary>It plays for two hours of the game's time, some two minutes of the machine's.</summary>
    public override bool IsLong => true;

    public override void Play(Playthrough game)
    {
        MenuScenario.FirstLaunch(game);
        CheckMenu(game, won: 0, stars: 0, coins: Config.COINS);
        int coins = Config.COINS;
        MenuScenario.IntoTheWorld(game);
        using var stars = new StarWatch(game);

        IReadOnlyDictionary<int, MissionScenario> plays = Catalogue.Scenarios.OfType<MissionScenario>()
            .GroupBy(static scenario => scenario.Mission).ToDictionary(static group => group.Key, static group => group.Single());
        game.Print("mission  stars  seconds  coins before  coins after  ride");
        for (int id = 1; id <= Config.NbMission; id++)
        {
            int ride = id == 1 ? 0 : Journey.To(game, id);
            coins += ride;
            game.Check(Config.COINS == coins, $"before mission {id} the coins are {Config.COINS}, not {coins}");
            float started = Clock.Now;
            plays[id].Win(game, id == Config.NbMission ? () => CloseTheAchievement(game) : null);

            int paid = WinGui.Reward(MissionPlay.Mission(id).CashPrice, 3);
            game.Print($"{id,7}  {MissionOne.BestStars(id),5}  {Clock.Now - started,7:0}  {coins,12}  {coins + paid,11}  {ride,4}");
            coins += paid;
            CheckProgress(game, id, coins);
            if (homeAfter.Contains(id) || id == Config.NbMission)
            {
                MenuScenario.ComeHome(game);
                CheckMenu(game, won: id, stars: 3 * id, coins);
                if (id < Config.NbMission)
                {
                    MenuScenario.IntoTheWorld(game);
                }
            }
        }

        game.Note($"{Config.NbMission} missions won in {Clock.RealNow / 60f:0} minutes of play, with {Config.STARS} "
            + $"stars and {Config.COINS} coins; on foot, no nearer than {stars.Nearest:0.0} m to a hidden star "
            + $"(star {stars.NearestId})");
        stars.Dispose();
        Relaunch(game, stars: 3 * Config.NbMission, coins);
    }

    /// <summary>
    /// The last win crowns the set with a popup over the win dialog, a little later: the player closes it by its back
    /// button, then continues on foot.
    /// </summary>
    private static void CloseTheAchievement(Playthrough game)
    {
        game.Until("is crowned", static () => Config.MyManageDialog.activeAchievement, 5f);
        game.Until("sees the popup", () => game.Reads("Achievement unlocked"));
        game.Pass(1.5f);
        game.Picture("achievement");
        game.Click("Back");
        game.Until("closes the popup", static () => !Config.MyManageDialog.activeAchievement, 2f);
        game.Click("Continue");
        game.Until("is back on foot", static () => Config.MissionStep == Config.mstepNone
            && Config.PlayerControl == Config.PlayerControlEnum.Character && Config.MyCharacter.canControl);
    }

    /// <summary>After a win: the mission done with three stars, every one before it too, and the coins as paid.</summary>
    private static void CheckProgress(Playthrough game, int id, int coins)
    {
        int[] done = [.. Enumerable.Range(1, Config.NbMission).Where(static each => MissionOne.BestStars(each) > 0)];
        game.Check(done.SequenceEqual(Enumerable.Range(1, id)), $"after mission {id} the done ones are {string.Join(", ", done)}");
        game.Check(done.All(static each => MissionOne.BestStars(each) == 3), "a mission done has fewer than three stars");
        game.Check(Config.COINS == coins, $"after mission {id} the coins are {Config.COINS}, not {coins}");
        game.Check(Preferences.GetInt(SaveKeys.Coins) == coins, "the coins were not saved");
    }

    /// <summary>Reads the menu's own lines: the missions done, the stars and the coins.</summary>
    private static void CheckMenu(Playthrough game, int won, int stars, int coins)
    {
        string missions = $"{won} / {Config.NbMission}";
        string starLine = $"{stars} / {Config.NbStars}";
        string coinLine = Utils.FormatSpaceNumber(coins);
        game.Check(game.Reads($"任务完成 :  {missions}"), $"the menu does not show {missions} missions done");
        game.Check(game.Reads(starLine), $"the menu does not show {starLine} stars");
        game.Check(game.Reads(coinLine), $"the menu does not show {coinLine} coins");
        game.Check(Config.STARS == stars && Config.COINS == coins, $"{Config.STARS} stars and {Config.COINS} coins");
    }

    /// <summary>A new launch on the same data folder: the menu, the save and the world say the same.</summary>
    private static void Relaunch(Playthrough game, int stars, int coins)
    {
        game.Launch(SceneNames.Menu);
        MenuScenario.OnMenu(game);
        CheckMenu(game, Config.NbMission, stars, coins);
        game.Check(Preferences.GetInt(SaveKeys.Stars) == stars && Preferences.GetInt(SaveKeys.Coins) == coins,
            "the save holds other totals");
        game.Check(Enumerable.Range(1, Config.NbMission).All(static id => MissionOne.BestStars(id) == 3),
            "the save lost a mission's stars");
        MenuScenario.IntoTheWorld(game);
        game.Until("stands", static () => Config.MyCharacter.Exists() && Config.MyCharacter.canControl, 20f);
        game.Check(game.Reads($"{stars} / {Config.NbStars}"), "the world does not show every star");
        game.Check(!game.Reads("任务#"), "the world still points to a next mission");
    }
}
