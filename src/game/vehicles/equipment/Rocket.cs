/*
 * Flies a rocket towards its target until it touches something or its life runs out. Each physics
 * step turns the nose first, then gains speed, then sets the body's velocity along the new
 * heading, so steering works only by turning. Every ending goes through Explode, which reports a
 * miss unless the thing touched is tagged Demolition.
 */
namespace Skyvantor.Game.Vehicles;

/// <summary>A homing rocket. "Vitesse" is speed, and "vitesse chercheuse" the rate at which it seeks.</summary>
public sealed class Rocket : Component
{
    private const float OnCourseDegrees = 1f;

    public float vitesseZ;
    public float forceZ = 50f;
    public float MAX_VITESSE = 120f;
    public required Template rocketExplosion;
    public Transform? currentTarget;
    public float VitesseChercheuseY = 0.06f;
    public float VitesseChercheuseX = 0.07f;
    public float Life = 4f;
    public WeaponSystem? myWeaponS;
    public bool isDead;

    private readonly Param2Point myParam2Point = new();

    public void SetInit(float initSpeed)
    {
        vitesseZ = initSpeed;
        // The limit rises with the launch speed, so the gain stays the same: 120 at a forceZ of 50
        // takes about 2.4 seconds of the 4 in Life.
        MAX_VITESSE += initSpeed;
    }

    protected override void OnStep()
    {
        if (currentTarget.Exists())
        {
            Seek(currentTarget.Position);
        }

        vitesseZ += vitesseZ < MAX_VITESSE ? forceZ * Clock.Step : 0f;
        Owner.Get<Body>().Velocity = Transform.Forward * vitesseZ;
        Life -= Clock.Step;
        if (Life <= 0f)
        {
            Explode(isMiss: true);
        }
    }

    protected override void OnContactBegin(Contact contact) => OnTriggerBegin(contact.Other);

    protected override void OnTriggerBegin(Collider other) => Explode(isMiss: other.Owner.Tag != Tags.Demolition);

    private void Seek(Vector3 target)
    {
        myParam2Point.calculParam(Transform.Position, target, Transform.EulerAngles.Y);
        // Turning goes by distance and not by time, so the curve keeps its shape at any speed. At
        // 100 metres a second and fifty steps a second, way is 2 and the yaw step 0.12.
        float way = vitesseZ * Clock.Step;
        if (MathF.Abs(myParam2Point.angleXZ) > OnCourseDegrees)
        {
            Transform.Turn(0f, Scalar.Sign(myParam2Point.angleXZ) * VitesseChercheuseY * way, 0f);
        }

        // Pitch has no margin as yaw has, so the nose is moved up or down on every step.
        bool isAimedLow = Utils.Angle180(Transform.EulerAngles.X) > myParam2Point.angleXY;
        Transform.Turn((isAimedLow ? -1f : 1f) * VitesseChercheuseX * way, 0f, 0f);
    }

    private void Explode(bool isMiss)
    {
        // A contact, a trigger and the end of Life can each lead here; only the first may count a
        // miss and make an explosion.
        if (isDead)
        {
            return;
        }

        isDead = true;
        if (isMiss && myWeaponS.Exists())
        {
            myWeaponS.RocketsMissed();
        }

        rocketExplosion.Instantiate(Transform.Position, Quaternion.Identity);
        Owner.Destroy();
    }
}
