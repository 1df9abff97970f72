/*
 * Assembles one canvas in a fixed order: input components first, then a shared widget, then the
 * modes under it, and last the manager that receives references to their parts. Input flows from
 * the buttons to the InputClavier handlers passed into the modes, to ToolLights for the light
 * switches, or to a component beside the controls. Build must finish the modes before it fills in
 * the manager, because the initializer reads their widgets and hangs further hints on them.
 * Nothing is kept in static state, so a second call would build a second, separate set.
 */
namespace Skyvantor.Content.Screens;

/// <summary>The on-screen controls of all five modes, and the manager that switches between them.</summary>
public static class ControlCanvases
{
    /// <summary>The controls lie behind every other screen.</summary>
    public const int SortOrder = 0;

    /// <summary>
    /// Of the hints placed here, the lift hint alone departs from this height, with 54.
    /// </summary>
    private const float HintHeight = 58f;

    /// <summary>What is added to the manager's <c>CanvasAllControl</c> is hidden together with the controls.</summary>
    public static ControlManager Build(SceneObject root)
    {
        Canvas canvas = Canvas.Create(root, "Controls", SortOrder);
        // These components sit on the canvas's owner and not under the shared widget, so hiding
        // CanvasAllControl does not take them along.
        canvas.Owner.Add(new PlayerMove());
        canvas.Owner.Add(new InputGyro());
        // Kept in a variable because its handlers go into the buttons as these are built, so it
        // has to exist before the modes do.
        InputClavier input = canvas.Owner.Add(new InputClavier());
        Widget shared = canvas.Add("All", Place.Fill());
        // The pad fills the whole canvas and is added before the modes. Later siblings are drawn
        // over earlier ones, as the horizon's bezel over its window shows, so added last it would
        // lie on top of the other controls.
        CtrlCenterPad viewPad = shared.Add("View pad", Place.Fill()).Owner.Add(new CtrlCenterPad());
        var walking = new WalkingControls(shared, input);
        var heli = new HelicopterControls(shared, input);
        var plane = new AirplaneControls(shared, input);
        var car = new DrivingControls(shared, "Car");
        var boat = new DrivingControls(shared, "Boat");
        // The returned button is dropped here: it reaches the camera through its own click
        // handler, and the manager is given no view button for the boat.
        boat.Root.ViewButton(ControlParts.SwitchPlace(0));
        // The boost button reports to OnClickBrake, and AddBoost also stores it as the patron's
        // Brake, so follow the wiring and not the names. The manager takes the gauge's parent as
        // goNosButton, so the gauge must stay a direct child of the button.
        ImageWidget boostGauge = car.AddBoost(input.OnClickBrake);
        // The initializer runs from top to bottom before the manager itself is added. WireLights
        // therefore adds its component to the canvas first, and the hints are created after the
        // controls of their mode, which puts them in front of those controls.
        return canvas.Owner.Add(new ControlManager
        {
            CanvasAllControl = shared.Owner,
            ctrlCenterPad = viewPad,
            myLightsTool = canvas.Owner.Add(WireLights(plane, heli)),

            CanvasCharacterControl = walking.Root.Owner,
            ctrlJoystickChar = walking.Stick,
            goJumpBTChar = walking.Jump.Owner,
            goParagliderBTChar = walking.Paraglider.Owner,

            CanvasAirplaneControl = plane.Root.Owner,
            ctrlThrottle = plane.Throttle,
            ctrlPitchRoll = plane.Stick,
            ctrlGears = plane.Gear,
            myCtrlCamera = plane.View,
            myEngineTool = plane.Engine,
            myRadio = plane.Radio,
            myDoor = plane.Doors,
            mySeatbelt = plane.Seatbelts,
            myToolspeed = plane.Speed,
            goActionAircraft = plane.Tools.Owner,
            goActionAircraftBT = plane.Water,

            CanvasHeliControl = heli.Root.Owner,
            ctrlThrottleHeli = heli.Lever,
            ctrlTurnHeli = heli.Stick,
            ctrlEngineHeli = heli.Engine,
            myToolspeedHeli = heli.Speed,
            myCtrlCameraHeli = heli.View,
            myRadioHeli = heli.Radio,
            goCameraBTHeli = heli.View.Owner,
            goActionHeli = heli.Tools.Owner,
            goActionHeliWaterBT = heli.Water,
            goActionHeliDockerBT = heli.Magnet,
            goActionHeliFire = heli.Weapons.Owner,
            goActionHeliFireBT = heli.Fire,

            CanvasCarControl = car.Root.Owner,
            ctrlTurnCar = car.Patron.ctrlPadX,
            ctrlGazCar = car.Patron.ctrlPadY,
            patronCar = car.Patron,
            goNosButton = boostGauge.Owner.Parent!,
            imgNosCar = boostGauge,

            CanvasBoatControl = boat.Root.Owner,
            ctrlTurnBoat = boat.Patron.ctrlPadX,
            ctrlGazBoat = boat.Patron.ctrlPadY,
            patronBoat = boat.Patron,

            TutoStart = plane.StartHint,
            TutoParaglider = walking.ParagliderHint,
            TutoGPS = MapHint.Build(shared, HintHeight),
            TutoGaz = plane.Root.Hint(
                "Throttle hint", Place.BottomLeft(8f, 334f, 150f, HintHeight), "推<color=orange>油门</color>",
                    "Throttle up", keys: Key.W),
            TutoGazLand = plane.Root.Hint(
                "Landing hint", Place.BottomLeft(8f, 334f, 150f, HintHeight), "收<color=orange>油门</color>",
                    "Throttle back", keys: Key.S),
            TutoPad = plane.Root.Hint(
                "Stick hint", Place.BottomRight(14f, 220f, 200f, HintHeight), "向后拉<color=orange>操纵杆</color>",
                    "Pull back to climb", keys: Key.Down),
            TutoBrake = plane.Root.Hint(
                "Brake hint", Place.BottomLeft(138f, 136f, 96f, HintHeight), "<color=orange>刹车</color>", "Brake",
                    keys: KeyBindings.Brake),
            TutoGears = plane.Root.Hint(
                "Gear hint", Place.BottomRight(191f, 136f, 130f, HintHeight), "<color=orange>起落架</color>",
                    "Landing gear", keys: KeyBindings.Gear),
            TutoDropWaterAircraft = plane.Root.Hint(
                "Drop hint", Place.BottomRight(191f, 136f, 130f, HintHeight), "<color=orange>洒水</color>",
                    "Drop the water", keys: KeyBindings.Action),
            TutoFillWater = plane.Root.Hint(
                "Fill hint", Place.Bottom(0f, 230f, 260f, HintHeight), "贴着<color=orange>水面</color>取水",
                    "Skim the water to fill up"),
            TutoStartHeli = heli.Root.Hint(
                "Start hint", Place.BottomLeft(196f, 136f, 120f, HintHeight), "启动<color=orange>引擎</color>",
                    "Start the engine", keys: KeyBindings.Engine),
            TutoGazHeli = heli.Root.Hint(
                "Lift hint", Place.BottomLeft(24f, 262f, 180f, 54f), "<color=orange>上升</color>和下降",
                    "Climb and descend", keys: [Key.W, Key.S]),
            TutoPadHeli = heli.Root.Hint(
                "Stick hint", Place.BottomRight(24f, 220f, 180f, HintHeight), "<color=orange>前进</color>和转向",
                    "Fly forward and turn", keys: [Key.Up, Key.Down, Key.Left, Key.Right]),
            TutoActionHeli = heli.Root.Hint(
                "Action hint", Place.BottomRight(196f, 144f, 128f, HintHeight), "<color=orange>释放</color>", "Release",
                    keys: KeyBindings.Action),
            TutoActionHeliFire = heli.Root.Hint(
                "Fire hint", Place.BottomRight(196f, 144f, 128f, HintHeight), "<color=orange>发射</color>", "Fire",
                    keys: KeyBindings.Action),
            TutoAboveFire = heli.Root.Hint(
                "Above fire hint", Place.Bottom(0f, 230f, 260f, HintHeight), "飞到<color=orange>火焰</color>上方",
                    "Fly above the fire"),
        });
    }

    /// <summary>
    /// Ties the light switches and ToolLights together in both directions: the tool gets the
    /// buttons, and the buttons get the tool's handlers. Both modes must be built already, since
    /// their buttons are read here.
    /// </summary>
    private static ToolLights WireLights(AirplaneControls plane, HelicopterControls heli)
    {
        // The tool needs the buttons and the buttons need the tool's methods, so neither can be
        // complete when it is made. The buttons come first without a handler, then the tool, then
        // the handlers.
        var lights = new ToolLights
        {
            ctrlButtonLightPosition = plane.PositionLights,
            ctrlButtonLightLanding = plane.LandingLights,
            ctrlButtonLightCollision = plane.CollisionLights,
            ctrlButtonLightPositionHeli = heli.PositionLights,
            ctrlButtonLightLandingHeli = heli.LandingLights,
        };
        // Plain assignment replaces any handler the button already holds, so one passed to Switch
        // for these buttons would be lost here.
        plane.PositionLights.OnClick = lights.OnClickLightPosition;
        plane.LandingLights.OnClick = lights.OnClickLightLanding;
        plane.CollisionLights.OnClick = lights.OnClickLightCollision;
        heli.PositionLights.OnClick = lights.OnClickLightPositionHeli;
        heli.LandingLights.OnClick = lights.OnClickLightLandingHeli;
        // The tool is not yet on a scene object; the caller adds it to the canvas's owner and
        // stores it in the manager.
        return lights;
    }
}
