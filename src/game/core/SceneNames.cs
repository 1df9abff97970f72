namespace Skyvantor.Game.Core;

public static class SceneNames
{
    public const string Menu = "Menu";
    public const string FreeFlight = "FreeFlight";
    public const string Garage = "Garage";

    /// <summary>Where the game starts and its home buttons lead: the menu, or a fresh world without one.</summary>
    public static string Home => Scenes.Has(Menu) ? Menu : FreeFlight;
}
