using Skyvantor.Content.Missions;

namespace Skyvantor.Content.Setup;

/// <summary>The world: the island, its spawn points, and the managers that run the game on it.</summary>
public static class FreeFlightScene
{
    public static readonly SceneRecipe Recipe = new(SceneNames.FreeFlight, Build, Island.Prepare);

    private static void Build(SceneObject root)
    {
        root.AddChild("Start-up").Add(new StartUp());
        Simulation.SetLayersMeet(Layers.Entrance, Layers.Water, meet: false);
        Simulation.SetLayersMeet(Layers.Rival, Layers.Water, meet: false);
        Simulation.SetLayersMeet(Layers.Buoy, Layers.Water, meet: false);

        // The computer's boats sail the buoyed course of free ride through its gates at the buoys.
        Simulation.SetLayersMeet(Layers.Buoy, Layers.Rival, meet: false);

        // The free-ride racers go their own way through the player's: at the circuit they only show the way round.
        Simulation.SetLayersMeet(Layers.Rival, Layers.Vehicle, meet: false);

        // Nor do they meet each other: a race's cars overtake as ghosts, and one that has finished stops on the line.
        Simulation.SetLayersMeet(Layers.Rival, Layers.Rival, meet: false);

        // A load's drop zone hangs far below it, and must not fill it from a pond that it only hangs over.
        Simulation.SetLayersMeet(Layers.DropZone, Layers.Water, meet: false);
        foreach (int passed in (int[])[Layers.Default, Layers.Vehicle, Layers.DropZone, Layers.Entrance, Layers.Character])
        {
            Simulation.SetLayersMeet(Layers.Rocket, passed, meet: false);
        }

        Island island = Island.Build(root);
        VQMainManager lanes = TrafficLanes.Build(root);
        TrafficEvents.Place(root, lanes);
        TrafficLanes.AddSpawner(root, lanes);
        SceneObject managers = root.AddChild("Managers");
        managers.Add(new ManageMission());
        managers.Add(new ManageObject());
        managers.Add(new ToastManager { ToastPrefab = new Template(WorldScreens.Toast) });
        managers.Add(ResponseCurves.Create());
        managers.Add(new ManageQuality
        {
            mainTerrain = island.Terrain,
            mainForest = island.Forest,
            mainGrass = island.Grass,
            allCamera = [AddCamera(root)],
        });
        ControlCanvases.Build(root);
        ManageDialog dialogs = WorldScreens.Build(root);
        WeatherChange weather = Sky.Build(root, dialogs.TimeClock.FindInChildren<TextWidget>()!);
        Sky.ShadePlumes(island.Root, weather);
        SceneObject registry = AddRegistry(root, island, Fleet.Build(root), dialogs.myMap, weather);
        root.AddChild(Paraglider.Build());
        AirportTraffic.Build(root);
        ComputerRacers.Build(root);
        StandingPeople.Build(root);
        SceneObject developer = root.AddChild("Developer tools");
        developer.Add(new ActiveInDebug());
        developer.Add(new DebugMission());
        developer.Add(new TakeScreenshot());
        developer.Add(new GenerateMap { AllMissions = registry });
        developer.Add(new DebugMaterial
        {
            t = island.Terrain,
            water = island.WaterContainer.Transform.Child("Sea")?.Owner,
            building = CityBlock(island),
        });
    }

    /// <summary>The batch of buildings that holds the City's square, whose material a developer may switch.</summary>
    private static SceneObject? CityBlock(Island island)
    {
        Vector3 square = Sites.CitySquare.Position;
        float size = Grade.Building.ChunkSize;
        string name = $"{Grade.Building.Name} {Scalar.FloorToInt(square.X / size)} {Scalar.FloorToInt(square.Z / size)}";
        return island.Root.FindAllInChildren<MeshView>().Find(view => view.Owner.Name == name)?.Owner;
    }

    private static Camera AddCamera(SceneObject root)
    {
        SceneObject eye = root.AddChild("Camera");
        Camera camera = eye.Add(new Camera());
        eye.Speaker(Clips.Switch);
        eye.Add(new CameraMove { InitDistance = 9f });
        return camera;
    }

    /// <summary>Returns the registry, under which the missions are, each on its spawn point.</summary>
    private static SceneObject AddRegistry(
        SceneObject root, Island island, VehicleManager catalogue, MapGui map, WeatherChange weather)
    {
        SceneObject registry = root.AddChild("Registry");
        SceneObject spawns = registry.AddChild("Spawn points");
        SceneObject missions = registry.AddChild("Missions");
        SceneObject markers = MapWindow.MarkersOf(map);
        MissionSites.Build(spawns, catalogue, missions, markers);
        SpawnPoints.Build(spawns, catalogue);
        registry.Add(new Kestrune
        {
            WaterContainer = island.WaterContainer,
            DetachedVehicleContainer = root.AddChild("Left vehicles").Transform,
            MissionContainer = missions,
            SpawnContainer = spawns,
            myWeather = weather,
            initAutoTime = true,
            HiddenStars = HiddenStarSet.Build(root, island.Stars),
            StarOn = Material.Unlit with { Tint = Theme.Gold },
            StarOff = Material.Unlit with { Tint = Theme.Slate },
            sStarOn = Icons.StarWon,
            sStarOff = Icons.StarMissed,
            AllMissionMapUI = markers,
            audioOK = registry.Speaker(Clips.Success),
            audioKO = registry.Speaker(Clips.Refusal),
            audioLink = registry.Speaker(Clips.Star),
            audioHit = registry.Speaker(Clips.Thud),
            audioHitWood = registry.Speaker(Clips.Thud),
            audioSea = registry.Speaker(Clips.Sea, loops: true),
            audioOn = registry.Speaker(Clips.Switch),
            audioOff = registry.Speaker(Clips.Click),
        });
        return registry;
    }
}
