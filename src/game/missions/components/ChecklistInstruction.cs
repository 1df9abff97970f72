/*
 * Ties each text of Config.AllChecklist to a cockpit control by position, so the enum's order must
 * match that list.
 */
namespace Skyvantor.Game.Missions;

/// <summary>The airplane's checklist.</summary>
public sealed class ChecklistInstruction : Checklist
{
    private enum Item
    {
        Doors,
        Seatbelt,
        Lights,
        Tower,
        Gear,
    }

    protected override IReadOnlyList<string> Items => Config.AllChecklist;

    /// <summary>
    /// Gear is 4, so the count of 4 stops after Tower; having no aircraft gives the same short
    /// list.
    /// </summary>
    protected override int ItemCount =>
        Controls.MyAircraft is { hasAnimGear: true, hasWaterLanding: false } ? Items.Count : (int)Item.Gear;

    protected override bool IsDone(int item) => (Item)item switch
    {
        Item.Doors => Controls.myDoor.onOff,
        Item.Seatbelt => Controls.mySeatbelt.onOff,
        Item.Lights => AreBothOn(Controls.MyAircraft?.thisLights),
        Item.Tower => HasCalled(Controls.myRadio),
        _ => Controls.MyAircraft is { GearON: false },
    };
}
