namespace Skyvantor.Game.Missions;

// Success and failure.
public abstract partial class MissionScript
{
    /// <summary>The instruction that stays on screen after success.</summary>
    protected abstract string ClosingMessage { get; }

    /// <summary>The seconds from success to the win dialog.</summary>
    protected abstract float WinDelay { get; }

    protected virtual bool PlaysSuccessSound => true;

    /// <summary>Whether a failure opens the lost dialog at once, and not after its usual delay.</summary>
    protected virtual bool LosesAtOnce => true;

    protected bool HasStar => NbStars > 0;

    protected bool IsChecklistDone => myCheckList is { ChecklistOK: true };

    /// <summary>Three stars for both pickups; one alone earns nothing.</summary>
    protected int StarsForBothPickups => NbStars > 1 ? 3 : 1;

    /// <summary>One star for winning, and one for each of two goals.</summary>
    protected static int StarsFor(bool firstGoal, bool secondGoal) => 1 + (firstGoal ? 1 : 0) + (secondGoal ? 1 : 0);

    /// <summary>Writes what the win dialog reads beyond the pickups and the checklist. Returns the stars won.</summary>
    protected abstract int RecordResult();

    protected virtual void OnWon() { }

    protected virtual void OnLost() { }

    protected virtual void StopPlayer() => Vehicle.StopAll();

    protected void MissionOK()
    {
        Finish();
        if (PlaysSuccessSound)
        {
            Registry.audioOK.Play();
        }

        Controls.CanvasAllControl.SetActive(false);
        Controls.HideTuto();
        TurnExitToWinSpawn();
        myHelipadWarn?.SetBlinking(false);
        Say(ClosingMessage);
        Registry.winGetStar = NbStars;
        Registry.winChecklist = IsChecklistDone;
        Registry.winFinalStar = RecordResult();
        Delay(ShowWin, WinDelay);
        Config.Step = Config.stepWinMission;
        StopPlayer();
        OnWon();
    }

    protected void MissionFAILED(string msg)
    {
        Finish();
        Registry.LostExplication = msg;
        Config.LostDirectShow |= LosesAtOnce;
        Config.myMissionManager.LostMission();
        OnLost();
    }

    protected virtual void ShowWin() => Config.myMissionManager.WinMission();

    private void Finish()
    {
        isFinnished = true;
        StopAllRoutines();
        myCheckList?.StopAllRoutines();
    }

    private void TurnExitToWinSpawn()
    {
        if (WinSpawnCharacter is not null
            && Vehicle.goCharacterInterractiveCar.FindInChildren<InteractiveObject>(includeInactive: true) is { } door)
        {
            door.FinalOutPos.Forward = (WinSpawnCharacter.Position - door.FinalOutPos.Position).Flat;
        }
    }
}
