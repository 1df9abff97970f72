namespace Skyvantor.Content.Screens;

/// <summary>
/// Lifts a mission's instruction to make room for its English line beneath, which shows once the instruction has
/// been typed.
/// </summary>
internal sealed class InstructionEnglish(MissionGui hud, TextWidget english) : Component
{
    /// <summary>The instruction alone, in the middle of its box.</summary>
    public static readonly Place Alone = Place.Fill(18f, 6f, 18f, 6f);

    private static readonly Place above = Place.Fill(18f, 4f, 18f, 26f);

    private string? laidOutFor;
    private string? line;

    protected override void OnLateFrame()
    {
        if (hud.msgInstruction != laidOutFor)
        {
            laidOutFor = hud.msgInstruction;
            line = InstructionLines.EnglishOf(laidOutFor);
            hud.InstructionText.Place = line is null ? Alone : above;
        }

        string shown = line is not null && hud.InstructionText.Text == laidOutFor ? line : "";
        if (english.Text != shown)
        {
            english.Text = shown;
        }
    }
}
