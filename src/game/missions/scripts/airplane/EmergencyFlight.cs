/*
 * Drives a flight that breaks down a set time after take-off, leaving the kind of damage to
 * subclasses. Play sees the take-off and schedules ActiveWarning, which marks the failure, shows
 * the smoke and calls the subclass's BreakDown. The shared state is stepWarning: the instructions
 * wait on it, and Play uses it to keep the smoke on the airplane.
 */
namespace Skyvantor.Game.Missions;

/// <summary>A passenger flight on which something breaks a while after take-off.</summary>
public abstract class EmergencyFlight : AirplaneMission
{
    public const int NotFlown = -1;
    public const int FailureComing = 0;
    public const int Failed = 1;

    private const string msgGoodFlight = "祝你飞行愉快！";

    /// <summary>
    /// Moves forward from NotFlown to FailureComing at take-off, and to Failed when the delay has
    /// passed.
    /// </summary>
    public int stepWarning = NotFlown;

    /// <summary>Where the flight was meant to go.</summary>
    public required Transform DestinationPos1;

    /// <summary>Where it must come down.</summary>
    public required Transform DestinationPos2;

    public required SoundSource audioWarning;
    public required SoundSource audioDetach;
    public required Transform SmokeEffect;

    protected abstract float SecondsToFailure { get; }

    protected override string ClosingMessage => "<color=lime>太棒了</color>, 你的乘客还 <color=lime>存活</color> !";

    protected override float WinDelay => 3f;

    protected override void OnStart() => Hide(SmokeEffect);

    protected override void ShowStars() => Hud.SetScore(MissionTexts.OneStar(NbStars));

    protected override void BeforeEachFrame()
    {
        // Silences the alarm when the mission is lost; OnWon does so for a win.
        if (Config.Step == Config.stepFinFailed)
        {
            audioWarning.Stop();
        }
    }

    protected override void Play()
    {
        // Changing the step inside the block makes it run once, so landing and taking off again
        // does not schedule a second failure.
        if (stepWarning == NotFlown && IsFlying)
        {
            stepWarning = FailureComing;
            Delay(ActiveWarning, SecondsToFailure);
        }

        if (stepWarning == Failed)
        {
            // Repeated in each frame of play after the failure, so a quality below 0 hides the
            // smoke again even though ActiveWarning has switched it on. The pose is copied because
            // the smoke has to keep up with the airplane.
            SmokeEffect.Owner.SetActive(Config.Quality >= 0);
            SmokeEffect.SetPose(Airplane.Transform.Position, Airplane.Transform.Rotation);
        }
    }

    protected override int RecordResult() => StarsFor(HasStar, IsChecklistDone);

    protected override void OnWon() => audioWarning.Stop();

    protected abstract void BreakDown();

    /// <summary>The instructions up to the failure.</summary>
    protected IEnumerable<Moment> UneventfulStart(string goal)
    {
        Say(goal);
        yield return Moment.When(() => IsFlying);
        Say(msgGoodFlight, 8f);
        // Ends at the failure, so whatever a subclass yields after this sequence is said with the
        // damage already done.
        yield return Moment.When(() => stepWarning == Failed);
    }

    private void ActiveWarning()
    {
        stepWarning = Failed;
        SmokeEffect.Owner.SetActive(true);
        BreakDown();
    }
}
