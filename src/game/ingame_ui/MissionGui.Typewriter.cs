/*
 * Types an instruction as plain text, then swaps in the coloured version once the last letter is
 * out. SetInstruction resets the counters and opens the box; OnFrame then advances the clock, and
 * either closes the box or lets Type add a letter.
 */
namespace Skyvantor.Game.InGameUi;

// The instruction box, which types its message letter by letter.
public sealed partial class MissionGui
{
    private const float LetterSeconds = 0.04f;

    /// <summary>
    /// Removed from the typed copy, where a half-written tag would show. A tag missing from this
    /// list would be typed out letter by letter.
    /// </summary>
    private static readonly string[] colourTags = ["</color>", "<color=orange>", "<color=lime>", "<color=red>"];

    public required TextWidget InstructionText;
    public required SoundSource audioType;
    public required SceneObject CanvasInstruction;

    public string msgInstruction = "";
    public bool isInstruction;

    private string msgInstructionPur = "";
    private float countTotalInstruction;
    private float delayInstruction;
    private float countDelayInstruction;
    private float countTimeInstruction;
    private int countLettreInstruction;

    /// <param name="msg">Rich text; its colours show once it has been typed.</param>
    /// <param name="time">Seconds from now until the box closes; 0 keeps it until the next message.</param>
    /// <param name="delay">Seconds before the first letter.</param>
    public void SetInstruction(string msg, float time, float delay)
    {
        CanvasInstruction.SetActive(true);
        isInstruction = true;
        (countTimeInstruction, countDelayInstruction, countLettreInstruction) = (0f, 0f, 0);
        (msgInstruction, delayInstruction) = (msg, delay);
        // Infinity makes the closing test in OnFrame fail for good, so the box waits for another
        // message or for EndInstruction.
        countTotalInstruction = time == 0f ? float.PositiveInfinity : time;
        msgInstructionPur = colourTags.Aggregate(msg, static (text, tag) => text.Replace(tag, ""));
        InstructionText.Text = "";
    }

    protected override void OnFrame()
    {
        if (!isInstruction || msgInstructionPur.Length == 0)
        {
            return;
        }

        // Runs from SetInstruction and so includes the delay: a time of 5 with a delay of 2 leaves
        // 3 seconds for typing and reading.
        countDelayInstruction += Clock.FrameTime;
        if (countDelayInstruction > countTotalInstruction)
        {
            EndInstruction();
        }
        else if (countDelayInstruction >= delayInstruction && countLettreInstruction <= msgInstructionPur.Length)
        {
            Type();
        }
    }

    private void Type()
    {
        countTimeInstruction += Clock.FrameTime;
        if (countTimeInstruction <= LetterSeconds)
        {
            return;
        }

        // Subtracting keeps the remainder: 0.05 seconds gathered leaves 0.01 towards the next
        // letter. At most one letter is added each frame.
        countTimeInstruction -= LetterSeconds;
        // Counts one past the end on purpose. "Go" shows "G" at 1 and "Go" at 2; at 3 the sound
        // stops and the coloured text replaces it, and OnFrame stops calling Type.
        if (++countLettreInstruction > msgInstructionPur.Length)
        {
            audioType.Stop();
            InstructionText.Text = msgInstruction;
            return;
        }

        InstructionText.Text = msgInstructionPur[..countLettreInstruction];
        if (!audioType.IsPlaying)
        {
            audioType.Play();
        }
    }

    private void EndInstruction()
    {
        isInstruction = false;
        audioType.Stop();
        CanvasInstruction.SetActive(false);
    }
}
