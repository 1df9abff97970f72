namespace Skyvantor.Game.Missions;

/// <summary>A mission's record, with its label in the world and its marker on the map.</summary>
public abstract class MissionLabel : Component
{
    /// <summary>Metres to the player, kept while the label shows them.</summary>
    public float RealtimeDistance;

    public bool isAvailable;

    /// <summary>The best result so far.</summary>
    public int nbStars;

    public required int Id;
    public string Name = "";

    /// <summary>The coins for a win with one star.</summary>
    public int CashPrice;

    public Config.MissionTypeEnum Type;
    public string Desc = "";

    /// <summary>In the vehicle's own unit; 0 for no cap.</summary>
    public float MaxSpeed;

    // The thresholds (paliers) of the two star goals.
    public float Palier3Stars;
    public float Palier2Stars;

    /// <summary>What is in the mission's way, and hidden while it runs.</summary>
    public SceneObject[] HideObject = [];

    public Template? MissionPrefab;
    public MissionMapUI? myMapMission;
    public required Transform SpawnMapUI;
    public required SceneObject AllUI;
    public required TextView NameUI;
    public required TextView DescUI;
    public required TextView DistanceUI;
    public required MeshView Stars1UI;
    public required MeshView Stars2UI;
    public required MeshView Stars3UI;

    private int shownMetres = -1;

    /// <summary>The display band, one of those of <see cref="SpawnOne"/>.</summary>
    protected abstract int Band { get; }

    public virtual void ChangeDisplay(int step)
    {
        if (isAvailable && step is SpawnOne.InView or SpawnOne.Close)
        {
            AllUI.SetActive(true);
            DistanceUI.Owner.SetActive(step == SpawnOne.InView);
            DescUI.Owner.SetActive(step == SpawnOne.Close);
        }
    }

    public void Reset(bool available, int nbstar)
    {
        (isAvailable, nbStars) = (available, nbstar);
        AllUI.SetActive(false);
        if (available)
        {
            RefreshStars();
        }

        myMapMission?.SetStars(nbstar);
    }

    /// <summary>The label is seen from behind its own axis, so its third star lights first.</summary>
    public void RefreshStars()
    {
        MeshView[] stars = [Stars3UI, Stars2UI, Stars1UI];
        for (int i = 0; i < stars.Length; i++)
        {
            stars[i].Material = i < nbStars ? Config.MyKestrune.StarOn : Config.MyKestrune.StarOff;
        }
    }

    public void ShowHiddenObjects(bool shown) => Array.ForEach(HideObject, hidden => hidden.SetActive(shown));

    protected override void OnWake()
    {
        NameUI.Text = $"任务\n<size=200>#{Id}</size>";
        DescUI.Text = Desc;
    }

    protected override void OnStart() => myMapMission?.SetPosAndId(SpawnMapUI.Position, Id);

    protected override void OnFrame()
    {
        if (Band != SpawnOne.InView || !Config.MyCamera.target.Exists())
        {
            return;
        }

        RealtimeDistance = Vector3.Distance(Config.MyCamera.target.Position, Transform.Position);
        int metres = Scalar.RoundToInt(RealtimeDistance);
        if (metres != shownMetres)
        {
            shownMetres = metres;
            DistanceUI.Text = $"{metres}m";
        }
    }
}
