/*
 * Two methods book each other through Delay, showing the mesh for 1 second and hiding it for 0.6,
 * until startClignote cancels the pending call.
 */
namespace Skyvantor.Game.Missions;

/// <summary>Blinks ("clignote") by showing and hiding its mesh.</summary>
public sealed class ClignoteMesh : Component, IBlinker
{
    private const float ShownSeconds = 1f;
    private const float HiddenSeconds = 0.6f;

    private MeshView View => Owner.Get<MeshView>();

    public void startClignote(bool on)
    {
        // Hidden and with no call pending, a stop is complete and a restart begins with a full
        // shown phase.
        View.Enabled = false;
        CancelAllDelayed();
        if (on)
        {
            ClignoteOn();
        }
    }

    void IBlinker.SetBlinking(bool on) => startClignote(on);

    protected override void OnStart() => View.Enabled = false;

    private void ClignoteOn()
    {
        View.Enabled = true;
        Delay(ClignoteOff, ShownSeconds);
    }

    private void ClignoteOff()
    {
        View.Enabled = false;
        Delay(ClignoteOn, HiddenSeconds);
    }
}
