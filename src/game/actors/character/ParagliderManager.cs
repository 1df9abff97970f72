/*
 * OpenGlider switches between two modes that OnLateFrame carries out: open, the wing takes the
 * pose of the character's GliderPos; closed, it drifts along its own up axis until the delayed
 * Disable hides it. OnWake registers the wing in Config.MyControl, where BeginGround finds it to
 * close it, and leaves it hidden.
 */
namespace Skyvantor.Game.Actors;

/// <summary>The wing. Open, it stays over the character; let go, it drifts up and away.</summary>
public sealed class ParagliderManager : Component
{
    public const string OpeningMotion = "GliderOn";
    public const string SpeedNumber = "Speed";

    private const float DriftSeconds = 2f;
    private const float DriftSpeed = 10f;

    public required SoundSource audioOn;
    public required SoundSource audioOff;
    public bool isOpen;
    public MotionPlayer AnimGlider = null!;

    public void OpenGlider(bool on)
    {
        if (on == isOpen)
        {
            return;
        }

        isOpen = on;
        if (on)
        {
            Owner.SetActive(true);
            // Reopened within 2 seconds of closing, the wing still has a Disable waiting, which
            // would hide it in mid-flight.
            CancelAllDelayed();
            AnimGlider.SetNumber(SpeedNumber, 1f);
            AnimGlider.Play(OpeningMotion);
            audioOn.Play();
        }
        else
        {
            Delay(Disable, DriftSeconds);
            audioOff.Play();
        }
    }

    /// <summary>
    /// Hides the wing with no drift or sound. Clearing isOpen keeps the next OpenGlider(true) from
    /// being taken for a repeat.
    /// </summary>
    public void Reset()
    {
        isOpen = false;
        Disable();
    }

    public void Disable() => Owner.SetActive(false);

    protected override void OnWake()
    {
        Config.MyControl.MyParaglider = this;
        AnimGlider = Owner.Get<MotionPlayer>();
        Disable();
    }

    protected override void OnLateFrame()
    {
        if (!isOpen)
        {
            Transform.Position += Transform.Up * DriftSpeed * Clock.FrameTime;
        }
        else if (Config.MyCharacter.Exists())
        {
            // Where the character is drawn, between two steps, or the lines would shake at its shoulders.
            Matrix4x4 anchor = Config.MyCharacter.GliderPos.DrawnMatrix;
            Transform.SetPose(anchor.Translation, Quaternion.CreateFromRotationMatrix(anchor));
        }
    }
}
