/*
 * Copies the distance, the flight time and the camera target's position into Preferences each time
 * the component is enabled or SavePref is called, while LastPosition reads the position back from
 * its three keys.
 */
namespace Skyvantor.Game.InGameUi;

/// <summary>Saves the player's travels and position whenever its screen opens.</summary>
public sealed class UIActive : Component
{
    /// <summary>Zero when none has been saved.</summary>
    public static Vector3 LastPosition
    {
        get => new(
            Preferences.GetFloat(SaveKeys.LastX),
            Preferences.GetFloat(SaveKeys.LastY),
            Preferences.GetFloat(SaveKeys.LastZ));
        set
        {
            Preferences.SetFloat(SaveKeys.LastX, value.X);
            Preferences.SetFloat(SaveKeys.LastY, value.Y);
            Preferences.SetFloat(SaveKeys.LastZ, value.Z);
        }
    }

    public static void SavePref()
    {
        // Without a camera nothing is written, so the totals saved earlier stay too.
        if (!Config.MyCamera.Exists())
        {
            return;
        }

        if (Config.DEBUG)
        {
            Utils.Log("SavePref - LastPos ");
        }

        Preferences.SetFloat(SaveKeys.Distance, Config.StatDistance);
        Preferences.SetFloat(SaveKeys.FlightTime, Config.StatTimeflight);
        // With a camera but no target the totals are still saved, and the position keeps its last
        // saved value.
        if (Config.MyCamera.target.Exists())
        {
            LastPosition = Config.MyCamera.target.Position;
        }

        Preferences.Save();
    }

    protected override void OnEnabled() => SavePref();
}
