/*
 * Books its four words at the start, one second apart, and has the root object, not just its own,
 * destroyed 5 seconds after waking.
 */
namespace Skyvantor.Game.Missions;

/// <summary>The "3, 2, 1, GO" of a race's start. It removes itself.</summary>
public sealed class CountDown : Component
{
    public const float SecondsToGo = 3.5f;

    private const float FirstSeconds = 0.5f;
    private const float LifetimeSeconds = 5f;

    private static readonly string[] words = ["3", "2", "1", "GO"];

    public required SoundClip audioCount3;
    public required SoundClip audioCount0;

    /// <summary>One for each word.</summary>
    public required Colour[] allColor;

    protected override void OnWake()
    {
        Transform.LocalScale = Vector3.Zero;
        Transform.Root.Owner.Destroy(LifetimeSeconds);
    }

    protected override void OnStart()
    {
        // Each pass has its own word for the lambda to keep; the delays come to 0.5, 1.5, 2.5 and
        // 3.5 seconds, the last equal to SecondsToGo.
        foreach (int word in Enumerable.Range(0, words.Length))
        {
            Delay(() => Show(word), FirstSeconds + word);
        }
    }

    private void Show(int word)
    {
        SoundSource myAudio = Owner.Get<SoundSource>();
        myAudio.Clip = word == words.Length - 1 ? audioCount0 : audioCount3;
        // When the source is not live the word is skipped whole: its text, colour and motion as
        // well as its sound.
        if (myAudio.IsLive)
        {
            myAudio.Play();
            TextWidget myText = Owner.Get<TextWidget>();
            (myText.Colour, myText.Text) = (allColor[word], words[word]);
            Owner.Get<MotionPlayer>().Fire("Active");
        }
    }
}
