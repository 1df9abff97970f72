/*
 * Shows the speed of the walker or vehicle and adds up distance frame by frame. OnFrame feeds
 * ShowSpeed and the statistics, and CountRide also extends the free ride's own distance while that
 * is not negative. EndFreeRide moves a long enough ride into unpaidKm, and AddFreeFlightCoins
 * turns it into coins after a delay.
 */
namespace Skyvantor.Game.InGameUi;

// The speed readout, the distance travelled, and the coins that a free ride earns.
public sealed partial class ManageDialog
{
    private const float NotCounted = -1f;
    /// <summary>
    /// A speed of 30 held for 10 seconds counts as 300 × 0.003 = 0.9, still short of
    /// ShortestPaidKm.
    /// </summary>
    private const float CountedKmPerMetre = 0.003f;
    private const float ShortestPaidKm = 1f;
    private const float WalkingReadoutFactor = 3f;
    private const float PayAfterSeconds = 1f;
    private const float TotalAfterSeconds = 1.6f;

    public required TextWidget SpeedText;

    /// <summary>The popup of a free ride's coins.</summary>
    public required Template goAddCoins;

    /// <summary>
    /// Distance of ended rides awaiting payment. It is added to, not overwritten, so a ride that
    /// ends before the last one is paid does not erase it.
    /// </summary>
    private float unpaidKm;
    /// <summary>
    /// Null until the first readout, so that even a speed of 0 is written once.
    /// </summary>
    private int? shownSpeed;

    public void AddFreeFlightCoins()
    {
        // Fractions of a coin are dropped: 1.25 km at a price of 50 gives 62.5, paid as 62.
        int coins = Scalar.FloorToInt(unpaidKm * Registry.FreeflightCashPrice);
        Purse.Add(coins);
        goAddCoins.Instantiate(CanvasIngame.Transform).Get<GiveFreeflightCoins>().SetParameters(coins, unpaidKm);
        // The purse is credited at once, but the total on screen follows later, after the popup
        // has appeared.
        Delay(RefreshCoinUI, TotalAfterSeconds);
        unpaidKm = 0f;
    }

    protected override void OnFrame()
    {
        VehiclePhysics? vehicle = Controls.MyVehicle;
        // The character is tested first, so a vehicle still held by Controls does not count while
        // the player walks.
        if (Config.PlayerControl == Config.PlayerControlEnum.Character && Config.MyCharacter.Exists())
        {
            ShowSpeed(Config.MyCharacter.Speed * WalkingReadoutFactor);
            Config.StatDistance += CountedKm(Config.MyCharacter.Speed);
        }
        else if (vehicle.Exists())
        {
            ShowSpeed(ReadoutOf(vehicle));
            CountRide(vehicle);
        }
    }

    private static float CountedKm(float speed) => MathF.Abs(speed) * Clock.FrameTime * CountedKmPerMetre;

    private static float ReadoutOf(VehiclePhysics vehicle) => vehicle switch
    {
        AircraftPhysics => Controls.myToolspeed.avgSpeed,
        HelicopterPhysics => Controls.myToolspeedHeli.avgSpeed,
        _ => vehicle.Speed * vehicle.coefRealVitesse,
    };

    private static void CountRide(VehiclePhysics vehicle)
    {
        float km = CountedKm(vehicle.Speed);
        Config.StatDistance += km;
        if (Registry.FreeflightVehicleDistance >= 0f)
        {
            Registry.FreeflightVehicleDistance += km;
        }

        if (vehicle is AircraftPhysics { Status: AircraftPhysics.StatusEnum.Fly }
            or HelicopterPhysics { IsOnGround: false })
        {
            Config.StatTimeflight += Clock.FrameTime;
        }
    }

    /// <summary>A car's speed is signed, negative in reverse; a speedometer shows how fast, not which way.</summary>
    private void ShowSpeed(float speed)
    {
        int whole = Scalar.RoundToInt(MathF.Abs(speed));
        if (whole != shownSpeed)
        {
            shownSpeed = whole;
            SpeedText.Text = whole.ToString();
        }
    }

    /// <summary>Takes the distance now, as the player may be on another ride by the time it is paid.</summary>
    private void EndFreeRide()
    {
        // Rides under 1 km earn nothing, and their distance is dropped by the reset below.
        // NotCounted fails this test as well, so calling twice pays once.
        if (Registry.FreeflightVehicleDistance >= ShortestPaidKm)
        {
            unpaidKm += Registry.FreeflightVehicleDistance;
            Delay(AddFreeFlightCoins, PayAfterSeconds);
        }

        Registry.FreeflightVehicleDistance = NotCounted;
    }
}
