namespace Skyvantor.Playtest;

/// <summary>
/// The church fire from on foot: the bucket filled at the pond, both stars on the way, two fires put out and the
/// landing on the pad, for three stars.
/// </summary>
internal sealed class CanadairMainScenario : MissionScenario
{
    private const int Id = 3;

    /// <summary>The bucket hangs about this far below the helicopter.</summary>
    private const float BucketBelowMetres = 13f;

    private const float CruiseMetres = 30f;

    /// <summary>How deep the bucket goes into the pond, and how high it rides over a fire.</summary>
    private const float DipMetres = 3f;

    private const float OverFireMetres = 8f;

    private const float HalfOut = 0.5f;

    public override string Name => nameof(CanadairMain);

    public override int Mission => Id;

    public override void Launch(Playthrough game) => HelicopterMissionPlay.Launch(game, Id);

    public override void Win(Playthrough game, Action? leave = null)
    {
        (HelicopterPilot pilot, _, float started) = HelicopterMissionPlay.Take(game, Id);
        CanadairMain script = Stage.Find<CanadairMain>()!;
        game.Told("着火了");
        pilot.StartEngine();
        pilot.TakeOff(CruiseMetres);
        game.Told("首先，得到装些");

        Vector3 pond = script.DestinationPos1.Position;
        pilot.FlyTo(pond + Vector3.Up * CruiseMetres);
        Vector3 dipping = pond + Vector3.Up * (BucketBelowMetres - DipMetres);
        pilot.HoverAt(dipping, "fills the bucket", () => script.myBucket.FillwaterCL >= 1f);
        game.Picture("church-fire-bucket-filled");
        pilot.FlyTo(pond + Vector3.Up * CruiseMetres);

        pilot.FlyThrough(script.Star1Pos!.Position);
        pilot.FlyThrough(script.Star2Pos!.Position);
        game.CheckFlawless(script.NbStars == 2, $"took {script.NbStars} stars, not 2");
        // The bucket may swing over the other fire while it pours on one, and put out both.
        foreach (CanadairFire fire in script.allChildren.Take(2))
        {
            if (fire.isLife > 0f)
            {
                PutOut(game, pilot, script, fire);
            }
        }

        game.Told("降落在直升机停机坪吧");
        HelicopterMissionPlay.LandAndWin(game, pilot, Id, script.DestinationPos3, started, leave: leave);
    }

    /// <summary>Brings the bucket over the fire, pours until it is out, and stops pouring.</summary>
    private static void PutOut(Playthrough game, HelicopterPilot pilot, CanadairMain script, CanadairFire fire)
    {
        Vector3 over = fire.Transform.Position + Vector3.Up * (BucketBelowMetres + OverFireMetres);
        pilot.FlyTo(over);
        pilot.HoverAt(over, "has the bucket over the fire", () => fire.isPlayerIn);
        int before = script.nbFireExtinguish;
        game.Tap(KeyBindings.Action);
        pilot.HoverAt(over, "pours on the fire", () => fire.isLife < HalfOut);
        game.Picture($"church-fire-{before + 1}-pouring");
        pilot.HoverAt(over, "puts the fire out", () => fire.isLife <= 0f);
        game.Picture($"church-fire-{before + 1}-out");
        if (script.myBucket.isEjectWater)
        {
            game.Tap(KeyBindings.Action);
        }

        game.Check(script.nbFireExtinguish > before, "the fire went out without counting");
    }
}
