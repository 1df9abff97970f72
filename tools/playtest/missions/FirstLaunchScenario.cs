namespace Skyvantor.Playtest;

/// <summary>
/// A new player's first session: an empty data folder, the consent, the menu and the loading screen, the first
/// helicopter flight lost by a missed ring, retried and won, then home to the menu. After a restart the menu still
/// shows the stars and coins that were won.
/// </summary>
internal sealed class FirstLaunchScenario : Scenario
{
    public override string Name => "first-launch";

    public override void Play(Playthrough game)
    {
        MenuScenario.FirstLaunch(game);
        (string stars, string coins) fresh = Shown();
        game.Check(game.Reads(fresh.stars) && game.Reads(fresh.coins), "the menu does not show the stars and coins");
        IntoTheWorld(game);

        MissedRingScenario.Lose(game);
        new TutorialHeliScenario().Win(game);
        MenuScenario.ComeHome(game);
        (string stars, string coins) won = Shown();
        game.Check(won.stars != fresh.stars && won.coins != fresh.coins, "the win paid no stars or no coins");
        game.Check(game.Reads(won.stars) && game.Reads(won.coins), "the menu does not show what was won");

        game.Launch(SceneNames.Menu);
        MenuScenario.OnMenu(game);
        game.Check(!game.Sees("OK"), "the consent was asked for again after a restart");
        game.Check(Shown() == won, $"after a restart the menu has {Shown()}, not {won}");
        game.Check(game.Reads(won.stars) && game.Reads(won.coins), "after a restart the menu does not show them");
        game.Note($"kept {won.stars} stars and {won.coins} coins");
    }

    /// <summary>The stars and the coins, as the menu writes them.</summary>
    private static (string Stars, string Coins) Shown() =>
        (Purse.StarsText, Utils.FormatSpaceNumber(Config.COINS));

    private static void IntoTheWorld(Playthrough game)
    {
        game.Click("Play");
        game.Until("sees the loading screen", () => game.Reads("加载中"));
        game.Until("is offered GO", () => game.Sees("GO"));
        game.Click("GO");
        game.Until("is in the world", () => Scenes.Current == SceneNames.FreeFlight && Config.IsInWorld, 60f);
    }
}
