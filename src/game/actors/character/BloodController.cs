/*
 * Handles a death once, then turns later impacts into thuds and blood. GoDeath or
 * GoDeathWithoutCry sets isDead; before that, knocks that BloodPart passes in through
 * Config.MyBlood are ignored. OnWake disables the component and death enables it, so that OnFrame
 * can count waitNextSound down between knocks.
 */
namespace Skyvantor.Game.Actors;

/// <summary>The cry, the thuds and the splashes of a death.</summary>
public sealed class BloodController : Component
{
    private const float LeastKnockSpeed = 4f;
    private const float FirstKnockSpeed = 10f;
    private const float SecondsBetweenKnocks = 0.3f;
    private const float SplashHeight = 0.3f;

    public required SoundClip[] audioHurtM;
    public required SoundClip[] audioHurtF;
    public required SoundClip[] audioHit;
    public required Template effectBlood;
    public bool isMale = true;
    public bool isDead;
    public float waitNextSound;
    public SoundSource myAudio = null!;

    public void GoDeath()
    {
        if (BeginDeath())
        {
            PlayHurt();
            if (Config.MyCharacter.Exists())
            {
                Splash(Config.MyCharacter.Transform.Position);
            }
        }
    }

    public void GoDeathWithoutCry()
    {
        if (BeginDeath() && Config.MyCharacter.Exists())
        {
            // BeginDeath has set isDead by now, so this passes the same gate as any knock: 10 is
            // above the least speed of 4, and a thud and a splash follow unless a wait is running.
            GetColisionFromPart(Config.MyCharacter.Transform.Position, FirstKnockSpeed);
        }
    }

    public void PlayHurt() => myAudio.PlayAnyOf(isMale ? audioHurtM : audioHurtF);

    public void PlayHit() => myAudio.PlayAnyOf(audioHit);

    public void GetColisionFromPart(Vector3 pos, float velocity)
    {
        if (isDead && velocity >= LeastKnockSpeed && waitNextSound <= 0f)
        {
            waitNextSound = SecondsBetweenKnocks;
            PlayHit();
            Splash(pos);
        }
    }

    protected override void OnWake()
    {
        Config.MyBlood = this;
        myAudio = Owner.Get<SoundSource>();
        Enabled = false;
    }

    protected override void OnFrame()
    {
        if (waitNextSound > 0f)
        {
            waitNextSound -= Clock.FrameTime;
        }
    }

    private bool BeginDeath()
    {
        // Read before isDead is set, so a second call returns false and repeats neither cry nor
        // splash.
        bool isFirst = !isDead;
        Enabled = isDead = true;
        return isFirst;
    }

    private void Splash(Vector3 point) =>
        effectBlood.Instantiate(point + Vector3.Up * SplashHeight, Quaternion.Identity);
}
