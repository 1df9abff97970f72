namespace Skyvantor.Playtest;

// What the player hears: the mixer's output, taken frame by frame while listening.
internal sealed partial class Playthrough
{
    private Recording? recording;

    /// <summary>Records from now on; with a picture folder, the sound is kept there as NAME.wav at the end.</summary>
    public Recording Listen()
    {
        recording = new Recording();
        return recording;
    }

    /// <summary>Stops recording: what was heard so far stays with the recording that was returned.</summary>
    public void StopListening() => recording = null;

    /// <summary>A run that pictures each step is heard from its first launch on.</summary>
    private void ListenWithPictures()
    {
        if (options.PicturesEachStep && recording is null)
        {
            Listen();
        }
    }

    private void Hear() => recording?.Take(FrameSeconds);

    private void KeepSound()
    {
        if (recording is not null && options.PictureFolder is { } folder)
        {
            Directory.CreateDirectory(folder);
            recording.Save(Path.Combine(folder, $"{name}.wav"));
            Print($"{name}.wav: {recording.Seconds:0} s, rms {recording.Rms():0.000}, limiter down to {recording.LeastLimiterGain:0.00}");
        }
    }
}
