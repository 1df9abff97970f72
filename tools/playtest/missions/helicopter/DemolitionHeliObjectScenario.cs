namespace Skyvantor.Playtest;

/// <summary>
/// The roadblocks, in developer mode, from on foot: rockets from a hover at each block on the road to the village in
/// turn, from the church's gate on, and the landing by the church, with fewer than two misses for three stars.
/// </summary>
internal sealed class DemolitionHeliObjectScenario : Scenario
{
    private const int Id = 25;

    public override string Name => nameof(DemolitionHeliObject);

    public override void Play(Playthrough game)
    {
        (HelicopterPilot pilot, HelicopterPhysics helicopter, float started) =
            HelicopterMissionPlay.Begin(game, Id, asDeveloper: true);
        DemolitionHeliObject script = Stage.Find<DemolitionHeliObject>()!;
        game.Told("障碍物");
        pilot.StartEngine();
        pilot.TakeOff(25f);
        while (!script.isMissionOK)
        {
            // The pod aims at the block nearest to it: from the gate's side of the first block left, that is the one.
            RocketTarget next = script.AllDestroyObject.First(static block => !block.isDead);
            string shot = $"roadblock-{script.DestroyObjects + 1}";

            // Each block lies across its road, and is shot at from along the road, clear of the houses beside it.
            Vector3 road = next.Transform.Forward;
            RocketWork.Destroy(game, pilot, script.myRockets, next, RocketWork.ShortOfAnObstacle, $"{shot}-rocket-away", road);
            game.Pass(0.8f);
            game.Picture($"{shot}-blown-away");
        }

        game.Told("道路已经");
        game.Check(script.RocketMissed < 2, $"{script.RocketMissed} rockets missed");
        game.Note($"cleared the road with {script.RocketMissed} rockets missed");
        HelicopterMissionPlay.LandAndWin(game, pilot, Id, script.DestinationPos!, started);
    }
}
