/*
 * Runs the items in order as a coroutine that StartChecklist begins. Subclasses supply the texts,
 * the count and the test for each item, and IsDone is polled until it holds. An item that has
 * passed is not tested again, so undoing it later does not reopen it.
 */
namespace Skyvantor.Game.Missions;

/// <summary>A pre-flight checklist: it shows each item on the HUD until the player has done it.</summary>
public abstract class Checklist : Component
{
    private const float SecondsBetweenItems = 1.5f;

    public bool ChecklistOK;
    public int CurrentCheck;

    protected abstract IReadOnlyList<string> Items { get; }

    /// <summary>How many of the items the present aircraft is asked for.</summary>
    protected virtual int ItemCount => Items.Count;

    protected static ControlManager Controls => Config.MyControl;

    public void StartChecklist()
    {
        CurrentCheck = 0;
        ChecklistOK = false;
        Run(GoThroughItems());
    }

    protected abstract bool IsDone(int item);

    /// <summary>
    /// Null lights count as not on, so the item stays open.
    /// </summary>
    protected static bool AreBothOn(LightsManager? lights) => lights is { blightCollision: true, blightPosition: true };

    protected static bool HasCalled(ToolRadio radio) => radio.isAskedLand || radio.isAskedTakeOff;

    private IEnumerator<Wait> GoThroughItems()
    {
        MissionGui hud = Config.MyManageDialog.myMissionGui;
        for (int item = 0; item < ItemCount; item++)
        {
            CurrentCheck = item;
            hud.SetNewCheck(Items[item]);
            // An item already done skips this wait but still gets its pause below, so four items
            // take at least 4 × 1.5 = 6 seconds.
            while (!IsDone(item))
            {
                yield return Wait.Seconds(Config.ActiveWaitCoroutineHz);
            }

            hud.SetCheckOK();
            yield return Wait.Seconds(SecondsBetweenItems);
        }

        hud.SetCheckAllOK();
        ChecklistOK = true;
    }
}
