/*
 * Catches cargo by contact and holds it until told to let go. A touch by an object tagged Aimant
 * leads to AttachObject, which has the cargo weld itself to this body and then lists it;
 * DettachObj drops the whole list at once. Meanwhile Sling keeps the rope's top link at the
 * helicopter on each physics step.
 */
namespace Skyvantor.Game.Vehicles;

/// <summary>The magnet ("aimant") on a rope under the helicopter. Cargo that touches it sticks.</summary>
public sealed class Aimant : Component
{
    public required Transform firstJoin;
    public SceneEvent? GetAttachEvent;
    public SceneEvent? GetTwoInSameTimeEvent;

    private bool firstUpdate;

    public List<CanMagnet> AttachedObj { get; } = [];

    public bool isMagnet => AttachedObj.Count > 0;

    public void AttachObject(CanMagnet? tmpCan)
    {
        // Null fails this pattern too, and so does cargo still counting down after a drop, which
        // could otherwise stick again at once.
        if (tmpCan is not { isConnect: false, isInTrash: false, countBeforeConnect: 0f })
        {
            return;
        }

        Owner.Get<SoundSource>().Play();
        tmpCan.HangOn(Owner.Get<Body>());
        Config.MyControl.goActionHeliDockerBT.SetState(true, true);
        GetAttachEvent?.Invoke();
        AttachedObj.Add(tmpCan);
        // The new piece is already counted, so the event fires for the second piece and again for
        // each later one.
        if (AttachedObj.Count > 1)
        {
            GetTwoInSameTimeEvent?.Invoke();
        }
    }

    public void DettachObj()
    {
        if (isMagnet)
        {
            Owner.Get<SoundSource>().Play();
            AttachedObj.ForEach(static cargo => cargo.Drop());
            AttachedObj.Clear();
        }
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.Owner.Tag == Tags.Aimant)
        {
            AttachObject(contact.Other.Owner.Find<CanMagnet>());
        }
    }

    protected override void OnStep() => Sling.Hang(Transform, firstJoin, ref firstUpdate);
}
