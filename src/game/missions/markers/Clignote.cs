/*
 * Blinks by a chain of delayed calls: Warn1 swaps the colour and books its own next run, until a
 * run finds isWarning false.
 */
namespace Skyvantor.Game.Missions;

/// <summary>Blinks ("clignote") the colour of its mesh between a warning colour and white.</summary>
public sealed class Clignote : Component, IBlinker
{
    private const float WhiteShare = 0.6f;

    public bool isWarning = true;
    public Colour colorWarn;

    /// <summary>The seconds spent in the warning colour.</summary>
    public float Hz = 1f;

    private MeshView allRenderer = null!;
    private bool trigger;

    public void setWarning(bool iswarn)
    {
        isWarning = iswarn;
        if (iswarn)
        {
            // Drops the pending Warn1 first, since a second chain would flip the shared trigger as
            // well and break the rhythm.
            CancelAllDelayed();
            Warn1();
        }
        else
        {
            changeColor(Colour.White);
        }
    }

    public void changeColor(Colour c) => allRenderer.OwnMaterial.Tint = c;

    void IBlinker.SetBlinking(bool on) => setWarning(on);

    protected override void OnWake() => allRenderer = Owner.Get<MeshView>();

    protected override void OnStart()
    {
        trigger = false;
        Warn1();
    }

    private void Warn1()
    {
        if (isWarning)
        {
            trigger = !trigger;
            changeColor(trigger ? colorWarn : Colour.White);
            // With Hz at 1, the warning colour lasts 1 second and white 0.6.
            Delay(Warn1, trigger ? Hz : Hz * WhiteShare);
        }
    }
}
