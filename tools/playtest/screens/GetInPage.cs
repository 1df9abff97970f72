/*
 * Walks through one session on foot and takes pictures of the map, the get-in prompt and the
 * selection. Each step starts from the screen that the one before left open, so the order matters.
 * Missions are staged on the nearest helicopter through StagedMission.Offer, which also refreshes
 * the prompt.
 */
namespace Skyvantor.Playtest;

/// <summary>The screen on foot, the get-in prompt with each of its choices, and the selection after it.</summary>
internal sealed class GetInPage : GalleryPage
{
    public override string Name => "get-in";

    public override void Shoot(Playthrough game)
    {
        game.Launch(SceneNames.FreeFlight);
        game.Pass(3f);
        WindowSizes.Shoot(game, "on-foot");
        Config.MyControl.TutoGPS.SetActive(true);
        // Chinese and Latin letters and a colour tag in one toast, so the picture shows both
        // scripts and the markup.
        ToastManager.Show("飞机 <color=orange>Marten</color> unlocked !");
        game.Pass(0.5f);
        WindowSizes.Shoot(game, "map-hint-and-toast");
        game.Tap(KeyBindings.Map);
        WindowSizes.Shoot(game, "map");
        // The same key closes the map again; left open it would cover the walk that follows.
        game.Tap(KeyBindings.Map);
        HelicopterPhysics helicopter = Rides.Nearest<HelicopterPhysics>(game);
        InteractiveObject entry = helicopter.Owner.FindInChildren<InteractiveObject>()!;
        game.WalkTo(entry.interactionStartCollider.Transform.Position, () => game.Sees("Free ride"));
        game.Pass(0.5f);
        WindowSizes.Shoot(game, "get-in-free-ride");

        // The staged records differ only in their id, so it is the id that makes the prompt offer
        // both choices here and the mission alone below.
        StagedMission.Offer(helicopter, id: 2);
        WindowSizes.Shoot(game, "get-in-mission-or-free-ride");
        StagedMission.Offer(helicopter, id: 1);
        WindowSizes.Shoot(game, "get-in-mission-only");

        game.Click("Mission");
        game.Until("sees the selection", () => game.Sees("GO"));
        game.Pass(1f);
        WindowSizes.Shoot(game, "selection-mission");
        game.Click("Back");
        // The mission may be taken away only once the selection has closed and the prompt is back.
        game.Until("is on foot", static () => Config.Step == Config.stepInGameButNotReady);

        helicopter.CurrentMission = null;
        // Draws the prompt again after the change, as Offer does for a new mission.
        Config.MyManageDialog.GetInCarRefreshUI();
        game.Pass(0.5f);
        game.Tap(KeyBindings.GetInOrOut);
        game.Until("sees the selection", () => game.Sees("GO"));
        game.Pass(1f);
        WindowSizes.Shoot(game, "selection");
    }
}
