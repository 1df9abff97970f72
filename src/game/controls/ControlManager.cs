/*
 * Keeps track of whom the player controls; other code reaches it through Config.MyControl, which
 * OnWake sets. OnStart prepares the keyboard input and the pads, and OnFrame runs that input
 * before it looks at Escape. MyVehicle is the current vehicle, while the fields by kind can still
 * refer to one that has been destroyed, so Present tests them before use. CreateNewVehicle clears
 * a spawn point and builds there, without handing over control.
 */
namespace Skyvantor.Game.Controls;

/// <summary>Decides whom the player controls, runs the input, and creates the vehicles of spawn points.</summary>
public sealed partial class ControlManager : Component
{
    private const float ClearedSpawnMetres = 3f;

    /// <summary>The vehicle controlled now.</summary>
    public VehiclePhysics? MyVehicle;

    // The vehicle of each kind that is driven now, or was driven last.
    public CarPhysics? MyCar;
    public AircraftPhysics? MyAircraft;
    public HelicopterPhysics? MyHeli;
    public BoatPhysics? MyBoat;

    public ParagliderManager? MyParaglider;

    /// <summary>
    /// Filled in OnStart; OnFrame relies on it.
    /// </summary>
    private InputClavier inClavier = null!;

    public override int Order => RunOrder.Manager;

    /// <summary>
    /// Drops held input without changing who is controlled. Airplane and helicopter fall to the
    /// default case and stop through MyVehicle, and with no vehicle that case does nothing.
    /// </summary>
    public void ResetPlayerInput()
    {
        switch (Config.PlayerControl)
        {
            case Config.PlayerControlEnum.Car:
                Present(MyCar)?.InputReset();
                break;
            case Config.PlayerControlEnum.Character:
                Config.MyCharacter.inputAxeX = Config.MyCharacter.inputAxeY = 0f;
                break;
            case Config.PlayerControlEnum.Boat:
                Present(MyBoat)?.InputReset();
                break;
            default:
                Present(MyVehicle)?.StopAll();
                break;
        }
    }

    public void ResetPlayerInputAfterLoadingMission()
    {
        (MyVehicle as BoatPhysics)?.StartAfterLoadingMission();
        (MyVehicle as CarPhysics)?.StartAfterLoadingMission();
    }

    /// <summary>Files <see cref="MyVehicle"/> under its kind.</summary>
    public void SetVehicleType()
    {
        // The cast gives null for another kind and the old entry is then kept: with a car in
        // MyVehicle only MyCar changes, and with null nothing does. Unlike Board, this removes no
        // earlier vehicle.
        MyAircraft = MyVehicle as AircraftPhysics ?? MyAircraft;
        MyHeli = MyVehicle as HelicopterPhysics ?? MyHeli;
        MyCar = MyVehicle as CarPhysics ?? MyCar;
        MyBoat = MyVehicle as BoatPhysics ?? MyBoat;
    }

    public void OnClickSetSpeed(float s) => Present(MyVehicle)?.SetMaxSpeed(s);

    /// <summary>
    /// Returns the built object, already placed under the spawn's AllGO. It leaves MyVehicle alone,
    /// so the caller must still call ChangeControl for the player to drive it.
    /// </summary>
    public SceneObject CreateNewVehicle(SpawnOne spaw, VehicleOne vehicle)
    {
        Transform place = spaw.Transform;
        ClearVehiclesAround(place.Position);

        // Posed before it wakes, so that its body never exists anywhere else.
        SceneObject copy = vehicle.PrefabGO.Build();
        VehiclePhysics model = VehiclePhysics.Of(copy);
        // SpawnYOffset lifts along the world's up axis, while SpawnXOffset moves along the forward
        // axis of the spawn point.
        Vector3 position = place.Position + Vector3.Up * model.SpawnYOffset + place.Forward * model.SpawnXOffset;
        Transform holder = spaw.AllGO.Transform;
        // The copy is not yet under AllGO, so the world pose is converted into that holder's local
        // space beforehand; once added, it stands where the spawn point asks.
        model.Transform.SetPose(holder.PointToLocal(position), holder.Rotation.Inverted * place.Rotation);
        (model.Name, model.Id) = (vehicle.Name, vehicle.GetID());
        spaw.AllGO.AddChild(copy);

        model.SetSpawn(spaw);
        // The pattern also fails when the spawn has no mission.
        if (spaw.myMission is { isAvailable: true } mission)
        {
            model.SetMission(mission);
        }

        return copy;
    }

    protected override void OnWake()
    {
        // The camera and the camera button read MyVehicle through this reference. The pause flag
        // and the mixer outlive the component, so both are set afresh here.
        Config.MyControl = this;
        Config.PauseBecauseInterstitial = false;
        Mixer.IsPaused = Config.muteAll;
    }

    protected override void OnStart()
    {
        inClavier = Owner.Get<InputClavier>();
        inClavier.StartMe();
        SetLeftMode();
        SetPad();
        Config.Step = Config.stepInGameButNotReady;
    }

    protected override void OnFrame()
    {
        inClavier.UpdateMe();
        if (Keyboard.WentDown(Key.Escape))
        {
            GoBack();
        }
    }

    protected override void OnApplicationPaused(bool paused)
    {
        // Leaving the application opens the pause dialog unless a pause or the shop is already up
        // or an interstitial caused the leave. The second branch also runs on return, and so keeps
        // the sound stopped while the game is still in stepPause.
        bool isStopped = Config.Step is Config.stepPause or Config.stepShop or Config.stepPauseLowFps;
        if (paused && !isStopped && !Config.PauseBecauseInterstitial)
        {
            Config.MyManageDialog.OnCickPauseBT();
        }
        else if (Config.Step == Config.stepPause)
        {
            Mixer.IsPaused = true;
        }

        // Cleared on either path, so the flag excuses one notice only.
        Config.PauseBecauseInterstitial = false;
    }

    /// <summary>
    /// A reference to a destroyed object need not be null. Turning it into null lets the callers
    /// use the ?. operator.
    /// </summary>
    private static T? Present<T>(T? vehicle)
        where T : VehiclePhysics => vehicle.Exists() ? vehicle : null;

    /// <summary>
    /// Escape closes whatever the current step has open; a step without a case of its own,
    /// stepPause included, goes to the pause button's handler.
    /// </summary>
    private static void GoBack()
    {
        ManageDialog dialogs = Config.MyManageDialog;
        switch (Config.Step)
        {
            case Config.stepShop:
                dialogs.OnCickShopBT(false);
                break;
            case Config.stepLoadingMission:
                dialogs.myLoadingGui.onClickAbort();
                break;
            case Config.stepSelection:
                dialogs.HideSelection(false);
                break;
            case Config.stepPauseLowFps:
                Stage.Find<Fps>()?.onClick_FpsNo();
                break;
            default:
                dialogs.OnCickPauseBT();
                break;
        }
    }

    private void ClearVehiclesAround(Vector3 place)
    {
        // Colliders with no body or no vehicle yield null, which OfType drops. A vehicle with
        // several colliders is found several times, and Distinct keeps Remove from running twice
        // on it.
        IEnumerable<VehiclePhysics> standing = Overlap.Sphere(place, ClearedSpawnMetres)
            .Select(static collider => collider.Body?.Owner.Find<VehiclePhysics>())
            .OfType<VehiclePhysics>()
            .Distinct();
        // Only the vehicle being driven stays: the one last left, standing on the spot, goes like any other.
        bool isDriving = Config.PlayerControl is not (Config.PlayerControlEnum.Character or Config.PlayerControlEnum.None);
        foreach (VehiclePhysics vehicle in standing.Where(other => !isDriving || other != MyVehicle))
        {
            Remove(vehicle);
        }
    }

    /// <summary>The character may still be climbing out, and must not go with the vehicle.</summary>
    private static void Remove(VehiclePhysics vehicle)
    {
        // The parent, if there is one, is destroyed with all beneath it, so the character is
        // checked against that object and not just the vehicle.
        SceneObject copy = vehicle.Owner.Parent ?? vehicle.Owner;
        if (Config.MyCharacterGO.Exists() && Config.MyCharacterGO.Transform.IsUnder(copy.Transform))
        {
            Config.MyCharacterGO.Transform.SetParent(null);
        }

        copy.Destroy();
    }
}
