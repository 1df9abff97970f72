/*
 * Adds boats, rings and pacing to the shared race. Play sets the rivals' top speed from Place
 * before base.Play works Place out again, so the pacing follows the standing of the previous call.
 * The player's boat is held by a top speed of 0, the rivals by canControl.
 */
namespace Skyvantor.Game.Missions;

/// <summary>The boat race, through rings, with rivals that hurry when behind and wait when far ahead.</summary>
public sealed class RaceBoat : Race
{
    private const int LastPlace = 3;
    private const float HurryFactor = 1.8f;
    private const float WaitFactor = 0.8f;

    public required BoatAI[] AllIA;
    public required Transform StartPos;

    protected override IReadOnlyList<IRacer> Rivals => AllIA;

    protected override bool PlaysSuccessSound => false;

    private static BoatPhysics Boat => Controls.MyBoat!;

    protected override void OnStart()
    {
        base.OnStart();
        BeginRings();
    }

    protected override void StartMission()
    {
        base.StartMission();
        Array.ForEach(AllIA, static rival => rival.StartMision());
        // Raises a weak engine to the least power and leaves a stronger one as it is.
        Boat.enginePower = MathF.Max(Boat.enginePower, TutorialBoat.LeastEnginePower);
        Boat.Transform.SetPose(StartPos.Position, StartPos.Rotation);
    }

    protected override void LetRacersGo(bool go)
    {
        Array.ForEach(AllIA, rival => rival.canControl = go);
        Boat.SetMaxSpeed(go ? Mission.MaxSpeed : 0f);
    }

    protected override void Play()
    {
        foreach (BoatAI rival in AllIA)
        {
            Pace(rival);
        }

        base.Play();
    }

    // The waypoints end the race, not the rings.
    protected override void OnLastRingPassed() { }

    protected override void StopPlayer() => Boat.InputReset();

    protected override void OnLost() => Boat.InputReset();

    private void Pace(BoatAI rival)
    {
        BoatPhysics boat = rival.Owner.Get<BoatPhysics>();
        bool isAlongside = !rival.HasFinished && rival.NextWaypoint == CurrentWaypoint;
        // Third is last in a field of two rivals, so the boats ahead slow down; when the player
        // leads, a rival heading for another waypoint speeds up. A maxVelocity of 20 asks for 16
        // or 36.
        if (Place == LastPlace)
        {
            boat.SetMaxSpeed(boat.maxVelocity * WaitFactor);
        }
        else if (Place == 1 && !isAlongside)
        {
            boat.SetMaxSpeed(boat.maxVelocity * HurryFactor);
        }
        else
        {
            boat.SetMaxSpeedInit();
        }
    }
}
