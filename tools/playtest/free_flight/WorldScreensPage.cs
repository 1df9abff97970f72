/*
 * Photographs the start of free flight, then the pause and lost dialogs, opened by calling their
 * handlers directly; the retry is called on the pause menu just opened.
 */
namespace Skyvantor.Playtest;

internal sealed class WorldScreensPage : GalleryPage
{
    public override string Name => "world-screens";

    public override void Shoot(Playthrough game)
    {
        game.Launch(SceneNames.FreeFlight);
        game.Pass(3f);
        game.Picture("start");

        Config.MyManageDialog.OnCickPauseBT();
        game.Pass(0.5f);
        game.Picture("dialog-pause");

        Config.MyManageDialog.pauseMenu.onClick_Retry();
        game.Pass(0.5f);
        game.Picture("dialog-lost");
    }
}
