/*
 * Swings a door between two local angles that are fixed at start. The trigger callbacks record
 * whether the player is inside, and each frame first eases the door toward the angle doorOpen
 * picks, then reads the key, so a press moves the door from the next frame on.
 */
namespace Skyvantor.Game.Actors;

/// <summary>A door that the player, standing in its trigger, opens and shuts with the key F.</summary>
public sealed class SimpleDoorTrigger : Component
{
    private const float PromptAboveBottom = 5f;
    private const float PromptWidth = 260f;
    private const float PromptHeight = 30f;

    public Transform? Door;
    public float OpenAngleAmount = 88f;

    /// <summary>How quickly it swings.</summary>
    public float SmoothRotation = 2f;

    public string interactText = "Press F To Interact";
    public bool init;
    public bool hasEntered;
    public bool doorOpen;
    public Vector3 startAngle;
    public Vector3 openAngle;
    public Vector3 currentAngle;
    public Rect interactTextRect;

    protected override void OnStart()
    {
        if (Door is null)
        {
            Log.Error($"{Owner.Name} :: Door Object Not Defined!");
            return;
        }

        // The pose the door has at start counts as shut; the open one lies OpenAngleAmount degrees
        // further about Y.
        startAngle = currentAngle = Door.LocalEulerAngles;
        openAngle = startAngle + new Vector3(0f, OpenAngleAmount, 0f);
        interactTextRect = new Rect(
            (Display.Size.X - PromptWidth) / 2f, PromptAboveBottom, PromptWidth, PromptHeight);
        // Stays false when no door is set, and OnFrame then does nothing.
        init = true;
    }

    protected override void OnTriggerBegin(Collider other) => hasEntered |= other.Owner.Tag == Tags.Player;

    protected override void OnTriggerEnd(Collider other) => hasEntered = false;

    protected override void OnFrame()
    {
        if (!init || Door is null)
        {
            return;
        }

        Vector3 goal = doorOpen ? openAngle : startAngle;
        // The step is a share of the gap still left, so the swing slows toward its end: a frame of
        // 0.02 s at a rate of 2 asks for a share of 0.04.
        currentAngle = Vectors.Slerp(currentAngle, goal, Clock.FrameTime * SmoothRotation);
        Door.LocalEulerAngles = currentAngle;
        if (hasEntered && Keyboard.WentDown(Key.F))
        {
            doorOpen = !doorOpen;
        }

        if (hasEntered)
        {
            DeveloperOverlay.Label(interactTextRect, interactText);
        }
    }
}
