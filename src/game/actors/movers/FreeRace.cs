namespace Skyvantor.Game.Actors;

/// <summary>
/// Keeps the computer's racers going round their courses outside missions: each sets off at the start, and is
/// sent round again whenever it finishes. While a mission is on they are put aside, so that a race has the course
/// to itself, and they go on from where they were after it.
/// </summary>
public sealed class FreeRace : Component
{
    public BoatAI[] boats = [];
    public KDV_AICarController[] cars = [];

    /// <summary>Laps finished by all the racers since the start.</summary>
    public int Laps { get; private set; }

    protected override void OnStart()
    {
        foreach (BoatAI boat in boats)
        {
            boat.StartMision();
            boat.canControl = true;
        }
    }

    protected override void OnFrame()
    {
        bool isAside = Config.MissionStep != Config.mstepNone;
        foreach (Component racer in boats.Cast<Component>().Concat(cars).Where(racer => racer.Owner.IsActiveSelf == isAside))
        {
            racer.Owner.SetActive(!isAside);
        }

        // A boat coasts for a second after its finish before it lets go of the controls.
        foreach (BoatAI boat in boats.Where(static boat => boat.isFinnished && !boat.canControl))
        {
            (boat.isFinnished, boat.lap, boat.canControl) = (false, 0, true);
            Laps++;
        }

        foreach (KDV_AICarController car in cars.Where(static car => car.isFinnished))
        {
            (car.isFinnished, car.lap) = (false, 0);
            (car.carController.canControl, car.carController.handbrakeInput) = (true, 0f);
            Laps++;
        }
    }
}
