/*
 * Passes clicks on the light buttons to the LightsManager of the airplane or the helicopter.
 * SetCurrentState goes the other way and copies the lights' flags to the buttons of the craft that
 * Config.PlayerControl names. No light state is kept here.
 */
namespace Skyvantor.Game.Controls;

/// <summary>The light switches of both kinds of aircraft.</summary>
public sealed class ToolLights : Component
{
    public required CtrlButton ctrlButtonLightPosition;
    public required CtrlButton ctrlButtonLightLanding;
    public required CtrlButton ctrlButtonLightCollision;
    public required CtrlButton ctrlButtonLightPositionHeli;
    public required CtrlButton ctrlButtonLightLandingHeli;

    /// <summary>
    /// Read anew at each use, so it follows a change of airplane; MyAircraft must be set before a
    /// click or SetCurrentState gets here.
    /// </summary>
    private static LightsManager AirplaneLights => Config.MyControl.MyAircraft!.thisLights;

    private static LightsManager HeliLights => Config.MyControl.MyHeli!.thisLights;

    public void OnClickLightPosition(bool on) => AirplaneLights.SetLightPosition(on);

    public void OnClickLightLanding(bool on) => AirplaneLights.SetLightLanding(on);

    public void OnClickLightCollision(bool on) => AirplaneLights.SetLightCollision(on);

    /// <summary>
    /// One switch drives two lights here, so position and collision change together.
    /// </summary>
    public void OnClickLightPositionHeli(bool on)
    {
        HeliLights.SetLightPosition(on);
        HeliLights.SetLightCollision(on);
    }

    public void OnClickLightLandingHeli(bool on) => HeliLights.SetLightLanding(on);

    /// <summary>Sets the switches to the lights of the aircraft that the player controls.</summary>
    public void SetCurrentState()
    {
        if (Config.PlayerControl == Config.PlayerControlEnum.Airplane)
        {
            ctrlButtonLightPosition.SetState(AirplaneLights.blightPosition, fromPC: true);
            ctrlButtonLightCollision.SetState(AirplaneLights.blightCollision, fromPC: true);
            ctrlButtonLightLanding.SetState(AirplaneLights.blightLanding, fromPC: true);
        }
        else if (Config.PlayerControl == Config.PlayerControlEnum.Helicopter)
        {
            // Only the position flag is read back, since this switch sets collision to the same
            // value.
            ctrlButtonLightPositionHeli.SetState(HeliLights.blightPosition, fromPC: true);
            ctrlButtonLightLandingHeli.SetState(HeliLights.blightLanding, fromPC: true);
        }
    }
}
