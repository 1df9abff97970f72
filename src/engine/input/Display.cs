namespace Skyvantor.Engine.Input;

/// <summary>The window's drawing area, or the one that is assumed when there is no window.</summary>
public static class Display
{
    /// <summary>The size that screens are laid out against.</summary>
    public static readonly Vector2 ReferenceSize = new(1280f, 720f);

    /// <summary>In pixels.</summary>
    public static Vector2 Size { get; private set; } = ReferenceSize;

    public static void Resize(int width, int height) => Size = new Vector2(Math.Max(width, 1), Math.Max(height, 1));

    internal static void Reset() => Size = ReferenceSize;
}
