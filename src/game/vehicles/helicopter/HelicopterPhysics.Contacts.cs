/*
 * Decides what a touch means for the helicopter: a ditching, a crash, a landing or a strike that
 * throws sparks. The contact callbacks sort it by layer, state, speed and tag, then call
 * FailedWater, FailedCrash, TestLanding or the spark methods. TestLanding, and PrepareLiftOff in
 * the flight code, change between ground and air through statusGround, which runs TouchDown or
 * LiftOff once per change. Those two also pass control of pitch and bank between the physics and
 * TiltProcess.
 */
namespace Skyvantor.Game.Vehicles;

// Standing, lifting off, touching down, and striking things with the rotor.
public sealed partial class HelicopterPhysics
{
    private const float LandingBelowCollective = 0.2f;
    private const float HighestLandingOverTerrain = 3f;
    private const float GroundAngularDrag = 2f;
    private const float QuietestTouchDown = 0.45f;
    private const float SecondsBetweenTouchDownSounds = 1f;

    /// <summary>Whether a fast contact is a crash.</summary>
    public bool CanCrash = true;

    /// <summary>The rotor or the body is striking something.</summary>
    public bool IsPaleContact;

    private Vector3 paleContactPos;
    private float countSoundGround;

    private bool IsTooFastToTouch => Speed > CRASH_MAXSPEED || MathF.Abs(SpeedAltitude) > CRASH_LAND_MAXSPEED;

    protected override void OnContactBegin(Contact contact)
    {
        if (IsCrashed || contact.OtherObject.Layer == Layers.Character)
        {
            return;
        }

        // The order matters. Water comes first, so a fast dive is a ditching and not a crash.
        // Next, after a bail-out or an engine failure, a touch at any speed is a crash, even on
        // the landing colliders. Otherwise speed decides, and objects tagged Aimant are exempt
        // from it.
        if (contact.OtherObject.Layer == Layers.Water)
        {
            FailedWater(contact.Other);
        }
        else if (IsJumpingOut || IsEngineFailure || (CanCrash && IsTooFastToTouch && contact.OtherObject.Tag != Tags.Aimant))
        {
            FailedCrash(ViolentCrash);
        }
        else if (contact.Own.Owner.Tag == Tags.Landing)
        {
            TestLanding(contact);
        }
        else if (IsStrike(contact) && EngineStatus != EngineStatusEnum.Engine_OFF)
        {
            AimSparks(contact);
            StartSparks();
        }
    }

    protected override void OnContactStay(Contact contact)
    {
        if (IsCrashed || contact.OtherObject.Layer == Layers.Character)
        {
            return;
        }

        // Tested again for as long as the contact lasts, so a helicopter that touched with the
        // collective raised still lands once it drops below 0.2 or the engine stops.
        if (contact.Own.Owner.Tag == Tags.Landing)
        {
            TestLanding(contact);
        }
        else if (IsStrike(contact))
        {
            AimSparks(contact);
            if (!IsPaleContact && GetEngineOn())
            {
                StartSparks();
            }
        }
    }

    protected override void OnContactEnd(Contact contact) => StopSparks();

    protected override void OnTriggerBegin(Collider other)
    {
        if (IsCrashed)
        {
            return;
        }

        // Solid water is met as a contact; here only a sea already turned to a trigger counts.
        if (other.Owner.Layer == Layers.Water && other.IsTrigger)
        {
            FailedWater(other);
        }
        else if (other.Owner.Tag == Tags.Fire)
        {
            FailedCrash(LightCrash);
            other.Owner.SetActive(false);
        }
    }

    private static bool IsStrike(Contact contact) => contact.Own.Owner.Tag is Tags.Pale or Tags.Body;

    private void StandOnGround()
    {
        Speed = Speed01 = 0f;
        RunEngineOnGround();
        GroundingProcess();
    }

    /// <summary>Holds the helicopter on its skids.</summary>
    private void GroundingProcess() => Accelerate(-Transform.Up * baseGravity);

    private void TestLanding(Contact contact)
    {
        // Over terrain the helicopter's origin may be at most 3 m above the ground at the contact
        // point: with ground at 50 m, an origin at 54 m is refused. Other surfaces skip this test.
        bool isTooHigh = contact.Other is TerrainSolid { Owner.Tag: Tags.Terrain } terrain
            && Transform.Position.Y > terrain.Field.HeightAt(contact.Point) + HighestLandingOverTerrain;
        bool isSettling = Speed < CRASH_MAXSPEED && (forceAltitude < LandingBelowCollective || !GetEngineOn());
        if (!isTooHigh && isSettling && Utils.isHorizontale(contact.Normal))
        {
            statusGround(true);
        }
    }

    private void statusGround(bool onGround)
    {
        // TestLanding calls this repeatedly while the helicopter rests, so an unchanged state must
        // leave here before the prompt, the radio and the sound are set off again.
        if (onGround == IsOnGround)
        {
            return;
        }

        IsOnGround = onGround;
        SetProp(!onGround);
        ShowPrompt(onGround ? ManageDialog.GetOutPrompt : ManageDialog.NoPrompt);
        Config.MyControl.myRadioHeli.ResetIsAsked(onGround, !onGround);
        if (onGround)
        {
            TouchDown();
        }
        else
        {
            LiftOff();
        }
    }

    private void TouchDown()
    {
        HelicopterRigid.Frozen = Freeze.None;
        HelicopterRigid.AngularDrag = GroundAngularDrag;
        if (GetEngineOn())
        {
            EngineStatus = EngineStatusEnum.Engine_IDLEGROUND;
        }

        if (countSoundGround <= 0f)
        {
            // With a crash limit of 13 m/s, a touch at 2 m/s is raised to 0.45 and one at 10 m/s
            // plays at about 0.77.
            SoundGroundHit.Volume = Scalar.Clamp(MathF.Abs(SpeedAltitude) / CRASH_LAND_MAXSPEED, QuietestTouchDown, 1f);
            SoundGroundHit.Play();
        }
    }

    private void LiftOff()
    {
        countSoundGround = SecondsBetweenTouchDownSounds;
        // In flight TiltProcess writes pitch and bank itself, so the physics must not turn those
        // axes. TouchDown frees them again, which lets the helicopter settle on a slope.
        HelicopterRigid.Frozen = Freeze.RotationX | Freeze.RotationZ;
        HelicopterRigid.AngularDrag = initAngularDrag;
        addTurbX = addTurbY = countTurb1 = countTurb2 = countTurb3 = 0f;

        Vector3 stance = Transform.LocalEulerAngles;
        // Starts the tilt from the present stance, or the first step in the air would snap it
        // level. The bank changes sign because TiltProcess subtracts it: a Z of 355° is -5°,
        // stored as 5 and applied as -5.
        hTilt = new Vector2(-Utils.Angle180(stance.Z), Utils.Angle180(stance.X));
    }

    private void AimSparks(Contact contact) => paleContactPos = contact.Point.WithY(Pale1ColForSparks.Position.Y);

    private void StartSparks()
    {
        IsPaleContact = true;
        SparksEffects.ActiveSparks();
    }

    private void StopSparks()
    {
        if (IsPaleContact)
        {
            IsPaleContact = false;
            SparksEffects.DesactiveSparks();
        }
    }
}
