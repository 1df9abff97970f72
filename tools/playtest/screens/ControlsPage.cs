namespace Skyvantor.Playtest;

/// <summary>Each control canvas on its own, then with all its hints and optional buttons.</summary>
internal sealed class ControlsPage : GalleryPage
{
    public override string Name => "controls";

    public override void Shoot(Playthrough game)
    {
        game.Launch(ProvingGround.Scene(root =>
        {
            ProvingGroundPage.AddCamera(root);
            ControlCanvases.Build(root).Enabled = false;
        }));
        ControlManager controls = Config.MyControl;
        ShootMode(game, controls.CanvasCharacterControl);
        ShootMode(game, controls.CanvasHeliControl);
        ShootMode(game, controls.CanvasAirplaneControl);
        ShootMode(game, controls.CanvasBoatControl);
        controls.patronCar.SetLeftMode(true);
        ShootMode(game, controls.CanvasCarControl);
    }

    private void ShootMode(Playthrough game, SceneObject mode)
    {
        string picture = $"{Name}-{mode.Name.ToLowerInvariant()}";
        mode.SetActive(true);
        WindowSizes.Shoot(game, picture);

        List<SceneObject> hidden = [.. mode.Tree(includeInactive: true).Where(static part => !part.IsActiveSelf)];
        if (hidden.Count > 0)
        {
            hidden.ForEach(static part => part.SetActive(true));
            game.Frame();
            game.Picture($"{picture}-hints");
        }

        game.CheckTexts();
        mode.SetActive(false);
    }
}
