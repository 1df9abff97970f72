namespace Skyvantor.Game.Core;

// PENDING
public class ManageQuality : Component
{
    public void SetFVQParameters(Config.PlayerControlEnum control) { }
    public void SetGrass(bool hidden) { }
    public void SetIVQ(bool on) { }
    public void SetQuality(float value) { }

    public override int Order => RunOrder.Manager;

    protected override void OnWake() => (Config.MyQuality, Config.ObjectDistance, Config.RunwayDistance) = (this, 900f, 2700f);
}
