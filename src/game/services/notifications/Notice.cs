namespace Skyvantor.Game.Services;

/// <summary>A local notification as the player sees it.</summary>
/// <param name="Icon">A name from the notification service's own set of icons.</param>
/// <param name="IconColour">The small icon's colour.</param>
public sealed record Notice(string Title, string Text, string Icon, Colour IconColour);
