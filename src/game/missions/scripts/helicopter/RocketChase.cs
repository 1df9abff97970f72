/*
 * Adds a clock and a moment of release to a rocket mission. Play waits until the helicopter has
 * set off, releases the targets once, and then calls Chase, which fails the mission when Timeleft
 * runs out.
 */
namespace Skyvantor.Game.Missions;

/// <summary>A rocket mission whose targets flee, against a clock, as soon as the helicopter moves.</summary>
public abstract class RocketChase : RocketMission
{
    public const int Waiting = 0;
    public const int Chasing = 1;

    public int stepFollowing = Waiting;
    public float Timeleft = 60f;
    public required SoundSource audioAlert;

    protected override void StartMission()
    {
        base.StartMission();
        RefreshClock(Timeleft);
        audioAlert.Play();
    }

    protected override void Play()
    {
        if (stepFollowing == Waiting && Leader.HasSetOff(Vehicle))
        {
            stepFollowing = Chasing;
            ReleaseTargets();
        }

        // Follows the switch above in the same call, so the chase starts without a lost frame.
        // Once isMissionOK is set the clock stops, and the landing is untimed.
        if (stepFollowing == Chasing && !isMissionOK)
        {
            Chase();
        }
    }

    protected abstract void ReleaseTargets();

    protected virtual void Chase()
    {
        if (RunDown(ref Timeleft))
        {
            MissionFAILED("你花了太多时间...");
        }
    }
}
