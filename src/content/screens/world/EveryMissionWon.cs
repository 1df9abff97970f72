namespace Skyvantor.Content.Screens;

/// <summary>
/// Opens the achievement popup when a win completes the set of missions: the first time the player has won them all,
/// not when a mission is won again afterwards.
/// </summary>
internal sealed class EveryMissionWon : Component
{
    private bool wonAll;

    protected override void OnStart() => wonAll = AllWon;

    protected override void OnLateFrame()
    {
        if (wonAll || Config.Step != Config.stepWinMission || !AllWon)
        {
            return;
        }

        wonAll = true;
        Config.MyManageDialog.showAchievement();
    }

    private static bool AllWon => MissionOne.FirstUnplayedId() is null;
}
