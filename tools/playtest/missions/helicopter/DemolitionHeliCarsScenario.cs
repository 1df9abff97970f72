namespace Skyvantor.Playtest;

/// <summary>
/// The getaway cars from on foot: the chase up the desert's long road, a rocket into each of the three cars, and
/// the landing back at the strip within the clock, for three stars.
/// </summary>
internal sealed class DemolitionHeliCarsScenario : MissionScenario
{
    private const int Id = 9;

    public override string Name => nameof(DemolitionHeliCars);

    public override int Mission => Id;

    public override void Launch(Playthrough game) => HelicopterMissionPlay.Launch(game, Id);

    public override void Win(Playthrough game, Action? leave = null)
    {
        (HelicopterPilot pilot, HelicopterPhysics helicopter, float started) = HelicopterMissionPlay.Take(game, Id);
        DemolitionHeliCars script = Stage.Find<DemolitionHeliCars>()!;
        game.Told("歹徒进入");
        pilot.StartEngine();
        pilot.TakeOff(25f);

        // Out of sight from the pad, each car has its arrow at the edge of the screen on the side to turn to.
        int pointed = Stage.FindAll<ArrestBeacon>().Count(static pointer => pointer.alertStatus != ArrestBeacon.Hidden);
        game.Note($"{pointed} of the cars pointed to from the pad");
        game.Picture("getaway-cars-pointed");
        game.Until("sees the cars flee", () => script.stepFollowing == RocketChase.Chasing, 10f);
        while (!script.isMissionOK)
        {
            string shot = $"getaway-car-{script.DestroyObjects + 1}";
            RocketWork.Destroy(game, pilot, script.myRockets, Rearmost(script), RocketWork.BehindACar, $"{shot}-rocket-away");
            game.Picture($"{shot}-hit");
        }

        game.Check(script.isMissionOK, "the cars were all hit, and the mission does not know it");
        game.Told("全部歹徒都被");
        float left = script.Timeleft;
        game.Note($"stopped the cars with {left:0} s left, {script.RocketMissed} rockets missed");
        HelicopterMissionPlay.LandAndWin(game, pilot, Id, script.DestinationPos!, started, () => script.Timeleft, leave);
    }

    /// <summary>
    /// The car that trails the others, which the pod aims at from behind the column: the cars wait in the order in
    /// which they lead.
    /// </summary>
    private static RocketTarget Rearmost(DemolitionHeliCars script) =>
        script.AllDestroyObject.Last(static car => !car.isDead);
}
