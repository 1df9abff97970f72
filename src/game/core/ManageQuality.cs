namespace Skyvantor.Game.Core;

// PENDING
public class ManageQuality : Component
{
    public void SetFVQParameters(Config.PlayerControlEnum control) { }
    public void SetGrass(bool hidden) { }
    public void SetIVQ(bool on) { }
    public void SetQuality(float value) { }
}
