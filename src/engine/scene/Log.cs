namespace Skyvantor.Engine.Scene;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>An exception escaped from a callback. It fails any test or playtest.</summary>
    Fault,
}

/// <summary>The console log. The host decides where its lines go. Any thread may write.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Fault(string where, Exception exception) =>
        Written?.Invoke(LogLevel.Fault, $"{where}: {exception}");
}
