namespace Skyvantor.Game.Services;

/// <summary>The way into the maker's library on a phone: classes found by name, and static calls into them.</summary>
public interface INativeBridge
{
    /// <summary>Negative if the calling thread could not join the platform's runtime.</summary>
    int AttachCurrentThread();

    object? CurrentActivity();

    object? ApplicationContext(object activity);

    /// <summary>Null if the library has no such class.</summary>
    object? FindClass(string fullName);

    void Call(object type, string method, params object?[] arguments);

    T Call<T>(object type, string method, params object?[] arguments);
}
