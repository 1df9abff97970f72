using System.Reflection;

namespace Skyvantor.Content.Sounds;

/// <summary>Every clip that content keeps, for the tools that render and measure them.</summary>
public static class ClipList
{
    /// <summary>
    /// Each clip in a static field, by the field's name; those of a list are numbered from 1, and an engine's loops
    /// are named for what it is doing.
    /// </summary>
    public static IEnumerable<(string Name, SoundClip Clip)> All() =>
        typeof(ClipList).Assembly.GetTypes()
            .SelectMany(static type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(static field => field.FieldType == typeof(SoundClip) || field.FieldType == typeof(SoundClip[])
                || field.FieldType == typeof(EngineLoops))
            .SelectMany(static field => field.GetValue(null) switch
            {
                SoundClip clip => [(field.Name, clip)],
                SoundClip[] clips => clips.Select((clip, i) => ($"{field.Name}{i + 1}", clip)),
                EngineLoops loops =>
                [
                    ($"{field.Name}Pulling", loops.Pulling),
                    ($"{field.Name}Coasting", loops.Coasting),
                    ($"{field.Name}Idling", loops.Idling),
                ],
                _ => Enumerable.Empty<(string, SoundClip)>(),
            });
}
