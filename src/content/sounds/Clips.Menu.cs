using static Skyvantor.Content.Sounds.Synth;

namespace Skyvantor.Content.Sounds;

// The menu's tune: a slow arpeggio over four held chords, which loops without a seam.
public static partial class Clips
{
    private const float MenuBeatSeconds = 0.3f;
    private const int BeatsPerChord = 8;

    /// <summary>Root notes of the chords, in semitones above concert A: D, B, G, A.</summary>
    private static readonly int[] menuChords = [-7, 2, -2, 0];

    /// <summary>Steps of each arpeggio above its root: a major or minor triad and the octave.</summary>
    private static readonly int[] menuMajorSteps = [0, 4, 7, 12, 16, 12, 7, 4];
    private static readonly int[] menuMinorSteps = [0, 3, 7, 12, 15, 12, 7, 3];

    public static readonly SoundClip MenuMusic = Loop(
        menuChords.Length * BeatsPerChord * MenuBeatSeconds, 0.3f, static synth =>
        {
            float chordSeconds = BeatsPerChord * MenuBeatSeconds;
            for (int chord = 0; chord < menuChords.Length; chord++)
            {
                int root = menuChords[chord];
                int[] steps = chord == 1 ? menuMinorSteps : menuMajorSteps;
                float start = chord * chordSeconds;
                for (int beat = 0; beat < steps.Length; beat++)
                {
                    float at = start + beat * MenuBeatSeconds;
                    synth.Tone(Pitch(root + steps[beat]), Strike(0.6f, 0.45f, at), harmonics: 2);
                }

                synth.Tone(Pitch(root - 12), t => Swell(t - start, chordSeconds), harmonics: 2);
            }
        });

    private static float Pitch(int semitonesAboveA) => 440f * MathF.Pow(2f, semitonesAboveA / 12f);

    /// <summary>Rises and falls smoothly over a span, and is silent outside it.</summary>
    private static float Swell(float t, float seconds) =>
        t < 0f || t >= seconds ? 0f : 0.4f * MathF.Pow(MathF.Sin(MathF.PI * t / seconds), 2f);
}
