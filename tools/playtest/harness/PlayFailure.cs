namespace Skyvantor.Playtest;

/// <summary>The game did not do what a scenario expected of it.</summary>
internal sealed class PlayFailure(string message) : Exception(message);
