namespace Skyvantor.Game.Actors;

/// <summary>
/// Lightning around the player while its object is active: a bolt ahead and to one side, a flash of the sky, and
/// thunder; half the strikes are followed by a silent after-flash.
/// </summary>
public sealed class LightningTempest : Component
{
    public const string SkyFlash = "light_intensity";
    public const string Bolt = "lighting";

    private const float BoltHeightMetres = 60f;
    private const int LeastAheadMetres = 300;
    private const int MostAheadMetres = 350;
    private const int MostAsideMetres = 400;
    private const int AfterFlashPercent = 50;

    /// <summary>Of six draws, the first four choose a clip; the other two play the last one again.</summary>
    private const int ThunderDraws = 6;

    /// <summary>The sky light: an object whose motion player has a motion named <see cref="SkyFlash"/>.</summary>
    public required SceneObject mainLight;

    public required SoundClip storm1;
    public required SoundClip storm2;
    public required SoundClip storm3;
    public required SoundClip storm4;

    /// <summary>Seconds.</summary>
    public float nextStrikeTimer;

    public Transform? playerObj;

    /// <summary>1 when the next strike is an after-flash, which has no thunder.</summary>
    public int dontPlay;

    private Dice? dice;
    private SoundSource audio = null!;
    private MotionPlayer bolt = null!;

    protected override void OnWake()
    {
        audio = Owner.Get<SoundSource>();
        bolt = Owner.Get<MotionPlayer>();
    }

    protected override void OnStart()
    {
        dice = new Dice(Owner.Id);
        nextStrikeTimer = dice.Range(2f, 5f);
        playerObj = Config.MyCamera.Exists() ? Config.MyCamera.target : null;
    }

    protected override void OnFrame()
    {
        if (nextStrikeTimer > 0f)
        {
            nextStrikeTimer -= Clock.FrameTime;
            if (nextStrikeTimer <= 0f)
            {
                Strike();
            }
        }
    }

    private void Strike()
    {
        playerObj ??= Config.MyCamera.Exists() ? Config.MyCamera.target : Camera.Main?.Transform;
        if (playerObj.Exists())
        {
            Transform.SetPose(
                playerObj.Position + Vector3.Up * BoltHeightMetres
                    + playerObj.Forward * dice!.Range(LeastAheadMetres, MostAheadMetres)
                    + playerObj.Right * dice.Range(-MostAsideMetres, MostAsideMetres),
                playerObj.Rotation);
        }

        mainLight.Get<MotionPlayer>().Play(SkyFlash);
        bolt.Play(Bolt);
        if (dontPlay != 1)
        {
            Thunder();
        }

        bool isAfterFlash = dice!.Range(0, 100) < AfterFlashPercent;
        dontPlay = isAfterFlash ? 1 : 0;
        nextStrikeTimer = isAfterFlash ? dice.Range(0.1f, 0.3f) : dice.Range(3f, 6f);
    }

    private void Thunder()
    {
        SoundClip[] claps = [storm1, storm2, storm3, storm4];
        int draw = dice!.Range(0, ThunderDraws);
        if (draw < claps.Length)
        {
            audio.Clip = claps[draw];
        }

        audio.Play();
    }
}
