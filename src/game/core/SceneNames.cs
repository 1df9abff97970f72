namespace Skyvantor.Game.Core;

public static class SceneNames
{
    public const string Menu = "Menu";
    public const string FreeFlight = "FreeFlight";
    public const string Garage = "Garage";
}
