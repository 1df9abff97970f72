namespace Skyvantor.Playtest;

/// <summary>A mission record for pictures of the screens that show one, while the world has none of its own.</summary>
internal static class StagedMission
{
    public static MissionOne Make(int id)
    {
        var labels = new SceneObject("Staged mission");
        var nothing = new Mesh([], []);
        return labels.Add(new MissionOne
        {
            Id = id,
            Name = "Sunrise patrol",
            Desc = "飞越<color=orange>城市机场</color>上空，在日落前降落在<color=lime>灯塔</color>旁。",
            Type = Config.MissionTypeEnum.Timeleft,
            CashPrice = 500,
            Palier3Stars = 60f,
            Palier2Stars = 30f,
            SpawnMapUI = labels.Transform,
            AllUI = labels,
            NameUI = labels.Add(new TextView()),
            DescUI = labels.Add(new TextView()),
            DistanceUI = labels.Add(new TextView()),
            Stars1UI = labels.Add(new MeshView { Mesh = nothing }),
            Stars2UI = labels.Add(new MeshView { Mesh = nothing }),
            Stars3UI = labels.Add(new MeshView { Mesh = nothing }),
        });
    }

    /// <summary>Gives the vehicle and its spawn point a mission, as the map reset does, and shows the prompt.</summary>
    public static void Offer(VehiclePhysics vehicle, int id)
    {
        vehicle.CurrentMission = vehicle.CurrentSpawn!.myMission = Make(id);
        Config.MyManageDialog.GetInCarRefreshUI();
    }
}
