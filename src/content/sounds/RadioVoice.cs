namespace Skyvantor.Content.Sounds;

/// <summary>
/// Radio talk with no words in it: syllables of a buzzing voice, shaped by the resonances of a mouth, and sent
/// through a narrow, overdriven loudspeaker between the clicks of the squelch.
/// </summary>
internal static class RadioVoice
{
    private const float SampleSeconds = 1f / SoundClip.SampleRate;
    private const float KeyUpSeconds = 0.12f;
    private const float TailSeconds = 0.16f;
    private const float LowestHertz = 300f;
    private const float HighestHertz = 3000f;
    private const float Drive = 2.5f;
    private const float LevelSeconds = 0.008f;
    private const float MouthSeconds = 0.03f;
    private const float StressLift = 0.12f;
    private const float FallOverPhrase = 0.2f;
    private const float OpenShare = 0.6f;
    private const float GlideChance = 0.35f;

    /// <summary>A small radio's thin sound: high frequencies are raised before the band is cut.</summary>
    private const float Brightening = 0.85f;

    /// <summary>The mouth's resonances in hertz for some vowels of a man's voice.</summary>
    private static readonly Mouth[] vowels =
    [
        new(270f, 2290f, 3010f), new(390f, 1990f, 2550f), new(530f, 1840f, 2480f), new(660f, 1720f, 2410f),
        new(730f, 1090f, 2440f), new(570f, 840f, 2410f), new(440f, 1020f, 2240f), new(300f, 870f, 2240f),
        new(640f, 1190f, 2390f), new(490f, 1350f, 1690f),
    ];

    /// <summary>Where a vowel that glides into another ends: as in "ee" and "oo".</summary>
    private static readonly Mouth[] glideEnds = [vowels[0], vowels[7]];

    /// <summary>The second resonance at which lips, the tongue's tip and its back let go.</summary>
    private static readonly float[] releases = [900f, 1800f, 2300f];

    private static readonly Mouth closed = new(250f, 1100f, 2300f);
    private static readonly Mouth tongue = new(360f, 1200f, 2500f);

    /// <summary>A transmission of so many words, in a voice of so many hertz.</summary>
    /// <param name="mouth">1 for a man's mouth; larger for a smaller mouth.</param>
    /// <param name="hiss">The carrier's noise, against a voice of 1.</param>
    public static SoundClip Transmission(int seed, float hertz, int words, float mouth = 1f, float hiss = 0.05f)
    {
        Sound[] plan = Plan(new Dice(seed), words);
        float talk = plan.Sum(static sound => sound.Seconds);
        return Synth.Made(KeyUpSeconds + talk + TailSeconds, peak: 0.4f, samples =>
        {
            var dice = new Dice(seed);
            Speak(samples, plan, new Voice(hertz, mouth, talk), dice);
            Transmit(samples, hiss, dice);
        });
    }

    /// <summary>The click and rush of the squelch as the radio opens or closes.</summary>
    public static void Squelch(float[] samples, int from, int length, Dice dice)
    {
        (Resonator low, Resonator high) = (Resonator.HighPass(LowestHertz * 2f), Resonator.LowPass(HighestHertz * 1.5f));
        for (int i = 0; i < length && from + i < samples.Length; i++)
        {
            float t = i * SampleSeconds;
            float click = MathF.Exp(-t / 0.0015f) * MathF.Sin(MathF.Tau * 1700f * t);
            float rush = high.Next(low.Next(dice.Range(-1f, 1f))) * MathF.Exp(-t / (length * SampleSeconds / 3f));
            samples[from + i] += click + 0.45f * rush;
        }
    }

    private static Sound[] Plan(Dice dice, int words)
    {
        List<Sound> plan = [];
        for (int word = 0; word < words; word++)
        {
            int syllables = dice.Range(1, 4);
            for (int syllable = 0; syllable < syllables; syllable++)
            {
                Mouth vowel = dice.Pick(vowels);
                Onset(plan, dice, vowel);
                float stress = syllable == 0 ? 1f : 0f;
                plan.Add(new Sound(dice.Range(0.07f, 0.15f) + 0.05f * stress, 1f, 0f, 0f, vowel, stress));
                if (dice.Roll(GlideChance))
                {
                    plan.Add(new Sound(dice.Range(0.05f, 0.09f), 0.9f, 0f, 0f, dice.Pick(glideEnds), 0f));
                }
            }

            float pause = dice.Roll(0.2f) ? dice.Range(0.18f, 0.3f) : dice.Range(0.03f, 0.1f);
            plan.Add(new Sound(pause, 0f, 0f, 0f, plan[^1].Mouth, 0f));
        }

        return [.. plan];
    }

    /// <summary>The consonant with which a syllable begins, if any.</summary>
    private static void Onset(List<Sound> plan, Dice dice, Mouth vowel)
    {
        switch (dice.Range(0, 6))
        {
            case 0:
                var release = new Mouth(300f, dice.Pick(releases), 2600f);
                plan.Add(new Sound(dice.Range(0.03f, 0.05f), 0f, 0f, 0f, release, 0f));
                plan.Add(new Sound(0.015f, 0f, 0.8f, release.F2 + 600f, release, 0f));
                plan.Add(new Sound(0.02f, 0f, 0.3f, vowel.F2, vowel, 0f));
                break;
            case 1:
                plan.Add(new Sound(dice.Range(0.06f, 0.1f), 0f, 0.45f, dice.Range(2200f, 2900f), vowel, 0f));
                break;
            case 2:
                plan.Add(new Sound(dice.Range(0.04f, 0.06f), 0.45f, 0f, 0f, closed, 0f));
                break;
            case 3:
                plan.Add(new Sound(dice.Range(0.03f, 0.05f), 0.7f, 0f, 0f, tongue, 0f));
                break;
        }
    }

    private static void Speak(float[] samples, Sound[] plan, Voice voice, Dice dice)
    {
        float levelPole = 1f - MathF.Exp(-SampleSeconds / LevelSeconds);
        float mouthPole = 1f - MathF.Exp(-SampleSeconds / MouthSeconds);
        Resonator first = default, second = default, third = default, hush = default;
        (Sound now, Mouth mouth, float voicing, float noise, float stress) = (plan[0], plan[0].Mouth, 0f, 0f, 0f);
        (int next, float ends, double phase, float open) = (0, 0f, 0d, 0f);
        int start = (int)(KeyUpSeconds * SoundClip.SampleRate);
        for (int i = 0; start + i < samples.Length; i++)
        {
            float t = i * SampleSeconds;
            while (t >= ends && next < plan.Length)
            {
                (now, ends) = (plan[next], ends + plan[next].Seconds);
                next++;
            }

            bool isOver = t >= ends;
            voicing += levelPole * ((isOver ? 0f : now.Voicing) - voicing);
            noise += levelPole * ((isOver ? 0f : now.Noise) - noise);
            stress += mouthPole * (now.Stress - stress);
            mouth = mouth.Toward(now.Mouth, mouthPole);
            first.Tune(mouth.F1 * voice.Mouth, 70f);
            second.Tune(mouth.F2 * voice.Mouth, 100f);
            third.Tune(mouth.F3 * voice.Mouth, 160f);
            hush.Tune(MathF.Max(now.NoiseHertz, 500f), 900f);

            phase = (phase + voice.Pitch(t, stress) * SampleSeconds) % 1d;
            float pulse = Pulse((float)phase);
            float buzz = (pulse - open) * voicing + 0.02f * voicing * dice.Range(-1f, 1f);
            open = pulse;
            float sample = third.Next(second.Next(first.Next(buzz)));
            samples[start + i] += 8f * sample + 0.25f * noise * hush.Next(dice.Range(-1f, 1f));
        }
    }

    /// <summary>The flow through the voice's folds in one period: it opens slowly, and shuts fast.</summary>
    private static float Pulse(float phase) => phase < OpenShare
        ? 0.5f - 0.5f * MathF.Cos(MathF.PI * phase / OpenShare)
        : MathF.Cos(MathF.PI / 2f * (phase - OpenShare) / (1f - OpenShare));

    /// <summary>The carrier's hiss, the narrow band and the overdrive of a radio, and the squelch at each end.</summary>
    private static void Transmit(float[] samples, float hiss, Dice dice)
    {
        for (int i = samples.Length - 1; i > 0; i--)
        {
            samples[i] -= Brightening * samples[i - 1];
        }

        float loudest = MathF.Max(samples.Max(MathF.Abs), float.Epsilon);
        Resonator[] band =
        [
            Resonator.HighPass(LowestHertz), Resonator.HighPass(LowestHertz), Resonator.LowPass(HighestHertz),
            Resonator.LowPass(HighestHertz), Resonator.LowPass(HighestHertz * 1.1f),
        ];
        int tail = (int)(TailSeconds * SoundClip.SampleRate);
        int key = (int)(KeyUpSeconds * SoundClip.SampleRate);
        for (int i = 0; i < samples.Length - tail; i++)
        {
            float sample = samples[i] / loudest + (i > key / 3 ? hiss * dice.Range(-1f, 1f) : 0f);
            sample = band[0].Next(band[1].Next(sample));
            sample = band[3].Next(band[2].Next(sample));
            samples[i] = band[4].Next(MathF.Tanh(Drive * sample));
        }

        Squelch(samples, 0, key / 3, dice);
        Squelch(samples, samples.Length - tail, tail, dice);
    }

    private readonly record struct Mouth(float F1, float F2, float F3)
    {
        public Mouth Toward(Mouth goal, float share) =>
            new(Scalar.Lerp(F1, goal.F1, share), Scalar.Lerp(F2, goal.F2, share), Scalar.Lerp(F3, goal.F3, share));
    }

    /// <param name="Voicing">How strongly the voice buzzes, 0..1.</param>
    /// <param name="Noise">How strongly the breath hisses, 0..1.</param>
    /// <param name="NoiseHertz">Where that hiss is strongest.</param>
    /// <param name="Stress">1 raises the voice a little.</param>
    private readonly record struct Sound(
        float Seconds, float Voicing, float Noise, float NoiseHertz, Mouth Mouth, float Stress);

    /// <summary>A voice falls over a phrase, rises on a stressed syllable and wavers a little.</summary>
    private readonly record struct Voice(float Hertz, float Mouth, float PhraseSeconds)
    {
        public float Pitch(float t, float stress) => Hertz
            * (1f + FallOverPhrase / 2f - FallOverPhrase * t / PhraseSeconds)
            * (1f + StressLift * stress)
            * (1f + 0.01f * MathF.Sin(MathF.Tau * 5.5f * t));
    }
}
