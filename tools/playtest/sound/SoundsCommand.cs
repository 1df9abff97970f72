/*
 * Plays the clips of ClipList one at a time through the runtime, saves what was heard as a WAV
 * named after the clip, and prints its length, peak and RMS as a table row. Write walks the list
 * and Play makes each recording.
 */
using System.CommandLine;

namespace Skyvantor.Playtest;

/// <summary>"sounds": every clip of the game through the mixer, a loop three times over, to be heard and measured.</summary>
internal static class SoundsCommand
{
    private const int LoopRepeats = 3;
    private const float TailSeconds = 0.1f;

    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "The folder for the WAV files." };
        var command = new Command("sounds", "Writes each of the game's sounds to a WAV file.") { folder };
        command.SetAction(line => Write(line.GetRequiredValue(folder)));
        return command;
    }

    private static int Write(string folder)
    {
        Directory.CreateDirectory(folder);
        Console.WriteLine($"  {"clip",-16} {"seconds",8} {"peak",6} {"rms",6}");
        foreach ((string name, SoundClip clip) in ClipList.All())
        {
            Recording heard = Play(clip);
            heard.Save(Path.Combine(folder, $"{name}.wav"));
            Console.WriteLine($"  {name,-16} {heard.Seconds,8:0.00} {heard.Peak(),6:0.000} {heard.Rms(),6:0.000}");
        }

        return 0;
    }

    private static Recording Play(SoundClip clip)
    {
        // Each clip starts from the same seed and date, whatever was played before it.
        Runtime.Reset(seed: 1, DateTime.UnixEpoch);
        Stage.Add(new SceneObject("Speaker")).Add(new SoundSource { Clip = clip, Loops = clip.IsLoop, PlaysByItself = true });
        var heard = new Recording();
        // A loop of 2 s is recorded for 2 × 3 + 0.1 = 6.1 s, which takes in its joins; a clip that
        // does not loop, for 2.1 s.
        float seconds = clip.Length * (clip.IsLoop ? LoopRepeats : 1) + TailSeconds;
        // The recording's own length ends the loop, so Take must follow every frame.
        while (heard.Seconds < seconds)
        {
            Runtime.RunFrame(Clock.Step);
            heard.Take(Clock.Step);
        }

        return heard;
    }
}
