/*
 * Fires the helicopter's four rockets in turn and keeps the pod and its sight in place. Launch
 * hides the next rocket on show, spawns a live one at its position, then gives it a target and the
 * vehicle's speed. OnFrame runs the cool-down that gates Launch and moves the pod with the
 * helicopter. Both depend on timeBeforeLaunch, which Launch sets and OnFrame counts down, while
 * currentM carries the place in the pod from one shot to the next.
 */
namespace Skyvantor.Game.Vehicles;

/// <summary>The rocket pod under the helicopter, with its sight.</summary>
public sealed class WeaponSystem : Component
{
    private const int RocketCount = 4;
    private const float CoolDownSeconds = 2f;
    private const float ReloadSeconds = 1.5f;
    private const float SightMetres = 40f;
    private const float BelowAnchorMetres = 0.23f;
    private const float BehindAnchorMetres = 0.8f;

    private static readonly (float Yaw, float Pitch) seekRatesForCars = (0.15f, 0.2f);
    private static readonly (float Yaw, float Pitch) seekRatesForObstacles = (0.06f, 0.15f);

    public required SceneObject m1;
    public required SceneObject m2;
    public required SceneObject m3;
    public required SceneObject m4;
    public int currentM;
    public required Template RocketT;
    public float timeBeforeLaunch;

    /// <summary>The sight ("viseur").</summary>
    public required Transform ViseurPos;

    /// <summary>How much of the pod's pitch ("inclinaison") the sight and the rockets take.</summary>
    public float CareInclinaison = 1f;

    public Transform? currentTarget;
    public SceneEvent? SetEventRocketMissed;
    public DemolitionHeliCars? myDemolitionHeliCars;
    public DemolitionHeliObject? myDemolitionHeliObjects;

    private SceneObject[] Shown => [m1, m2, m3, m4];

    public void Launch()
    {
        if (timeBeforeLaunch > 0f)
        {
            return;
        }

        Config.MyControl.goActionHeliFireBT.SetState(false, true);
        timeBeforeLaunch = CoolDownSeconds;
        Vector3 angles = Transform.LocalEulerAngles;
        // The pitch needs a sign before it is scaled: at a factor of 0.5, 350° has to count as
        // -10° and give -5°, not 175°.
        Quaternion aim = Rotations.Euler(angles.WithX(CareInclinaison * Utils.Angle180(angles.X)));
        Rocket rocket = RocketT.Instantiate(TakeNextRocket(), aim).Get<Rocket>();
        ChooseTarget(rocket);
        rocket.SetInit(Config.MyControl.MyVehicle!.Speed);
        rocket.myWeaponS = this;
    }

    public void RocketsMissed() => SetEventRocketMissed?.Invoke();

    public void Reload() => Array.ForEach(Shown, static rocket => rocket.SetActive(true));

    protected override void OnFrame()
    {
        // The timer is lowered only while it runs, so its crossing of zero is seen once a shot.
        // This stands before the early return, so the button comes back even with no helicopter.
        if (timeBeforeLaunch > 0f && (timeBeforeLaunch -= Clock.FrameTime) <= 0f)
        {
            Config.MyControl.goActionHeliFireBT.SetState(true, true);
        }

        if (Config.MyControl.MyHeli is not { IsDestroyed: false, LadderPos: var anchor } heli)
        {
            return;
        }

        Vector3 offset = Vector3.Up * BelowAnchorMetres + anchor.Forward * BehindAnchorMetres;
        Transform.SetPose(anchor.Position - offset, anchor.Rotation);
        ViseurPos.Owner.SetActive(!heli.IsCrashed);
        Vector3 ahead = Transform.Forward;
        ViseurPos.Position = Transform.Position + ahead.WithY(ahead.Y * CareInclinaison) * SightMetres;
    }

    private Vector3 TakeNextRocket()
    {
        SceneObject shown = Shown[currentM];
        shown.SetActive(false);
        currentM = (currentM + 1) % RocketCount;
        // After the fourth rocket (3 + 1) % 4 gives 0. The reload takes 1.5 seconds, less than the
        // 2 second cool-down, so the pod is full before the next launch.
        if (currentM == 0)
        {
            Delay(Reload, ReloadSeconds);
        }

        return shown.Transform.Position;
    }

    private void ChooseTarget(Rocket rocket)
    {
        // The car mission wins if both are set. When the mission finds nothing, the previous
        // target stays.
        if (((RocketMission?)myDemolitionHeliCars ?? myDemolitionHeliObjects) is { } mission)
        {
            (rocket.VitesseChercheuseY, rocket.VitesseChercheuseX) =
                mission is DemolitionHeliCars ? seekRatesForCars : seekRatesForObstacles;
            currentTarget = mission.NearestTarget(Transform.Position)?.Transform ?? currentTarget;
        }

        rocket.currentTarget = currentTarget;
    }
}
