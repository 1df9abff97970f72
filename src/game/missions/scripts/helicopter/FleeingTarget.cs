/*
 * Turns a rocket hit into a falling wreck. A rocket that touches an intact target calls OnHit,
 * where a subclass decides what the hit does; Die sets isDead, and from then on OnStep pushes the
 * body down until it touches something other than a rocket, explodes and is destroyed.
 */
namespace Skyvantor.Game.Missions;

/// <summary>A vehicle that, once shot, tumbles down and blows up on whatever it touches next.</summary>
public abstract class FleeingTarget : RocketTarget
{
    private const float TumbleImpulse = 4000f;
    private const float DownForce = 10000f;

    public required Template BigExplosion;

    protected Body Body { get; private set; } = null!;

    protected override void OnWake() => Body = Owner.Get<Body>();

    protected override void OnStep()
    {
        if (isDead)
        {
            Body.AddForce(-Transform.Up * DownForce);
        }
    }

    protected override void OnContactBegin(Contact contact)
    {
        bool isRocket = contact.Other.Owner.Tag == Tags.Rocket;
        if (isDead && !isRocket)
        {
            BigExplosion.Instantiate(Transform.Position, Quaternion.Identity);
            Owner.SetActive(false);
            Owner.Destroy();
        }
        else if (!isDead && isRocket)
        {
            OnHit();
        }
    }

    protected abstract void OnHit();

    protected void Die()
    {
        isDead = true;
        SetEventDestroy?.Invoke();
        // Physics does not move a kinematic body, so this has to come before the torque or the
        // target would not tumble.
        Body.IsKinematic = false;
        Body.AddTorque(Transform.DirectionToWorld(RandomSigns.Vector() * TumbleImpulse), Push.Impulse);
    }
}
