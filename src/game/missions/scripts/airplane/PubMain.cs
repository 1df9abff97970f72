/*
 * Tows a banner over the beach until its display time is used up, then sends the player to land on
 * water. EventFlyingZone records whether the tourists can see the banner, and Play lets TimeLeft
 * run down during flight inside the zone. When it reaches zero, ActiveEnd turns the map to the
 * landing place, the instructions move on and IsWon begins to accept a stop on water.
 */
namespace Skyvantor.Game.Missions;

/// <summary>Advertising ("pub"): a banner towed over the beach, then a landing on the water.</summary>
public sealed class PubMain : AirplaneMission
{
    private const float Noon = 0.5f;
    private const float CameraDistance = 44f;
    private const float CameraUp = -8f;

    private const string msgGoal = "今天没有乘客！ 在<color=lime>天空</color>中展示广告以获得报酬";
    private const string msgGoodFlight = "飞过<color=lime>海滩</color>，在<color=orange>55秒内</color>期间展示横幅";
    private const string msgOK2 = "<color=lime>太棒了</color>，现在去<color=orange>登陆</color>湖上";
    private const string msgTouristFar = "你离游客<color=orange>太远了</color>...";
    private const string msgTouristClose = "游客<color=lime>可以看到</color>横幅！ 继续";

    private static readonly Vector2 cameraMinAngle = new(-6f, 15f);

    /// <summary>
    /// Display time still owed, in seconds. Zero or less marks the towing as done for the win test,
    /// the zone messages and the instructions.
    /// </summary>
    public float TimeLeft = 55f;
    /// <summary>
    /// True from the start, so the time runs from take-off unless a zone event has cleared it.
    /// </summary>
    public bool IsFlyingZone = true;
    public required Transform DestinationPosTourist;

    /// <summary>The banner.</summary>
    public required Transform Pub;

    protected override string ClosingMessage => "<color=lime>干得好！</color> 游客看到了广告";

    protected override float WinDelay => 3f;

    protected override bool IsWon => TimeLeft <= 0f && HasStoppedOnWater;

    public void EventFlyingZone(bool yes)
    {
        // Zone messages would otherwise replace the landing instructions.
        if (TimeLeft <= 0f)
        {
            return;
        }

        // Leaving is reported on each call, even twice in a row. Entering is reported if the
        // player was outside before, so a repeated entry says nothing.
        if (!yes || !IsFlyingZone)
        {
            Say(yes ? msgTouristClose : msgTouristFar);
        }

        IsFlyingZone = yes;
    }

    protected override void BeforeEachFrame()
    {
        if (Controls.MyAircraft.Exists())
        {
            // Copied in each frame, so the banner follows the airplane without being attached to
            // it.
            Pub.SetPose(Airplane.Transform.Position, Airplane.Transform.Rotation);
        }
    }

    protected override void StartMission()
    {
        GuideTo(DestinationPosTourist, from: DestinationPos);
        Hud.CanvasLabel2.SetActive(true);
        RefreshClock(TimeLeft);
        Config.MyCamera.ChangeCameraDistance(CameraDistance);
        Config.MyCamera.ChangeCameraVectorUP(CameraUp);
        Config.MyCamera.ChangeCameraMinAngle(cameraMinAngle);
        Registry.myWeather.SetSpecificTime(Noon);
    }

    protected override void ShowStars() => Hud.SetScore(MissionTexts.TwoStars(NbStars));

    protected override IEnumerable<Moment> MessageInstruction()
    {
        Say(msgGoal);
        yield return Moment.After(8f);
        Say(msgGoodFlight);
        yield return Moment.When(() => TimeLeft <= 0f);
        Say(msgOK2);
        yield return Moment.Through(LandingTail(onWater: true));
    }

    protected override void Play()
    {
        // RunDown comes last because it takes time off TimeLeft: outside the zone or on the ground
        // the earlier tests stop it, and the clock stands still. The first test keeps ActiveEnd
        // from running again once the time is used up.
        if (TimeLeft > 0f && IsFlyingZone && IsFlying && RunDown(ref TimeLeft))
        {
            ActiveEnd();
        }
    }

    protected override int RecordResult() => StarsForBothPickups;

    protected override void OnWon() => Registry.MissionMustRepawn = true;

    private void ActiveEnd()
    {
        Registry.audioOK.Play();
        GuideTo(DestinationPos!);
    }
}
