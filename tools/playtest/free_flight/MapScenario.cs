/*
 * Takes the map from small to enlarged by key and back by a click, and in both sizes compares the
 * player's icon with the player's position in the world.
 */
namespace Skyvantor.Playtest;

/// <summary>The map follows the player, and opens and closes by its key and by the pointer.</summary>
internal sealed class MapScenario : Scenario
{
    public override string Name => "map";

    public override void Play(Playthrough game)
    {
        game.Launch(SceneNames.FreeFlight);
        MapGui map = Config.MyManageDialog.myMap;
        game.Pass(1f);
        game.Until("the small map shows the player in its middle", () => map.car.Offset == Vector2.Zero);
        CheckPlayerIsWhereShown(game, map);

        game.Tap(KeyBindings.Map);
        game.Pass(1f);
        game.Until("the key enlarges the map", () => map.myRoot.Size == map.myMap.Size);
        CheckPlayerIsWhereShown(game, map);

        game.Click("Map");
        game.Until("a click shrinks it", () => map.myRoot.Size.X == map.minMapSize && map.car.Offset == Vector2.Zero);
    }

    private static void CheckPlayerIsWhereShown(Playthrough game, MapGui map)
    {
        Rect picture = map.myMap.ScreenArea;
        // The icon's distance from the picture's middle, as a share of the picture, scaled to
        // metres: 100 pixels right on a picture 400 wide is a quarter of WorldMetres. The world's
        // origin is taken to lie in the middle.
        Vector2 shown = (map.car.ScreenArea.Centre - picture.Centre) / picture.Size * MapGui.WorldMetres;
        game.Check(Vector2.Distance(shown, OnFoot.Position.XZ) < 20f, $"the icon is at {shown}, the player elsewhere");
    }
}
