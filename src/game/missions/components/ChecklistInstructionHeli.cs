/*
 * Tests the helicopter's lights and radio for the shared Checklist run.
 */
namespace Skyvantor.Game.Missions;

/// <summary>The helicopter's checklist: the lights, then the tower.</summary>
public sealed class ChecklistInstructionHeli : Checklist
{
    private const int LightsItem = 0;

    protected override IReadOnlyList<string> Items => Config.AllChecklistHeli;

    /// <summary>
    /// Every index but 0 is tested as the radio call.
    /// </summary>
    protected override bool IsDone(int item) =>
        item == LightsItem ? AreBothOn(Controls.MyHeli?.thisLights) : HasCalled(Controls.myRadioHeli);
}
