/*
 * Leads the player from water to fire to helipad. MessageInstruction gives the guidance on the way
 * out; the ending is driven by EventGetOneMoreFire, which counts fires and, at the second, sets
 * isMissionOK and points to the helipad. The fires use myBucket and onceHelpOnFire from here.
 * StartMission turns the registered water into triggers, and OnWon calls for its reset.
 */
namespace Skyvantor.Game.Missions;

/// <summary>The church is on fire: fill the bucket, put out two fires and land.</summary>
public sealed class CanadairMain : SlingMission
{
    private const int FiresToPutOut = 2;
    private const float EnoughWater = 0.5f;
    private const float NearFireMetres = 400f;

    private const string msg2 = MissionTexts.FetchWater;
    private const string msg3 = "太棒了! 现在把水倒在<color=orange>火焰</color>上.";
    private const string msg6 = "<color=lime>做得不错!</color>降落在直升机停机坪吧";

    public int nbFireExtinguish;

    /// <summary>The hint at the action button has been shown, which happens once.</summary>
    public bool onceHelpOnFire;

    public required Bucket myBucket;
    public required CanadairFire[] allChildren;
    public SoundSource? audioHelp;
    public string msg1 = "The <color=lime>教堂</color>着火了! 帮助扑灭 <color=red>火焰</color>.";

    /// <summary>
    /// Shown to the player as the total, while FiresToPutOut decides the mission: with three fires,
    /// 2/3 is enough to go home.
    /// </summary>
    public int TotalFireExtinguish => allChildren.Length;

    protected override string ClosingMessage => "太棒了!";

    protected override float CruiseCameraAngle => Vehicle.CAMERA_AngleDefault;

    public override void OnActionBT(bool on)
    {
        myBucket.EjectWater(on, false);
        Controls.TutoActionHeli.SetActive(false);
    }

    public void EventGetOneMoreFire()
    {
        // Counted before ShowStars, which prints the new number.
        nbFireExtinguish++;
        ShowStars();
        if (nbFireExtinguish < FiresToPutOut)
        {
            SayFireCount();
            return;
        }

        isMissionOK = true;
        GuideToHelipad(DestinationPos3, from: DestinationPos2);
        Say(msg6);
    }

    protected override void StartMission()
    {
        base.StartMission();
        TakeActionButton(ControlManager.HeliBucket, Controls.goActionHeliWaterBT, initialState: false);
        Hud.SetProgressBarLabel("water");
        foreach (Collider water in Registry.AllWater)
        {
            water.IsTrigger = true;
        }
    }

    protected override void ShowStars() => Hud.SetScore2(
        $"灭火:<color=lime>{nbFireExtinguish}/{TotalFireExtinguish}</color>\n"
        + $"<size=18>星星收集 : <color=orange>{NbStars} / 2</color></size>");

    protected override IEnumerable<Moment> MessageInstruction()
    {
        GuideTo(DestinationPos1);
        Say(msg1);
        yield return Moment.After(7.5f);
        Say(msg2);
        // A fire already out also ends the wait, so a bucket emptied below half does not keep the
        // player on the way to the water.
        yield return Moment.When(() => myBucket.FillwaterCL >= EnoughWater || nbFireExtinguish > 0);

        GuideTo(DestinationPos2, from: DestinationPos1);
        Say(msg3, 10f);
        yield return Moment.When(() => Map.DestinationDist <= NearFireMetres);

        audioHelp?.Play();
        SayFireCount();
        // A burning CanadairFire takes this hint down 2 seconds after the drop zone enters it.
        Controls.TutoAboveFire.SetActive(true);
    }

    /// <summary>
    /// One collected star meets the first condition, two meet both.
    /// </summary>
    protected override int RecordResult() => StarsFor(NbStars > 0, NbStars > 1);

    protected override void OnWon() => Registry.ResetWater();

    private void SayFireCount() => Say($"灭火 : <color=orange>{nbFireExtinguish} / {TotalFireExtinguish}</color>");
}
