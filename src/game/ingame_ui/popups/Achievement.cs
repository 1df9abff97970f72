/*
 * Schedules the whole show from OnStart: the music at once, six firework bursts within the first
 * two seconds, and its own destruction after twelve. RetourBT destroys it sooner, and either way
 * OnDestroyed tells the dialog to hide the achievement.
 */
namespace Skyvantor.Game.InGameUi;

/// <summary>A celebration with music and three fireworks, each set off twice.</summary>
public sealed class Achievement : Component
{
    private const float FirstFireworkSeconds = 0.2f;
    private const float FireworkIntervalSeconds = 0.3f;
    private const float SecondRoundSeconds = 1f;
    private const float LifetimeSeconds = 12f;

    public required SceneObject Firework1;
    public required SceneObject Firework2;
    public required SceneObject Firework3;

    public void PlayMusic() => Owner.Get<SoundSource>().Play();

    public void ActiveF1() => SetOff(Firework1);

    public void ActiveF2() => SetOff(Firework2);

    public void ActiveF3() => SetOff(Firework3);

    public void RetourBT() => Owner.Destroy();

    public void GarageBT() => Scenes.Load(SceneNames.Garage);

    protected override void OnStart()
    {
        Delay(PlayMusic, 0f);
        foreach ((int index, Action firework) in new Action[] { ActiveF1, ActiveF2, ActiveF3 }.Index())
        {
            // Gives 0.2, 0.5 and 0.8 seconds for the three; the second round follows at 1.2, 1.5
            // and 1.8.
            float seconds = FirstFireworkSeconds + index * FireworkIntervalSeconds;
            Delay(firework, seconds);
            Delay(firework, seconds + SecondRoundSeconds);
        }

        Owner.Destroy(LifetimeSeconds);
    }

    protected override void OnDestroyed() => Config.MyManageDialog?.hideAchievment();

    private static void SetOff(SceneObject firework)
    {
        // Switching off first makes the second round a fresh activation rather than no change at
        // all.
        firework.SetActive(false);
        firework.SetActive(true);
    }
}
