namespace Skyvantor.Game.Actors;

/// <summary>Reports the knocks of one bone of the ragdoll.</summary>
public sealed class BloodPart : Component
{
    protected override void OnContactBegin(Contact contact) =>
        Config.MyBlood.GetColisionFromPart(contact.Point, contact.RelativeVelocity.Length());
}
