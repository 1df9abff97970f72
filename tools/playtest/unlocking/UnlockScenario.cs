/*
 * Plays through the car selection on a save with known stars and coins, and checks which cars it
 * lets the player take. Play picks a car for each unlock rule with ByRule, brings it on view with
 * Show, acts on it, and has Accepted compare the outcome with the expected one. The steps share
 * one save, so their order counts: the refused purchase must leave the coins whole for the next
 * one, and the wait ends only with the second launch.
 */
namespace Skyvantor.Playtest;

/// <summary>
/// In the car selection, with a save of a few stars and coins: a car that the stars unlock, one too dear, one bought,
/// one for a video and one that is waited for, ten days later; then the waited-for car is driven away.
/// </summary>
internal sealed class UnlockScenario : Scenario
{
    /// <summary>
    /// Both the saved amounts and the limits by which cars are picked, so the car list needs a star
    /// car and a coin car on either side of them.
    /// </summary>
    private const int StartStars = 8;
    private const int StartCoins = 2500;

    public override string Name => "unlock";

    public override void Play(Playthrough game)
    {
        game.Launch(SceneNames.FreeFlight, static () =>
        {
            Preferences.SetInt(SaveKeys.Stars, StartStars);
            Preferences.SetInt(SaveKeys.Coins, StartCoins);
        });
        CarPhysics parked = Rides.Nearest<CarPhysics>(game);
        Rides.OpenSelection(game, parked);
        SelectionUI selection = Config.MyManageDialog.mySelection;

        Show(game, ByRule(Config.UnlockTypeEnum.Star, rule => rule.Value <= StartStars));
        game.Check(!selection.UnlockPannel.IsActiveSelf, "a car within the stars is still locked");
        Show(game, ByRule(Config.UnlockTypeEnum.Star, rule => rule.Value > StartStars));
        game.Check(game.Reads("找到星星") && game.Sees("Unlock"), "a car beyond the stars does not say its rule");
        Accepted(game, selection, false, "beyond the stars");

        Config.CarEnum dear = ByRule(Config.UnlockTypeEnum.Cash, rule => rule.Value > StartCoins);
        Show(game, dear);
        game.Click("Buy");
        game.Check(Config.COINS == StartCoins && game.Reads("金币不足"), "a car too dear was sold, or not refused");
        Accepted(game, selection, false, "too dear");
        // The refused purchase ends in the shop, which has to be closed before the next car can be
        // shown.
        game.Until("sees the shop", () => game.Sees("Close"));
        game.Click("Close");
        game.Until("is back in the selection", () => game.Sees("GO"));
        game.Check(Preferences.GetInt($"vehicle-{(int)dear}") == 0, "the car too dear was given after all");

        Config.CarEnum cheap = ByRule(Config.UnlockTypeEnum.Cash, rule => rule.Value <= StartCoins);
        Show(game, cheap);
        game.Click("Buy");
        int price = (int)Rewards.Of((int)cheap).Value;
        // The coins were untouched until here, so a price of 2000 must leave exactly 500, and the
        // save must hold 1 for the car.
        game.Check(Config.COINS == StartCoins - price && Preferences.GetInt($"vehicle-{(int)cheap}") == 1,
            $"buying took {StartCoins - Config.COINS} coins of {price}");
        Accepted(game, selection, true, "bought");

        Config.CarEnum watched = ByRule(Config.UnlockTypeEnum.AdsReward, static _ => true);
        Show(game, watched);
        // With a rule of 3 videos, the lock is checked after 0, 1 and 2 of them; Accepted then
        // checks the car after the third.
        for (int video = 0; video < Rewards.Of((int)watched).Value; video++)
        {
            game.Check(!selection.CurrentVehicle.Unlock.IsMet, "a car was given before its videos were seen");
            game.Click("Watch");
            game.Pass(0.5f);
        }

        Accepted(game, selection, true, "for videos");

        Config.CarEnum awaited = ByRule(Config.UnlockTypeEnum.Time, static _ => true);
        Show(game, awaited);
        game.Check(game.Reads("等待时间") && game.Reads("h "), "a car to wait for shows no count-down");
        Accepted(game, selection, false, "before its time");
        float days = Rewards.Of((int)awaited).Value;
        game.Note($"stars {StartStars}, bought for {price} coins, refused at {Rewards.Of((int)dear).Value:0}, "
            + $"waited {days:0} days");

        // An hour beyond the full wait keeps the check off the exact moment of unlocking: 10 days
        // make 241 hours.
        game.Launch(SceneNames.FreeFlight, after: TimeSpan.FromDays(days) + TimeSpan.FromHours(1));
        Rides.OpenSelection(game, Rides.Nearest<CarPhysics>(game));
        selection = Config.MyManageDialog.mySelection;
        Show(game, awaited);
        Accepted(game, selection, true, "after its time");
        game.Tap(KeyBindings.Confirm);
        game.Until("drives it", () => Config.MyControl.MyVehicle is CarPhysics car && car.Id == (int)awaited, 20f);
    }

    /// <summary>
    /// Takes the first match in the manager's order, not the cheapest, and First throws when no car
    /// fits. The type is tested before the value, as stars, coins and days are not comparable.
    /// </summary>
    private static Config.CarEnum ByRule(Config.UnlockTypeEnum type, Func<Rewards.Rule, bool> suits) =>
        Config.MyVehicleManager.GetAllVehicle(Config.VehicleTypeEnum.Car)
            .Select(static row => (Config.CarEnum)row.GetID())
            .First(id => Rewards.Of((int)id) is var rule && rule.Type == type && suits(rule));

    /// <summary>Steps through the list with the arrow keys until the car is on view.</summary>
    private static void Show(Playthrough game, Config.CarEnum id)
    {
        SelectionUI selection = Config.MyManageDialog.mySelection;
        int row = selection.VehicleListSorted.FindIndex(vehicle => vehicle.GetID() == (int)id);
        // FindIndex gives -1 for a missing car, and row 0 belongs to the spawn point's own car, so
        // both fail.
        game.Check(row > 0, $"{id} is not listed after the spawn point's own car");
        Rides.Show(game, (int)id);
        game.Pass(0.6f);
        game.CheckTexts();
    }

    private static void Accepted(Playthrough game, SelectionUI selection, bool isAccepted, string what)
    {
        // Two signs must agree: an accepted car is the valid one with the unlock panel hidden, a
        // refused one is not valid and has the panel showing.
        bool isValid = selection.CurrentVehicleValid == selection.CurrentVehicle;
        game.Check(isValid == isAccepted && selection.UnlockPannel.IsActiveSelf != isAccepted,
            $"the car {what} is {(isValid ? "" : "not ")}the one GO boards");
    }
}
