/*
 * Moves the map between free roam and a mission. GetInVehicle stores the mission and either
 * launches it or begins free flight; a launch clears the last result, hides the free-roam objects
 * and loads the mission's prefab after a delay. ResetMap goes the other way, undoing the launch's
 * changes to speed, grass, traffic and weather and offering missions again. CurrentMission ties
 * the two together: it must be set before LaunchMission, and EndMission clears it.
 */
namespace Skyvantor.Game.Missions;

// Into a mission, and back to free roam.
public sealed partial class Kestrune
{
    private const float Noon = 0.5f;

    public void GetInVehicle(MissionOne mission)
    {
        CurrentMission = mission;
        if (isChooseMission)
        {
            LaunchMission();
        }
        else
        {
            Config.myMissionManager.BeginFreeflight();
        }
    }

    public void LaunchMission()
    {
        MissionOne mission = CurrentMission!;
        VehiclePhysics? vehicle = Config.MyControl.MyVehicle;
        (winFinalStar, winGetStar, winScore, winChecklist, MissionMustRepawn) = (0, 0, 0f, false, false);
        ShowFreeRoam(false);
        Config.MyManageDialog.ActiveMission(true);
        Config.MyCharacterGO.FindInChildren<CharacterInteraction>()?.ResetInterraction();
        if (mission.HideGrass)
        {
            // True is the setting for a mission that hides grass, and ResetMap passes false to
            // undo it. SetIVQ below works the other way round.
            Config.MyQuality.SetGrass(true);
        }

        if (mission.HideTraffic)
        {
            Config.MyQuality.SetIVQ(false);
        }

        // Spares the parent of the player's own vehicle; without a vehicle this is null and the
        // whole container is emptied.
        RemoveLeftVehicles(except: vehicle?.Transform.Parent);
        Config.MyManageDialog.goFade?.Instantiate();
        Config.myMissionManager.LaunchLoadingMission();
        // Left to a delay so that the loading screen can open first. EndMission cancels it by the
        // same method.
        Delay(LoadMissionPrefab, LoadingMissionGui.OpensAfterSeconds);
        if (mission.MaxSpeed != 0f)
        {
            vehicle?.SetMaxSpeed(mission.MaxSpeed);
        }

        FirebaseAnalyticsManager.LogScreen($"Mission {mission.Id}");
    }

    public void LoadMissionPrefab()
    {
        CurrentMission!.ShowHiddenObjects(false);
        CurrentMissionPrefab = CurrentMission.MissionPrefab?.Instantiate();
    }

    public void LaunchMissionAfterLoading() => myWeather.SetSpecificTime(Noon);

    public void ResetMap()
    {
        ResetWater();
        EndMission();
        Config.MyCharacter.SetDragGliderDefault();
        Config.MyCharacter.SetDragFallDefault();
        Config.MyControl.MyParaglider?.Reset();
        OfferMissions();
        foreach (SpawnOne spawn in AllSpawn)
        {
            spawn.Reset();
        }

        ShowFreeRoam(true);
        ResetWeather();
        Config.MyManageDialog.ActiveMission(false);
        Config.MyControl.HideTuto();
        Config.MyManageDialog.ResetStatusInterractCar();
        Config.MyQuality.SetGrass(false);
        Config.MyQuality.SetIVQ(true);
        FirebaseAnalyticsManager.LogScreen("Freeflight");
    }

    /// <summary>Makes the water solid again; a boat turns it into a trigger.</summary>
    public void ResetWater()
    {
        foreach (BoxSolid water in AllWater)
        {
            water.IsTrigger = false;
        }
    }

    public void RemoveLeftVehicles(Transform? except = null)
    {
        foreach (Transform left in DetachedVehicleContainer.Children.Where(child => child != except))
        {
            left.Owner.Destroy();
        }
    }

    private void ShowFreeRoam(bool shown)
    {
        MissionContainer.SetActive(shown);
        SpawnContainer.SetActive(shown);
        HiddenStars.ActiveAllStars(shown);
    }

    private void EndMission()
    {
        // Comes before the null check and the clearing of CurrentMission, since a load that fired
        // later would find no mission to read.
        CancelDelayed(LoadMissionPrefab);
        if (CurrentMission is null)
        {
            return;
        }

        CurrentMission.ShowHiddenObjects(true);
        // Still null if the mission is left before its prefab was loaded, or if it has none.
        CurrentMissionPrefab?.DestroyNow();
        (CurrentMission, CurrentMissionPrefab) = (null, null);
        if (Config.MyControl.MyVehicle.Exists())
        {
            Config.MyControl.MyVehicle.SetMaxSpeedInit();
        }
    }

    /// <summary>
    /// Offers every mission that has been won, and the first few others of each airport; in developer mode, every
    /// mission at once.
    /// </summary>
    private void OfferMissions()
    {
        // One counter for each airport, indexed by the enum's number, so its values must run from
        // 0 without gaps.
        int[] unplayedOffers = new int[Enum.GetValues<Config.AirportEnum>().Length];
        foreach (MissionOne mission in AllMissions)
        {
            int stars = MissionOne.BestStars(mission.Id);
            // The counter moves only for a mission without stars outside developer mode, as the
            // earlier tests cut the rest short. With a limit of 2, an airport's first two such
            // missions see 0 and 1 and are offered, and the third sees 2 and is not. The order of
            // AllMissions thus decides which come first.
            bool isOffered = Config.DEBUG || stars > 0 || unplayedOffers[(int)mission.Airport]++ < NbShowMissionPerAirport;
            mission.Reset(isOffered, stars);

            // A vehicle that already stands there was created before its mission was on offer.
            if (isOffered && mission.mySpawn.CurrentVehicle.Exists())
            {
                mission.mySpawn.CurrentVehicle.FindInChildren<VehiclePhysics>()?.SetMission(mission);
            }
        }
    }

    private void ResetWeather()
    {
        if (SpecificWeather)
        {
            myWeather.SetSpecificWeather(initWeather);
        }
        else
        {
            myWeather.StartStopWeatherAuto(true);
        }

        // Gives the time of day back its initial mode, after LaunchMissionAfterLoading set it to
        // noon.
        myWeather.StartStopTimeAuto(initAutoTime);
        // Below medium quality the clouds are left as they are, not switched off.
        if (Config.Quality >= Config.qualityMedium)
        {
            myWeather.CloudsContainer.SetActive(true);
        }
    }
}
