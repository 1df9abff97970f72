namespace Skyvantor.Game.Actors;

/// <summary>A person who stands on the phone, rings off after a while, and waits.</summary>
public sealed class ManAnim : Component
{
    public const string Phoning = "phonelong";
    public const string Waiting = "waiting";

    private const float RingSeconds = 1f;
    private const float WaitAfterSeconds = 25f;
    private const float FadeSeconds = 0.03f;

    private MotionPlayer myAnim = null!;
    private SoundSource? voice;

    protected override void OnWake()
    {
        myAnim = Owner.Get<MotionPlayer>();
        voice = Owner.Find<SoundSource>();
    }

    protected override void OnStart()
    {
        myAnim.Play(Phoning);
        Delay(AudioPhone, RingSeconds);
        Delay(AnimWaiting, WaitAfterSeconds);
    }

    private void AudioPhone() => voice?.Play();

    private void AnimWaiting() => myAnim.FadeTo(Waiting, FadeSeconds);
}

/// <summary>A person in a menu's scene: one in four takes out a phone after a moment, then waits.</summary>
public sealed class ManAnimMenu : Component
{
    private const int OneIn = 4;
    private const float PhoneAfterSeconds = 2f;
    private const float WaitAfterSeconds = 27f;
    private const float FadeSeconds = 0.03f;

    private MotionPlayer myAnim = null!;

    protected override void OnWake()
    {
        myAnim = Owner.Get<MotionPlayer>();
        if (Utils.nbRandom(OneIn) == 1)
        {
            Delay(AnimPhone, PhoneAfterSeconds);
            Delay(AnimWaiting, WaitAfterSeconds);
        }
    }

    private void AnimPhone() => myAnim.FadeTo(ManAnim.Phoning, FadeSeconds);

    private void AnimWaiting() => myAnim.FadeTo(ManAnim.Waiting, FadeSeconds);
}

/// <summary>
/// A person whom a vehicle strikes: falls dead, cries out, sinks into the ground and tells the mission, once. Its
/// trigger lies on the person's own object.
/// </summary>
public sealed class ManHurt : Component
{
    public const string Death = "death";

    private const float SinkMetres = 0.8f;
    private const float SinkMetresPerSecond = 0.7f;

    public bool isDead;
    public SceneEvent? SetEvent;

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Layer != Layers.Vehicle || isDead)
        {
            return;
        }

        isDead = true;
        Owner.Find<MotionPlayer>()?.Play(Death);
        Owner.Find<SoundSource>()?.Play();
        Run(Sink());
        SetEvent?.Invoke();
    }

    private IEnumerator<Wait> Sink()
    {
        float depth = SinkMetres;
        do
        {
            float step = SinkMetresPerSecond * Clock.FrameTime;
            depth -= step;
            Transform.Position += Vector3.Down * step;
            yield return Wait.Frame;
        }
        while (depth > 0f);
    }
}
