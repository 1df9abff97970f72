namespace Skyvantor.Engine.Scene;

// Raised after each physics step, once for each pair of colliders, also on disabled components. Contacts go to
// the object of the collider's body, or of the collider if it has none; triggers go to both of these objects.
public abstract partial class Component
{
    protected internal virtual void OnContactBegin(Contact contact) { }

    /// <summary>Each later step of a contact, unless both sides are asleep.</summary>
    protected internal virtual void OnContactStay(Contact contact) { }

    /// <summary>Not raised when a collider is switched off or destroyed.</summary>
    protected internal virtual void OnContactEnd(Contact contact) { }

    /// <summary>Two colliders began to overlap, at least one being a trigger and at least one having a body.</summary>
    protected internal virtual void OnTriggerBegin(Collider other) { }

    /// <summary>Each later step of an overlap.</summary>
    protected internal virtual void OnTriggerStay(Collider other) { }

    /// <summary>Not raised when a collider is switched off or destroyed.</summary>
    protected internal virtual void OnTriggerEnd(Collider other) { }

    internal void NotifyTouch(in Contact contact, TouchPhase phase, bool isTrigger)
    {
        try
        {
            switch (phase, isTrigger)
            {
                case (TouchPhase.Begin, false):
                    OnContactBegin(contact);
                    break;
                case (TouchPhase.Stay, false):
                    OnContactStay(contact);
                    break;
                case (TouchPhase.End, false):
                    OnContactEnd(contact);
                    break;
                case (TouchPhase.Begin, true):
                    OnTriggerBegin(contact.Other);
                    break;
                case (TouchPhase.Stay, true):
                    OnTriggerStay(contact.Other);
                    break;
                case (TouchPhase.End, true):
                    OnTriggerEnd(contact.Other);
                    break;
            }
        }
        catch (Exception exception)
        {
            ReportFault(exception);
        }
    }
}
