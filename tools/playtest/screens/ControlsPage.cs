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
            List<SceneObject> covered = ShowHintsAndButtons(mode);
            game.Frame();
            game.Picture($"{picture}-hints");
            hidden.Concat(covered).ToList().ForEach(static part => part.SetActive(true));
            game.Frame();
        }

        game.CheckTexts();
        mode.SetActive(false);
    }

    /// <summary>
    /// Shows the hidden hints and buttons, but of those in one place, which take turns there, only the first: the game
    /// never shows the hints to push the throttle and to pull it back at once, nor the engine's start and stop buttons.
    /// Returns the parts that it hid for that.
    /// </summary>
    private static List<SceneObject> ShowHintsAndButtons(SceneObject mode)
    {
        HashSet<SceneObject> seen = [.. mode.Tree()];
        HashSet<(Transform?, Place)> taken = [.. seen.Select(PlaceOf).OfType<(Transform?, Place)>()];
        List<SceneObject> covered = [];
        foreach (SceneObject part in mode.Tree(includeInactive: true).Where(part => !seen.Contains(part)))
        {
            bool isFree = PlaceOf(part) is not { } place || taken.Add(place);
            if (!isFree && part.IsActiveSelf)
            {
                covered.Add(part);
            }

            part.SetActive(isFree);
        }

        return covered;
    }

    /// <summary>
    /// A widget's place and the nearest of its parents that does not only fill its own parent; none for a widget
    /// that only fills its parent, which holds others and takes no place of its own.
    /// </summary>
    private static (Transform?, Place)? PlaceOf(SceneObject part)
    {
        if (part.Find<Widget>() is not { } widget || widget.Place == Place.Fill())
        {
            return null;
        }

        Transform? within = part.Transform.Parent;
        while (within?.Owner.Find<Widget>() is { } parent && parent.Place == Place.Fill())
        {
            within = within.Parent;
        }

        return (within, widget.Place);
    }
}
