namespace Skyvantor.Desktop;

/// <summary>The game cannot run here. The message is one plain line that says what to do.</summary>
public sealed class StartException(string message) : Exception(message);
