namespace Skyvantor.Tests;

/// <summary>The table of what each vehicle and character costs, and how it spreads over the missions.</summary>
public sealed class RewardsTests : EngineTest
{
    /// <summary>What a mission pays for one star, about that of the first ones.</summary>
    private const int MissionPay = 600;

    private static readonly int[] starters =
    [
        (int)Config.AircraftEnum.Cesna, (int)Config.AircraftEnum.CesnaWater, (int)Config.HeliEnum.Ecureuil,
        (int)Config.CarEnum.Zubra, (int)Config.BoatEnum.JetskiSeadoo,
    ];

    [Fact]
    public void EveryModelAndCharacterHasARuleAndOnlyTheStartersAreFree()
    {
        int[] ids =
        [
            .. Enum.GetValues<Config.AircraftEnum>().Cast<int>(), .. Enum.GetValues<Config.HeliEnum>().Cast<int>(),
            .. Enum.GetValues<Config.CarEnum>().Cast<int>(), .. Enum.GetValues<Config.BoatEnum>().Cast<int>(),
        ];
        Assert.Equal(52, ids.Length);
        Assert.Equal([.. ids.Order()], Rewards.Vehicles.Keys.Order());
        Assert.Equal(ManageMission.CharacterCount, Rewards.Characters.Count);

        Rewards.Rule[] all = [.. Rewards.Vehicles.Values, .. Rewards.Characters];
        Assert.Equal(Enum.GetValues<Config.UnlockTypeEnum>(), all.Select(rule => rule.Type).Distinct().Order());
        Rewards.Rule[] paid = [.. all.Where(rule => rule.Type != Config.UnlockTypeEnum.PreUnlocked)];
        Assert.All(paid, rule => Assert.True(rule.Value > 0f));
        int[] free = [.. ids.Where(id => Rewards.Of(id).Type == Config.UnlockTypeEnum.PreUnlocked)];
        Assert.Equal(starters.Order(), free.Order());
        Assert.Equal(Config.UnlockTypeEnum.PreUnlocked, Rewards.Characters[0].Type);
    }

    /// <summary>
    /// Winning the missions in order, buying the cheapest thing it can afford whenever it can, a player never plays
    /// two missions in a row without getting something new, whether it wins them with one star or with three.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void APlayerWhoWinsTheMissionsInOrderGetsSomethingNewEveryMissionOrTwo(int starsEach)
    {
        List<Rewards.Rule> waiting =
        [
            .. Rewards.Vehicles.Values.Concat(Rewards.Characters)
                .Where(rule => rule.Type is Config.UnlockTypeEnum.Star or Config.UnlockTypeEnum.Cash)
                .OrderBy(rule => rule.Value),
        ];
        (int stars, int coins, int dryMissions) = (0, 0, 0);
        for (int mission = 1; mission <= Config.NbMission; mission++)
        {
            stars += starsEach;
            coins += WinGui.Reward(MissionPay, starsEach);
            int before = waiting.Count;
            waiting.RemoveAll(rule => rule.Type == Config.UnlockTypeEnum.Star && rule.Value <= stars);
            Rewards.Rule? bought = waiting.FirstOrDefault(rule =>
                rule.Type == Config.UnlockTypeEnum.Cash && rule.Value <= coins);
            if (bought is { } price)
            {
                coins -= (int)price.Value;
                waiting.Remove(price);
            }

            dryMissions = waiting.Count < before ? 0 : dryMissions + 1;
            Assert.True(dryMissions < 2, $"nothing new after missions {mission - 1} and {mission}");
        }
    }

    [Fact]
    public void TheCatalogueCarriesTheTable()
    {
        GameContent.Install();
        var root = new SceneObject("World");
        Fleet.Build(root);
        List<VehicleOne> rows = root.FindAllInChildren<VehicleOne>(includeInactive: true);
        Assert.NotEmpty(rows);
        Assert.All(rows, row => Assert.Equal(Rewards.Of(row.GetID()), new(row.UnlockType, row.UnlockValue)));
    }
}
