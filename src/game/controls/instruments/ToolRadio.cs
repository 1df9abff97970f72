namespace Skyvantor.Game.Controls;

/// <summary>Calls the tower for take-off or landing. Left alone, it now and then picks up chatter.</summary>
public sealed class ToolRadio : TwoStateButton
{
    private const float AnswerDelaySeconds = 1f;

    /// <summary>What is playing, or played last, is chatter and not a call.</summary>
    public bool currentSoundUseless;

    /// <summary>Seconds drawn for the wait until the next chatter.</summary>
    public float UselessRandomHZ;

    public bool isAskedLand;
    public bool isAskedTakeOff;

    /// <summary>The mean wait for chatter, in seconds.</summary>
    public int UselessSoundHZ = 35;

    /// <summary>The spread of that wait.</summary>
    public int UselessSoundRD = 10;

    public required SoundClip[] askTakeoff;
    public required SoundClip[] askLand;
    public required SoundClip[] answerTakeoff;
    public required SoundClip[] answerLand;
    public required SoundClip[] uselessRadio;
    public required SoundSource audioRadio;

    private Routine? radioCoroutine;
    private int lastAskTakeoff = -1;
    private int lastAskLand = -1;
    private int lastAnswerTakeoff = -1;
    private int lastAnswerLand = -1;
    private int lastUselessRadio = -1;

    private static bool IsOnGround => Config.PlayerControl == Config.PlayerControlEnum.Airplane
        ? Config.MyControl.MyAircraft?.Status == AircraftPhysics.StatusEnum.Ground
        : Config.MyControl.MyHeli is { IsOnGround: true };

    public override void OnPointerDown(Vector2 pointer) => SetState(fromCPU: false, playClipSound: true);

    /// <summary>Switches it over. Switched on by the program it plays chatter, by the player a call.</summary>
    public void SetState(bool fromCPU, bool playClipSound)
    {
        Show(!onOff);
        Silence();
        if (onOff)
        {
            radioCoroutine = Run(fromCPU ? PlayRadioUseless() : playRadioAskAsnwer());
        }
        else if (!fromCPU && currentSoundUseless)
        {
            CancelAllDelayed();
        }

        if (playClipSound)
        {
            thisAudio.Play();
        }
    }

    public void ResetIsAsked(bool istakeoff, bool island)
    {
        isAskedTakeOff &= !istakeoff;
        isAskedLand &= !island;
    }

    protected override void OnEnabled() => ScheduleChatter();

    protected override void OnDisabled()
    {
        CancelAllDelayed();
        Silence();
        ResetIsAsked(istakeoff: true, island: true);
        Show(false);
    }

    private void Silence()
    {
        radioCoroutine?.Stop();
        thisAudio.Stop();
        audioRadio.Stop();
    }

    private void ScheduleChatter()
    {
        UselessRandomHZ = UselessSoundHZ + Utils.nbRandom(UselessSoundRD + 1) - UselessSoundRD * 0.5f;
        Delay(PlayUseless, UselessRandomHZ);
    }

    private void PlayUseless()
    {
        ScheduleChatter();
        if (!onOff)
        {
            SetState(fromCPU: true, playClipSound: true);
        }
    }

    private IEnumerator<Wait> playRadioAskAsnwer()
    {
        currentSoundUseless = false;
        bool takesOff = IsOnGround;
        isAskedTakeOff |= takesOff;
        isAskedLand |= !takesOff;
        yield return takesOff ? Say(askTakeoff, ref lastAskTakeoff) : Say(askLand, ref lastAskLand);
        thisAudio.Play();
        yield return Wait.Seconds(AnswerDelaySeconds);
        thisAudio.Play();
        yield return takesOff ? Say(answerTakeoff, ref lastAnswerTakeoff) : Say(answerLand, ref lastAnswerLand);
        SetState(fromCPU: false, playClipSound: true);
    }

    private IEnumerator<Wait> PlayRadioUseless()
    {
        currentSoundUseless = true;
        yield return Say(uselessRadio, ref lastUselessRadio);
        SetState(fromCPU: true, playClipSound: false);
    }

    /// <summary>Plays any clip but the last one played, and waits for its end.</summary>
    private Wait Say(SoundClip[] clips, ref int last)
    {
        int drawn = Utils.nbRandom(clips.Length);
        last = drawn == last ? (drawn + 1) % clips.Length : drawn;
        Play(audioRadio, clips[last]);
        return Wait.Seconds(clips[last].Length);
    }
}
