/*
 * Names the kinds of vehicle, model, place, mission and scene that the game tells apart. Most of
 * these enums number from 0, while the four model enums start at 1, 101, 201 and 301.
 */
namespace Skyvantor.Game.Core;

public static partial class Config
{
    /// <summary>Whom the player controls.</summary>
    public enum PlayerControlEnum
    {
        Car,
        Character,
        Airplane,
        Helicopter,
        Boat,
        /// <summary>
        /// Has the value 5, not 0, so a field left at its default reads Car; Config.Reset therefore
        /// sets None explicitly.
        /// </summary>
        None,
    }

    /// <summary>What lies under a vehicle.</summary>
    public enum GroundEnum
    {
        None,
        Ground,
        Water,
    }

    /// <summary>
    /// Ordered differently from PlayerControlEnum, where Car is 0 and Airplane 2, so convert
    /// between the two by name and not by a cast.
    /// </summary>
    public enum VehicleTypeEnum
    {
        Airplane,
        Car,
        Heli,
        Boat,
    }

    /// <summary>The four kinds of model share one range of ids, so a bare int names one model.</summary>
    public enum AircraftEnum
    {
        /// <summary>
        /// Numbering runs on from here to F14 at 18, and 0 names no model. A member inserted in the
        /// middle shifts the ids after it.
        /// </summary>
        Cesna = 1,
        B600,
        B777,
        CanadairWater,
        Pipper,
        Aero,
        P180,
        PLZ104,
        CL415,
        CesnaWater,
        A6M2Water,
        PipperWater,
        A380,
        B747,
        KingB200,
        G100,
        Hawk,
        F14,
    }

    /// <summary>
    /// Takes 101 to 109; more than 91 further models would run into the helicopters at 201.
    /// </summary>
    public enum CarEnum
    {
        Zubra = 101,
        Sky,
        A8,
        Muscle,
        RockPickup,
        Van,
        Rock,
        Comet,
        L12,
    }

    public enum HeliEnum
    {
        Ecureuil = 201,
        Eurocopter,
        Bell412,
        Hughes,
        Dolphin,
        Apache,
        Mi8,
        SuperCobra,
        Bell206,
        SeaKing,
        Police1,
        R22,
        DolphinPolice,
        BellUH1,
        V22Osprey,
    }

    /// <summary>
    /// Takes 301 to 310, the highest of the four ranges.
    /// </summary>
    public enum BoatEnum
    {
        JetskiSeadoo = 301,
        JetskiRXT230,
        ZodiacOpen7,
        ZodiacPro6,
        ZodiacMedline,
        VedetteD34,
        VedetteLeader,
        YachtPrestige,
        OffshoreX12,
        OffshorePro,
    }

    /// <summary>The zones of the map.</summary>
    public enum AirportEnum
    {
        City,
        Nuclear,
        Campaign,
        Desert,
        Port,
        Island,
        Church,
        Lake,
        Japan,
        Middle,
        Track,
    }

    /// <summary>Decides a mission's panels and the wording of its goals.</summary>
    public enum MissionTypeEnum
    {
        Timeleft,
        Stars,
        ChecklistStar,
        ChecklistSatisfaction,
        BucketStar,
        ChecklistFollow,
        ChecklistRings,
        RazmotteStar,
        DockerStar,
        TimeleftStar,
        Race,
        Rockets,
        CheckpointCar,
        Gangster,
    }

    public enum UnlockTypeEnum
    {
        PreUnlocked,
        Star,
        Cash,
        Time,
        AdsReward,
    }

    /// <summary>
    /// PartlyCloudy is 3 and PartlyCloudy2 is 7, so a test for one doesn't match the other.
    /// </summary>
    public enum WeatherEnum
    {
        Foggy,
        LightRain,
        LightSnow,
        PartlyCloudy,
        MostlyCloudy,
        Sunny,
        MostlyClear,
        PartlyCloudy2,
    }

    public enum SceneEnum
    {
        Game,
        Garage,
        Menu,
    }
}
