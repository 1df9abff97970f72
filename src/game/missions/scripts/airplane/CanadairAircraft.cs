/*
 * Runs a fire-fighting flight in two phases divided by isMissionOK: water on the fire, then a
 * landing on water. Calls to ExtinguishingFire raise ExtinguishPercent and shrink the fire groups
 * until 100 percent sets the flag, which releases the waiting MessageInstruction sequence and lets
 * IsWon count a stop on water. StartMission must come first, since it gathers the fire groups and
 * connects OnActionBT to the airplane's button. OnDisabled breaks that connection through the
 * aircraft kept in bomber.
 */
namespace Skyvantor.Game.Missions;

/// <summary>The water bomber: scoop on the lake, drop on the burning forest, and land on water again.</summary>
public sealed class CanadairAircraft : AirplaneMission
{
    private const float FullPercent = 100f;
    private const float NearFireMetres = 600f;
    private const float ApproachMetres = 550f;

    private const string msg1 = "The <color=lime>森林</color> 着火了!帮助扑灭 <color=red>火焰</color>.";
    private const string msg2 = MissionTexts.FetchWater;
    private const string msg3 = "太棒了! 靠近 <color=orange>火焰</color>.";
    private const string msg4 = "飞过<color=orange>火焰</color>.";
    private const string msg5 = "倾倒下<color=orange>水</color>.";
    private const string msg6 = "<color=lime>做得不错 !</color> 去降落吧!";

    public float CurrentSpeed;
    public float ExtinguishPercent;
    public float TimeToExtinguish = 10f;

    /// <summary>The fire.</summary>
    public required Transform DestinationPos1;

    /// <summary>The water to land on.</summary>
    public required Transform DestinationPos2;

    public required BucketAircraft myBucket;
    public required SceneObject AllFireContainer;

    /// <summary>
    /// Empty until StartMission fills it; before that, ExtinguishingFire would raise the percentage
    /// with no flames to shrink.
    /// </summary>
    private List<CanadairFireGroup> AllFire = [];
    /// <summary>
    /// Holds the very aircraft that was subscribed to, so that OnDisabled removes the handler from
    /// the same object. Null if StartMission has not run, and then there is nothing to remove.
    /// </summary>
    private AircraftPhysics? bomber;
    private float GoalSpeed;

    protected override string ClosingMessage => "太棒了!";

    protected override float WinDelay => 3.5f;

    /// <summary>
    /// A stop on the lake before the fire is out wins nothing, because isMissionOK is still false.
    /// </summary>
    protected override bool IsWon => isMissionOK && HasStoppedOnWater;

    public void EventSlowIn(float SlowSpeed) => GoalSpeed = SlowSpeed;

    public void EventSlowOut() => GoalSpeed = Mission.MaxSpeed;

    public void OnActionBT(bool on)
    {
        myBucket.EjectWater(on, false);
        Controls.TutoDropWaterAircraft.SetActive(false);
    }

    /// <summary>One frame of water falling on the fire.</summary>
    public void ExtinguishingFire()
    {
        // Water may go on falling after the fire is out; returning here keeps the sound and the
        // stop of the emitters to a single run.
        if (isMissionOK)
        {
            return;
        }

        // With TimeToExtinguish at 10, a frame of 0.02 s adds 0.02 * 100 / 10 = 0.2 percent, so 10
        // s of falling water puts the fire out. The sum is kept between drops, and the cap keeps
        // the share passed on below from going negative.
        ExtinguishPercent = MathF.Min(ExtinguishPercent + Clock.FrameTime * FullPercent / TimeToExtinguish, FullPercent);
        isMissionOK = ExtinguishPercent >= FullPercent;
        if (isMissionOK)
        {
            Registry.audioLink.Play();
            AllFire.ForEach(static fire => fire.StopExtinguish());
        }
        else
        {
            // Passes on the share of fire left: at 25 percent extinguished each group gets 0.75.
            // CanadairFireGroup raises anything under 0.4 to 0.4, so from 60 percent on the fire
            // looks the same until StopExtinguish ends it.
            AllFire.ForEach(fire => fire.SetExtinguish(1f - ExtinguishPercent / FullPercent));
        }

        ShowStars();
    }

    protected override void BeforeEachFrame()
    {
        if (Controls.MyVehicle.Exists())
        {
            SpeedCap.Follow(Vehicle, ref CurrentSpeed, GoalSpeed);
        }
    }

    protected override void StartMission()
    {
        AllFire = AllFireContainer.FindAllInChildren<CanadairFireGroup>();
        Hide(DestinationPos1, DestinationPos2);
        Controls.SetActionAircraftBT(true);
        Controls.goActionAircraftBT.SetState(false, true);
        bomber = Airplane;
        bomber.onActionBT += OnActionBT;
        Hud.SetProgressBarLabel("water");
    }

    protected override void OnDisabled() => bomber?.onActionBT -= OnActionBT;

    protected override void ShowStars() => Hud.SetScore2(
        $"灭火:<color=lime>{ExtinguishPercent.ToText("0")}%</color>\n"
        + $"<size=18>收集的星星: <color=orange>{NbStars} / 2</color></size>");

    protected override IEnumerable<Moment> MessageInstruction()
    {
        GuideTo(DestinationPos1);
        Say(msg1);
        yield return Moment.After(6f);
        Say(msg2);
        yield return Hint(Controls.TutoFillWater, until: () => IsFlying);
        Say(msg3, 10f);
        yield return Moment.When(() => Map.DestinationDist <= NearFireMetres);
        Say(msg4, 10f);
        yield return Hint(Controls.TutoAboveFire, until: () => myBucket.isInFire);

        Say(msg5, 5f);
        // A player who is already dropping water by now gets no hint. Otherwise it stays until
        // OnActionBT hides it.
        Controls.TutoDropWaterAircraft.SetActive(!myBucket.isEjectWater);
        yield return Moment.When(() => isMissionOK);

        GuideTo(DestinationPos2, from: DestinationPos1);
        Say(msg6);
        yield return Moment.When(() => Map.DestinationDist <= ApproachMetres);
        yield return Hint(Controls.TutoGazLand, until: () => IsSlowEnoughToLand);
        yield return Moment.When(() => IsOnWater);
        Controls.TutoBrake.SetActive(true);
    }

    protected override int RecordResult() => StarsForBothPickups;

    protected override void OnWon() => Registry.ResetWater();
}
