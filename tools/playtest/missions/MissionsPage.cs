namespace Skyvantor.Playtest;

/// <summary>
/// The first helicopter flight staged at each of the window sizes that the game is laid out for: its briefing, its
/// instructions, scores and hints in play, and its win dialog.
/// </summary>
internal sealed class MissionsPage : GalleryPage
{
    public override string Name => "missions";

    public override void Shoot(Playthrough game)
    {
        game.Launch(SceneNames.FreeFlight);
        MissionOne first = MissionPlay.Mission(1);
        game.Until("sees the mission's vehicle", () => first.mySpawn.CurrentVehicle.Exists());
        var helicopter = VehiclePhysics.Of(first.mySpawn.CurrentVehicle!).Owner.Get<HelicopterPhysics>();
        Config.MyControl.ChangeControl(Config.PlayerControlEnum.Helicopter, init: false, helicopter);
        Config.MyKestrune.isChooseMission = true;
        Config.MyKestrune.GetInVehicle(first);
        game.Until("is offered GO", () => game.Sees("GO"), 10f);
        Shoot(game, "mission-briefing");

        Config.MyManageDialog.myLoadingGui.onClickLaunchMission();
        game.Pass(12f);
        foreach (SceneObject hint in (SceneObject[])[Config.MyControl.TutoGazHeli, Config.MyControl.TutoPadHeli])
        {
            hint.SetActive(true);
        }

        Shoot(game, "mission-in-play");

        Kestrune result = Config.MyKestrune;
        (result.winFinalStar, result.winGetStar, result.winChecklist) = (3, 1, true);
        Config.myMissionManager.WinMission();
        game.Pass(6f);
        Shoot(game, "mission-won");
    }

    private static void Shoot(Playthrough game, string picture) => WindowSizes.Shoot(game, picture);
}
