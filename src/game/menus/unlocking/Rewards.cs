namespace Skyvantor.Game.Menus;

/// <summary>
/// What it takes to get each vehicle and each character. A player who wins the missions in order, with two stars
/// each, passes a star mark at every mission and can afford something new every two or three, while waiting and
/// videos give the rest at a pace of their own.
/// </summary>
public static class Rewards
{
    /// <summary>The characters, by their saved number.</summary>
    public static IReadOnlyList<Rule> Characters { get; } =
    [
        Free,
        Stars(6),
        Coins(1500),
        Videos(2),
        Stars(20),
        Days(2),
        Coins(5000),
        Stars(45),
    ];

    /// <summary>The vehicles, by the ids of their four kinds.</summary>
    public static IReadOnlyDictionary<int, Rule> Vehicles { get; } = new Dictionary<int, Rule>
    {
        [(int)Config.AircraftEnum.Cesna] = Free,
        [(int)Config.AircraftEnum.CesnaWater] = Free,
        [(int)Config.AircraftEnum.Pipper] = Stars(2),
        [(int)Config.AircraftEnum.PipperWater] = Stars(14),
        [(int)Config.AircraftEnum.PLZ104] = Stars(24),
        [(int)Config.AircraftEnum.KingB200] = Stars(30),
        [(int)Config.AircraftEnum.B777] = Stars(38),
        [(int)Config.AircraftEnum.CL415] = Stars(50),
        [(int)Config.AircraftEnum.F14] = Stars(60),
        [(int)Config.AircraftEnum.B747] = Stars(90),
        [(int)Config.AircraftEnum.B600] = Coins(2500),
        [(int)Config.AircraftEnum.Aero] = Coins(4000),
        [(int)Config.AircraftEnum.G100] = Coins(6000),
        [(int)Config.AircraftEnum.A380] = Coins(20000),
        [(int)Config.AircraftEnum.CanadairWater] = Days(5),
        [(int)Config.AircraftEnum.Hawk] = Days(7),
        [(int)Config.AircraftEnum.A6M2Water] = Videos(2),
        [(int)Config.AircraftEnum.P180] = Videos(4),

        [(int)Config.HeliEnum.Ecureuil] = Free,
        [(int)Config.HeliEnum.R22] = Stars(4),
        [(int)Config.HeliEnum.Bell206] = Stars(10),
        [(int)Config.HeliEnum.Hughes] = Stars(16),
        [(int)Config.HeliEnum.Dolphin] = Stars(22),
        [(int)Config.HeliEnum.Bell412] = Stars(28),
        [(int)Config.HeliEnum.Mi8] = Stars(35),
        [(int)Config.HeliEnum.SeaKing] = Stars(40),
        [(int)Config.HeliEnum.V22Osprey] = Stars(75),
        [(int)Config.HeliEnum.Eurocopter] = Coins(3000),
        [(int)Config.HeliEnum.Apache] = Coins(8000),
        [(int)Config.HeliEnum.SuperCobra] = Coins(12000),
        [(int)Config.HeliEnum.Police1] = Days(3),
        [(int)Config.HeliEnum.DolphinPolice] = Days(14),
        [(int)Config.HeliEnum.BellUH1] = Videos(3),

        [(int)Config.CarEnum.Zubra] = Free,
        [(int)Config.CarEnum.Sky] = Stars(8),
        [(int)Config.CarEnum.Muscle] = Stars(18),
        [(int)Config.CarEnum.Rock] = Stars(32),
        [(int)Config.CarEnum.L12] = Stars(100),
        [(int)Config.CarEnum.Van] = Coins(2000),
        [(int)Config.CarEnum.A8] = Coins(10000),
        [(int)Config.CarEnum.Comet] = Days(10),
        [(int)Config.CarEnum.RockPickup] = Videos(1),

        [(int)Config.BoatEnum.JetskiSeadoo] = Free,
        [(int)Config.BoatEnum.ZodiacOpen7] = Stars(12),
        [(int)Config.BoatEnum.VedetteD34] = Stars(26),
        [(int)Config.BoatEnum.OffshorePro] = Stars(55),
        [(int)Config.BoatEnum.JetskiRXT230] = Coins(1000),
        [(int)Config.BoatEnum.ZodiacPro6] = Coins(3500),
        [(int)Config.BoatEnum.YachtPrestige] = Coins(15000),
        [(int)Config.BoatEnum.ZodiacMedline] = Days(1),
        [(int)Config.BoatEnum.VedetteLeader] = Videos(3),
        [(int)Config.BoatEnum.OffshoreX12] = Videos(5),
    };

    private static Rule Free => new(Config.UnlockTypeEnum.PreUnlocked, 0f);

    /// <summary>The rule of a vehicle; one that the table does not know is free.</summary>
    public static Rule Of(int vehicleId) => Vehicles.GetValueOrDefault(vehicleId, Free);

    /// <summary>Gives every vehicle of the catalogue its rule.</summary>
    public static void Apply(IEnumerable<VehicleOne> catalogue)
    {
        foreach (VehicleOne vehicle in catalogue)
        {
            (vehicle.UnlockType, vehicle.UnlockValue) = Of(vehicle.GetID());
        }
    }

    private static Rule Stars(int stars) => new(Config.UnlockTypeEnum.Star, stars);

    private static Rule Coins(int coins) => new(Config.UnlockTypeEnum.Cash, coins);

    private static Rule Days(int days) => new(Config.UnlockTypeEnum.Time, days);

    private static Rule Videos(int videos) => new(Config.UnlockTypeEnum.AdsReward, videos);

    /// <param name="Value">Stars, coins, days since the first launch, or videos, by the type.</param>
    public readonly record struct Rule(Config.UnlockTypeEnum Type, float Value);
}
