namespace Skyvantor.Playtest;

/// <summary>Pictures of a screen in the window that the game is laid out for, a larger, a squarer and a small one.</summary>
internal static class WindowSizes
{
    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1920, 1080), (1024, 768), (1000, 600)];

    /// <summary>Checks the texts and writes NAME-WIDTHxHEIGHT.png at each size, then goes back to the first.</summary>
    public static void Shoot(Playthrough game, string picture)
    {
        foreach ((int width, int height) in Sizes)
        {
            Display.Resize(width, height);
            game.Pass(0.3f);
            game.CheckTexts();
            game.Picture($"{picture}-{width}x{height}");
        }

        Display.Resize(Sizes[0].Width, Sizes[0].Height);
        game.Frame();
    }
}
