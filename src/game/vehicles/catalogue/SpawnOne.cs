namespace Skyvantor.Game.Vehicles;

/// <summary>A place that keeps a vehicle ready, and shows it while the player is near enough.</summary>
public class SpawnOne : Component
{
    // The values of Step.
    public const int Forced = -1;
    public const int Far = 0;
    public const int InView = 1;
    public const int Close = 2;

    private const float CloseMetres = 40f;

    /// <summary>The copy of a template that stands here; none once it has been boarded.</summary>
    public SceneObject? CurrentVehicle;

    public float FastDistance;
    public int Step;
    public MissionOne? myMission;

    /// <summary>Never chosen as the nearest place to respawn at.</summary>
    public bool DontCareRespawnChoice;

    public required Transform SpawnCharacter;

    /// <summary>Holds all that is shown here, the vehicle included.</summary>
    public required SceneObject AllGO;

    public bool forceRefresh;

    public virtual VehicleOne? GetNewVehicle() =>
        GetVehicleID() == 0 ? null : Config.MyVehicleManager.GetVehicleFromID(GetVehicleID());

    public virtual int GetVehicleID() => 0;

    public virtual int[] GetRecommendedVehicle() => [];

    /// <summary>The models that are not offered for this place's mission.</summary>
    public virtual int[] GetBlacklistVehicle() => [];

    public void Reset()
    {
        ChangeDisplay(Forced);
        Restock();
        forceRefresh = true;
    }

    public void ChangeDisplay(int step)
    {
        Step = step;
        myMission?.ChangeDisplay(step);
    }

    public void CreateNewVehicle()
    {
        if (GetNewVehicle() is { } vehicle)
        {
            CreateNewVehicle(vehicle);
        }
    }

    public void CreateNewVehicle(VehicleOne vehicle) =>
        CurrentVehicle = Config.MyControl.CreateNewVehicle(this, vehicle);

    public void DetachVehicle()
    {
        CurrentVehicle?.Transform.SetParent(Config.MyKestrune.DetachedVehicleContainer);
        CurrentVehicle = null;
        AllGO.SetActive(false);
        myMission?.AllUI.SetActive(false);
    }

    /// <summary>A mission must be startable again as soon as its vehicle has been left.</summary>
    public void GetOutVehicle()
    {
        if (myMission is not null)
        {
            Reset();
        }
    }

    protected override void OnWake() => myMission = Owner.Find<MissionOne>();

    protected override void OnFrame()
    {
        if ((Config.refreshObjectQuality || forceRefresh) && Config.MyCamera.target.Exists())
        {
            forceRefresh = false;
            FastDistance = Utils.DistanceFast(Transform.Position, Config.MyCamera.target.Position);
            EnterBand(FastDistance > Config.ObjectDistance ? Far : FastDistance > CloseMetres ? InView : Close);
        }
    }

    private void EnterBand(int band)
    {
        if (band == Step)
        {
            return;
        }

        ChangeDisplay(band);
        AllGO.SetActive(band != Far);
        if (band == InView)
        {
            Restock();
        }
    }

    private void Restock()
    {
        if (!CurrentVehicle.Exists())
        {
            CreateNewVehicle();
        }
    }
}
