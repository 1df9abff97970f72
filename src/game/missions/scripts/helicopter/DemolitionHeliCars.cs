/*
 * Holds the gangsters' cars at the start and sets them driving when ReleaseTargets is called. The
 * messages run on their own timing, with the alert stopped after 14 seconds. DestroyObjects feeds
 * both the score line and the stars.
 */
namespace Skyvantor.Game.Missions;

/// <summary>Gangsters to stop before their cars get away.</summary>
public sealed class DemolitionHeliCars : RocketChase
{
    private const float CameraAngle = 22f;

    private const string msg1 = "<color=red>警告 ! 警告 !</color> 歹徒进入 <color=orange>车内</color> !";
    private const string msg2 = "授权\n\n你用火箭弹 <color=red>摧毁他们</color>";

    public required KDV_AICarController[] AllIA;

    protected override string msgOK => "太好了, 全部歹徒都被<color=red>制止</color> ! 去 <color=lime>降落.</color>";

    /// <summary>
    /// The array's length, so wrecked cars still count in the total.
    /// </summary>
    protected override int TargetCount => AllIA.Length;

    protected override void StartMission()
    {
        base.StartMission();
        Config.MyCamera.ChangeCameraAngle(CameraAngle);
        LetCarsDrive(false);
    }

    protected override void ShowScore() => Hud.SetScore($"拦住歹徒: <color=lime>{DestroyObjects}/{TargetCount}</color>");

    protected override IEnumerable<Moment> MessageInstruction()
    {
        Say(msg1);
        yield return Moment.After(7f);
        Say(msg2);
        yield return Moment.After(7f);
        audioAlert.Stop();
        Say(msg3, 7f);
    }

    protected override void ReleaseTargets() => LetCarsDrive(true);

    protected override int RecordResult()
    {
        Registry.winGetStar = DestroyObjects;
        // Two stopped cars meet the first condition, three meet both.
        return StarsFor(DestroyObjects >= 2, DestroyObjects >= 3);
    }

    private void LetCarsDrive(bool mayDrive)
    {
        // Cars that no longer exist keep their array slot, so they are filtered out before Owner
        // is used.
        foreach (KDV_AICarController driver in AllIA.Where(static driver => driver.Exists()))
        {
            driver.Owner.Get<KDV_CarController>().canControl = mayDrive;
        }
    }
}
