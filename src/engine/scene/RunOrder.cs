namespace Skyvantor.Engine.Scene;

/// <summary>Values for <see cref="Component.Order"/>. Equal orders run in the order they were authored.</summary>
public static class RunOrder
{
    /// <summary>Bodies, colliders, sources and the like, which the rules expect to work in their own wake.</summary>
    public const int Engine = -1000;

    public const int StartUp = -200;

    /// <summary>Managers that register themselves for others to find.</summary>
    public const int Manager = -100;

    public const int Early = -10;
    public const int Normal = 0;
    public const int Late = 10;
}
