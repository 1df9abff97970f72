using System.Collections.Concurrent;
using static Skyvantor.Content.Sounds.Synth;

namespace Skyvantor.Content.Sounds;

/// <summary>What sets one helicopter's rotor loop apart from another's.</summary>
/// <param name="BladeHertz">The blades' slaps a second at the loop's own pitch; a whole number of halves.</param>
/// <param name="WhineHertz">The turbine's whine, or 0 for a piston engine.</param>
/// <param name="Weight">How much deep thump a big, slow rotor adds; 1 is a light single's.</param>
/// <param name="FiringHertz">A piston engine's firings a second.</param>
public readonly record struct RotorNote(float BladeHertz, float WhineHertz, float Weight = 1f, float FiringHertz = 0f);

// Each helicopter plays its own loop, made once from its note.
public static partial class Clips
{
    /// <summary>Made on first use, as other files' fields may ask for a loop before this file's are set.</summary>
    private static ConcurrentDictionary<RotorNote, SoundClip>? rotors;

    public static SoundClip RotorOf(RotorNote note) => LazyInitializer.EnsureInitialized(ref rotors).GetOrAdd(note, static note => Loop(2f, 0.6f, synth =>
    {
        float blades = note.BladeHertz;
        synth
            .Hiss(70f, 900f / note.Weight, Beat(1f, blades, 8f))
            .Tone(4f * blades, Beat(0.7f, blades, 4f), harmonics: 3)
            .Tone(5f * blades, _ => 0.1f, harmonics: 8)
            .Hiss(250f, 2500f, _ => 0.08f);
        if (note.Weight > 1f)
        {
            synth.Tone(2f * blades, Beat(0.5f * (note.Weight - 1f), blades, 6f), harmonics: 4);
        }

        if (note.WhineHertz > 0f)
        {
            synth.Tone(note.WhineHertz, _ => 0.025f).Tone(1.5f * note.WhineHertz, _ => 0.01f);
        }

        if (note.FiringHertz > 0f)
        {
            synth
                .Tone(note.FiringHertz / 2f, _ => 0.3f, harmonics: 8)
                .Hiss(90f, 2000f, Beat(0.5f, note.FiringHertz, 5f));
        }
    }));
}
