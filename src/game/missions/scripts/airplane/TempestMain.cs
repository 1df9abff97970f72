/*
 * Flies an airplane or a helicopter through a storm and wins on reaching the end zone in a whole
 * aircraft. StartMission fixes the weather and the hour and calls ShakeAircraft, which raises the
 * airplane's own turbulence or gives the helicopter a new one. For the helicopter the gusts then
 * follow the flight: MessageInstruction strengthens them and Play eases them near the goal. OnWon
 * calms whichever aircraft was flown.
 */
namespace Skyvantor.Game.Missions;

/// <summary>A flight through a storm at dusk, by airplane or helicopter. Reaching the end zone is enough.</summary>
public sealed class TempestMain : MissionScript
{
    private const float Dusk = 0.84f;
    private const float FirstGusts = 0.4f;
    private const float FullGusts = 1f;
    private const float GustsNearGoal = 0.8f;
    private const float NearGoalMetres = 150f;

    private const string msgWarning = "小心,天气很 <color=orange>ba糟糕</color> ! 刮起 <color=red>大风</color> !";

    public int TotalStars = 1;
    public bool LandWater;
    public bool ReduceTurbulenceRunway = true;
    public float MaxTurbulence = 2f;
    public required SceneObject TempestFX;
    public string msgGoal = "飞越 <color=orange>风暴</color>,然后降落在 <color=lime>核电站</color>";

    /// <summary>
    /// Holds the airplane's own turbulence while the storm's value replaces it, so that OnWon can
    /// put it back.
    /// </summary>
    private float initTurbulence = 1f;
    /// <summary>
    /// ShakeAircraft sets either this or myTurbulenceHeli and leaves the other null, so the
    /// null-conditional assignments elsewhere act on the aircraft in use.
    /// </summary>
    private Turbulence? myTurbulence;
    private TurbulenceHeli? myTurbulenceHeli;

    protected override string ClosingMessage => "<color=lime>太棒了</color>, 你仍 <color=lime>活着</color> !";

    protected override float WinDelay => 3f;

    // Tested in play only and only for a whole aircraft with its pilot aboard: a wreck that slides into the zone, or
    // one left to fly on by a pilot who bailed out, wins nothing.
    protected override bool IsWon => IsInEndTrigger && Vehicle is FlyingVehicle { IsCrashed: false, IsJumpingOut: false };

    protected override void StartMission()
    {
        myHelipadWarn?.SetBlinking(true);
        // With rings to pass, the end zone becomes the destination later, in OnLastRingPassed.
        if (FirstCheck is null)
        {
            Map.SetDesitination(DestinationPos!);
        }

        // The automatic weather is stopped first, so that it does not replace the rain chosen on
        // the next line.
        Registry.myWeather.StartStopWeatherAuto(false);
        Registry.myWeather.SetSpecificWeather(Config.WeatherEnum.LightRain);
        Registry.myWeather.SetSpecificTime(Dusk);
        ShakeAircraft();
        TempestFX.SetActive(true);
    }

    protected override void ShowStars() => Hud.SetScore(NbStars == 0
        ? $"Star Collected : <color=orange>0 / {TotalStars}</color>"
        : $"星星收集 : <color=lime>{NbStars} / {TotalStars}</color>");

    protected override IEnumerable<Moment> MessageInstruction()
    {
        Say(msgGoal);
        yield return Moment.After(8f);
        // The helicopter's gusts rise from 0.4 to 1 after 8 s; an airplane has had MaxTurbulence
        // from the start.
        myTurbulenceHeli?.turbulenceForce = FullGusts;
        Say(msgWarning, 12f);
    }

    protected override void Play()
    {
        // Within 150 m the helicopter's gusts drop to 0.8, and they stay there if the pilot flies
        // away again, since the rise to 1 comes once, in MessageInstruction.
        if (ReduceTurbulenceRunway && Map.DestinationDist < NearGoalMetres)
        {
            myTurbulenceHeli?.turbulenceForce = GustsNearGoal;
        }
    }

    protected override void OnLastRingPassed() => Map.SetDesitination(DestinationPos!);

    protected override int RecordResult() => StarsForBothPickups;

    protected override void OnWon()
    {
        // Adds to the flag without clearing it, so a request made elsewhere survives when
        // LandWater is false.
        Registry.MissionMustRepawn |= LandWater;
        // The airplane had its turbulence before the mission, so the old force is put back; the
        // helicopter's was added by ShakeAircraft and is switched off.
        myTurbulence?.turbulenceForce = initTurbulence;
        myTurbulenceHeli?.Enabled = false;
    }

    private void ShakeAircraft()
    {
        if (Config.PlayerControl == Config.PlayerControlEnum.Airplane)
        {
            // The airplane must already carry a Turbulence, as its force is read on the next line
            // without a null check.
            myTurbulence = Airplane.Owner.Get<Turbulence>();
            initTurbulence = myTurbulence.turbulenceForce;
            myTurbulence.turbulenceForce = MaxTurbulence;
        }
        else
        {
            myTurbulenceHeli = Heli.Owner.Add(new TurbulenceHeli { turbulenceForce = FirstGusts });
        }
    }
}
