/*
 * Burns until enough water has fallen on it. The trigger events set isPlayerIn as the drop zone
 * enters and leaves, and OnFrame lowers isLife while the player is above and the bucket pours. At
 * 0, GoOut stops the flames and raises SetOneMoreFireEvent. The component must sit below a
 * CanadairMain, whose bucket and onceHelpOnFire it uses.
 */
namespace Skyvantor.Game.Missions;

/// <summary>One fire on the church. It goes out after some seconds of water, over any number of visits.</summary>
public sealed class CanadairFire : Component
{
    private const float ActionHintSeconds = 4f;
    private const float AboveFireHintSeconds = 2f;

    public required Emitter effect1;
    public required Emitter effect2;

    /// <summary>1 when burning, 0 when out.</summary>
    public float isLife = 1f;

    public float timeToExtinguish = 2.6f;
    public bool isPlayerIn;
    public SceneEvent? SetOneMoreFireEvent;

    private CanadairMain myMain = null!;

    protected override void OnWake() => myMain = Owner.FindInParents<CanadairMain>()!;

    protected override void OnStart() => SetAbove(false);

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Layer != Layers.DropZone || isLife <= 0f)
        {
            return;
        }

        SetAbove(true);
        Config.MyKestrune.audioOn.Play();
        // The flag lives in CanadairMain, so its fires share it and the button hint comes up at
        // the first one reached.
        if (!myMain.onceHelpOnFire)
        {
            myMain.onceHelpOnFire = true;
            Config.MyControl.TutoActionHeli.SetActive(true);
            Delay(DisableTutoAction, ActionHintSeconds);
        }

        Delay(DisableTutoAboveFire, AboveFireHintSeconds);
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (other.Owner.Layer != Layers.DropZone)
        {
            return;
        }

        SetAbove(false);
        if (isLife > 0f)
        {
            Config.MyKestrune.audioOff.Play();
        }
    }

    protected override void OnFrame()
    {
        if (isPlayerIn && isLife > 0f && myMain.myBucket.isEjectWater)
        {
            // Pouring for 1.3 of the 2.6 seconds leaves 0.5, and flying off does not restore it.
            // Since the test above needs isLife over 0, GoOut runs once.
            isLife -= Clock.FrameTime / timeToExtinguish;
            if (isLife <= 0f)
            {
                GoOut();
            }
        }
    }

    private static void DisableTutoAction() => Config.MyControl.TutoActionHeli.SetActive(false);

    private static void DisableTutoAboveFire() => Config.MyControl.TutoAboveFire.SetActive(false);

    private void SetAbove(bool isAbove)
    {
        isPlayerIn = isAbove;
        Config.MyManageDialog.myMissionGui.SetLabel3(isAbove);
    }

    private void GoOut()
    {
        effect1.EnableEmission(false);
        effect2.EnableEmission(false);
        Config.MyKestrune.audioLink.Play();
        // Clears the label here, without relying on a trigger end after FireCol is switched off.
        SetAbove(false);
        SetOneMoreFireEvent?.Invoke();
        Transform.Child("FireCol")?.Owner.SetActive(false);
    }
}
