namespace Skyvantor.Content.Screens;

/// <summary>The count before a race starts: big words in the middle of the screen, each popping in with a beep.</summary>
public static class RaceCountdown
{
    /// <summary>Over the mission's own readouts, under the toasts.</summary>
    private const int SortOrder = 50;

    private const string PopName = "Active";
    private const float PopSeconds = 0.45f;
    private const float WordSize = 132f;

    public static SceneObject Build()
    {
        Canvas canvas = Canvas.Create(null, "Countdown", SortOrder);
        TextWidget word = canvas.Caption("Word", Place.Centre(480f, 220f), "", WordSize);
        Motion pop = new Motion(PopName, PopSeconds).Scales(word.Transform,
            (0f, new Vector3(0.3f)), (0.5f, new Vector3(1.2f)), (1f, Vector3.One));
        word.Owner.Add(new MotionPlayer
        {
            Motions = [pop],
            PlaysByItself = false,
            Cues = [new Cue(PopName) { Trigger = PopName }],
        });
        word.Owner.Speaker(Clips.CountBeep);
        word.Owner.Add(new CountDown
        {
            audioCount3 = Clips.CountBeep,
            audioCount0 = Clips.CountGo,
            allColor = [Theme.Orange, Theme.Orange, Theme.Orange, Theme.Lime],
        });
        return canvas.Owner;
    }
}
