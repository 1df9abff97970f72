namespace Skyvantor.Playtest;

/// <summary>What a player does in the garage, shared by its scenario and its gallery page.</summary>
internal static class Garage
{
    private const float HalfLength = 2f;
    private const float HalfHeight = 0.65f;

    /// <summary>From the menu's main screen, agreeing first if asked.</summary>
    public static void Enter(Playthrough game)
    {
        game.Until("sees the menu or the consent", () => game.Sees("Play") || game.Sees("OK"));
        if (game.Sees("OK"))
        {
            game.Click("OK");
        }

        MenuScenario.OnMenu(game);
        game.Click("Garage");
        game.Until("is in the garage", () => Scenes.Current == SceneNames.Garage && game.Sees("Painter"));
        game.Frame();
    }

    /// <summary>Drags over the painted car, between two points given from its middle in its half lengths.</summary>
    public static void PaintStroke(Playthrough game, Vector2 from, Vector2 to, int frames = 30)
    {
        Widget area = game.Control("Paint area");
        game.Press(area, OnCar(area, from));
        for (int frame = 1; frame <= frames; frame++)
        {
            game.DragTo(area, OnCar(area, Vector2.Lerp(from, to, frame / (float)frames)));
            game.Frame();
        }

        game.LetGo();
    }

    public static void Tap(Playthrough game, Vector2 at)
    {
        Widget area = game.Control("Paint area");
        game.Press(area, OnCar(area, at));
        game.LetGo();
    }

    /// <summary>
    /// Where a point of the car is on the screen, as a place on the area from its middle. The point is given from the
    /// middle of the car's side in half its length across the screen and half its height up.
    /// </summary>
    private static Vector2 OnCar(Widget area, Vector2 fromMiddle)
    {
        Camera eye = Stage.Find<TexturePainter>()!.sceneCamera;
        Vector3 stand = Stage.FindNamed("Painted vehicle")!.Transform.Position;
        Vector3 point = stand + Vector3.Up * (HalfHeight + fromMiddle.Y * HalfHeight)
            + eye.Transform.Right * fromMiddle.X * HalfLength;
        Vector2 onScreen = eye.WorldToScreen(point).AsVector2();
        return (onScreen - area.ScreenArea.Centre) / (area.ScreenArea.Size / 2f);
    }
}
