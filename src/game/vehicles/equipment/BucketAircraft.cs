/*
 * Fills the tank while the airplane's status is Water, and tells the mission when water is dumped
 * over a fire. Each frame scoops or ends the scooping, then dumps, then reports. Each physics step
 * carries this object along just under the hull, so that its triggers notice the fire zones the
 * airplane crosses.
 */
namespace Skyvantor.Game.Vehicles;

/// <summary>The water bomber's tank, which scoops while the airplane runs on the water.</summary>
public sealed class BucketAircraft : WaterLoad
{
    private const float LeastScoopSpeed01 = 0.1f;
    private const float LoudestScoop = 0.8f;
    private const float BelowAirplaneMetres = 0.3f;

    public bool isInFire;
    public CanadairAircraft? myCanadairMission;

    protected override CtrlButton Button => Config.MyControl.goActionAircraftBT;

    private static AircraftPhysics? Airplane => Config.MyControl.MyAircraft;

    protected override void OnStart()
    {
        base.OnStart();
        Hud.SetLabel3(false);
    }

    protected override void OnFrame()
    {
        if (Airplane is { Status: AircraftPhysics.StatusEnum.Water } afloat)
        {
            Scoop(afloat.Speed01);
        }
        else if (isInWater)
        {
            isInWater = false;
            FadeFillingSound();
        }

        Dump();
        // This follows Dump because a tank that runs dry in this frame has by then cleared
        // isEjectWater, and so no longer fights the fire.
        if (isInFire && isEjectWater)
        {
            myCanadairMission?.ExtinguishingFire();
        }
    }

    protected override void OnStep()
    {
        if (Airplane is { IsDestroyed: false, Transform: var hull })
        {
            Transform.SetPose(hull.Position - Vector3.Up * BelowAirplaneMetres, hull.Rotation);
        }
    }

    protected override void OnTriggerBegin(Collider other) => Cross(other, isEntering: true);

    protected override void OnTriggerEnd(Collider other) => Cross(other, isEntering: false);

    private void Scoop(float speed01)
    {
        // Once set, the flag outlasts the filling and is cleared only when the airplane's status
        // is no longer Water.
        isInWater |= FillwaterCL < 1f;
        if (FillwaterCL < 1f && speed01 > LeastScoopSpeed01)
        {
            KeepPlaying(audioGetWaterIdle);
            // A speed share of 0.25 gives a volume of 0.5; from 0.4 upwards it stays at 0.8.
            audioGetWaterIdle.Volume = MathF.Min(2f * speed01, LoudestScoop);
            Fill(speed01);
        }
    }

    private void Cross(Collider zone, bool isEntering)
    {
        if (zone.Owner.Tag != Tags.Fire)
        {
            return;
        }

        isInFire = isEntering;
        Hud.SetLabel3(isEntering);
        if (isEntering)
        {
            Config.MyKestrune.audioOn.Play();
        }
        else if (myCanadairMission is not { isMissionOK: true })
        {
            Config.MyKestrune.audioOff.Play();
        }
    }
}
