namespace Skyvantor.Content.Setup;

/// <summary>The game as a host sees it.</summary>
public static class GameContent
{
    /// <summary>Makes the game known to a freshly reset engine.</summary>
    public static void Install()
    {
        Config.Reset();
    }
}
