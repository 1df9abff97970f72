namespace Skyvantor.Playtest;

/// <summary>
/// The popup of every mission won: from a save with nineteen missions won, the win of the last one opens it, with its
/// fireworks in the sky; its back button closes it over the win dialog.
/// </summary>
internal sealed class AchievementPage : GalleryPage
{
    public override string Name => "achievement";

    public override void Shoot(Playthrough game)
    {
        game.Launch(SceneNames.FreeFlight, static () =>
        {
            for (int id = 1; id < Config.NbMission; id++)
            {
                Preferences.SetInt(SaveKeys.Mission(id), 3);
            }
        });
        game.Pass(3f);

        Kestrune registry = Config.MyKestrune;
        registry.CurrentMission = StagedMission.Make(id: Config.NbMission);
        (registry.winFinalStar, registry.winChecklist, registry.winScore) = (3, true, 64f);
        Config.myMissionManager.WinMission();
        game.Until("has won", () => game.Sees("Continue"));
        float wonAt = Clock.Now;
        game.Until("is crowned", static () => Config.MyManageDialog.activeAchievement, 5f);
        game.Note($"the popup opened {Clock.Now - wonAt:0.0} s after the win dialog");
        game.Pass(0.7f);
        game.Picture("achievement-first-bursts");
        game.Pass(0.4f);
        game.Picture("achievement-third-burst");
        game.Pass(0.6f);
        WindowSizes.Shoot(game, "achievement");
        game.CheckTexts();
        game.Click("Back");
        game.Until("is back on the win dialog", static () => !Config.MyManageDialog.activeAchievement, 2f);
        game.Pass(0.5f);
        game.Picture("achievement-closed");
        game.Click("Continue");
        game.Until("plays on", static () => Config.IsInWorld);
    }
}
