using System.Diagnostics.CodeAnalysis;

namespace Skyvantor.Engine.Scene;

/// <summary>Something that can be destroyed while references to it remain.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

public static class Presence
{
    /// <summary>False for null and for what has been destroyed, whose plain fields stay readable.</summary>
    public static bool Exists([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };
}
