namespace Skyvantor.Playtest;

/// <summary>
/// The shop in the menu: each page, a video that pays at once, the follow buttons with no link set, and the way
/// back by Close and by the back key. Then in the world's car selection: the arrows and a card by the pointer, a
/// car too dear, whose Buy opens the shop over the world, the same shop there, and Back; last, a car driven away,
/// with the left-hand layout switched and switched back in its pause.
/// </summary>
internal sealed class ShopScenario : Scenario
{
    private const int VideoCoins = 1000;

    private static readonly string[] Networks = ["Facebook", "Instagram", "Youtube"];

    public override string Name => "shop";

    public override void Play(Playthrough game)
    {
        MenuScenario.FirstLaunch(game);
        game.Click("Shop");
        EveryPage(game);
        game.Click("Close");
        MenuScenario.OnMenu(game);
        game.Check(game.Reads(Utils.FormatSpaceNumber(Config.COINS)), "the menu does not show the coins of the video");
        game.Click("Shop");
        game.Until("sees the shop", () => game.Sees("Close"));
        game.Tap(KeyBindings.Pause);
        MenuScenario.OnMenu(game);

        MenuScenario.IntoTheWorld(game);
        SelectionAndItsShop(game);
        LeftHandInACar(game);
    }

    /// <summary>Each tab shows its page; the video pays; the follows say no link is set and pay nothing.</summary>
    private static void EveryPage(Playthrough game)
    {
        game.Until("sees the shop", () => game.Sees("Close"));
        foreach ((string tab, string shows) in (ReadOnlySpan<(string, string)>)
        [
            ("Follow", "Follow us"), ("Stars", "unlock aircraft"), ("Coins", "pay coins too"),
            ("Video", "Watch a video"),
        ])
        {
            game.Click(tab);
            game.Check(game.Reads(shows), $"the {tab} page does not show");
            game.CheckTexts();
        }

        int coins = Config.COINS;
        game.Click("Watch a video");
        game.Until("is paid for the video", () => Config.COINS == coins + VideoCoins && game.Reads("你已获得"));
        game.Check(Preferences.GetInt(SaveKeys.Coins) == Config.COINS, "the video's coins were not saved");

        game.Click("Follow");
        foreach (string network in Networks)
        {
            game.Click(network);
            game.Check(game.Reads("No link is set"), $"{network} did not say that its link is not set");
        }

        game.Check(Config.COINS == coins + VideoCoins, "following with no link set paid");
        game.Check(game.OpenedLinks.Count == 0, $"opened {string.Join(", ", game.OpenedLinks)}");
    }

    private static void SelectionAndItsShop(Playthrough game)
    {
        Rides.OpenSelection(game, Rides.Nearest<CarPhysics>(game));
        SelectionUI selection = Config.MyManageDialog.mySelection;
        int first = selection.CurrentVehiclePosUi;
        game.Click("Next");
        game.Check(selection.CurrentVehiclePosUi == first + 1, "Next did not show the next car");
        game.Click("Previous");
        game.Check(selection.CurrentVehiclePosUi == first, "Previous did not show the car before");
        game.Click(selection.Rows[2].Owner.Get<Widget>());
        game.Check(selection.CurrentVehiclePosUi == 2, "a card that was clicked is not on view");

        while (selection.CurrentVehicle.Unlock is not { Type: Config.UnlockTypeEnum.Cash } rule
            || rule.Value <= Config.COINS)
        {
            game.Check(selection.CurrentVehiclePosUi < selection.Rows.Count - 1, "no car is too dear");
            game.Click("Next");
            game.Pass(0.2f);
        }

        int coins = Config.COINS;
        game.Click("Buy");
        game.Check(Config.COINS == coins && game.Reads("金币不足"), "a car too dear was sold, or not refused");
        game.Until("sees the shop over the world", () => game.Sees("Close") && Config.Step == Config.stepShop);
        EveryPage(game);
        game.Click("Close");
        game.Until("is back in the selection", () => game.Sees("GO") && Config.Step == Config.stepSelection);
        game.Check(game.Reads(Utils.FormatSpaceNumber(Config.COINS)), "the selection does not show the new coins");
        game.Click("Back");
        game.Until("is on foot again", static () =>
            Config.Step != Config.stepSelection && Config.MyCharacter.canControl);
    }

    private static void LeftHandInACar(Playthrough game)
    {
        Rides.OpenSelection(game, Rides.Nearest<CarPhysics>(game));
        game.Click("GO");
        game.Until("drives", static () => Config.MyControl.MyVehicle is CarPhysics && Config.IsInWorld, 20f);
        game.Tap(KeyBindings.Pause);
        game.Until("sees the pause", () => game.Sees("Resume"));
        bool leftHand = Config.leftHand;
        game.Click("Left hand");
        game.Check(Config.leftHand != leftHand && Preferences.GetInt(SaveKeys.LeftHand) == (leftHand ? 0 : 1),
            "the left-hand layout did not change, or was not kept");
        game.Click("Left hand");
        game.Check(Config.leftHand == leftHand, "the left-hand layout did not change back");
        game.Click("Resume");
        game.Until("drives on", () => !game.Sees("Resume"));
    }
}
