namespace Skyvantor.Playtest;

/// <summary>The steps with which every free ride begins and ends.</summary>
internal static class Rides
{
    /// <summary>
    /// Waits for vehicles of a kind to appear at their spawn points, and picks the nearest that carries no mission.
    /// </summary>
    public static T Nearest<T>(Playthrough game, Func<T, bool>? suits = null)
        where T : VehiclePhysics
    {
        game.Until("sees a vehicle", () => Config.MyCharacter.Exists() && Standing().Any());
        return Standing().MinBy(static vehicle => OnFoot.DistanceTo(vehicle.Transform.Position))!;

        IEnumerable<T> Standing() => Config.MyKestrune.AllSpawn
            .Select(static spawn => spawn.CurrentVehicle?.FindInChildren<T>())
            .OfType<T>()
            .Where(vehicle => vehicle.Exists() && vehicle.CurrentMission is null && (suits?.Invoke(vehicle) ?? true));
    }

    /// <summary>Walks up to the vehicle's door and gets in, by way of the prompt and the selection.</summary>
    /// <param name="model">The id of the model to choose in the selection; by default, the one standing there.</param>
    /// <returns>What the player now drives: the selection may have put another copy in its place.</returns>
    public static T Board<T>(Playthrough game, T vehicle, int model = 0)
        where T : VehiclePhysics
    {
        bool isStanding = !vehicle.isDetached;
        OpenSelection(game, vehicle);
        if (isStanding)
        {
            game.Pass(1f);
            if (model != 0)
            {
                Show(game, model);
                bool isOpen = Config.MyManageDialog.mySelection.CurrentVehicleValid.GetID() == model;
                game.Check(isOpen, $"model {model} is locked");
            }

            game.Tap(KeyBindings.Confirm);
        }

        game.Until("sits at the controls", () =>
            Config.MyControl.MyVehicle is T && Config.IsInWorld, 20f);
        return (T)Config.MyControl.MyVehicle!;
    }

    /// <summary>Walks to the vehicle's door and asks to get in: one on its spawn point opens the selection.</summary>
    public static void OpenSelection(Playthrough game, VehiclePhysics vehicle)
    {
        InteractiveObject entry = vehicle.Owner.FindInChildren<InteractiveObject>()!;
        game.WalkTo(entry.interactionStartCollider.Transform.Position, IsOffered, "is offered the vehicle");
        game.Pass(0.5f);
        bool isStanding = !vehicle.isDetached;
        game.Tap(KeyBindings.GetInOrOut);
        if (isStanding)
        {
            game.Until("sees the selection", () => Config.Step == Config.stepSelection && game.Sees("GO"));
        }

        bool IsOffered() => ManageDialog.Reach.currentInteractiveObject == entry && game.Sees("Free ride");
    }

    /// <summary>Steps through the selection with the arrow keys until the model is on view, on the spot.</summary>
    public static void Show(Playthrough game, int model)
    {
        SelectionUI selection = Config.MyManageDialog.mySelection;
        int row = selection.VehicleListSorted.FindIndex(vehicle => vehicle.GetID() == model);
        game.Check(row >= 0, $"the selection does not offer model {model}");
        for (int pressed = 0; selection.CurrentVehiclePosUi != row && pressed < selection.Rows.Count; pressed++)
        {
            game.Tap(selection.CurrentVehiclePosUi < row ? Key.Right : Key.Left);
            game.Pass(0.2f);
        }

        game.Until("sees the model chosen", () => selection.CurrentVehiclePhysics.Id == model, seconds: 3f);
    }

    public static void GetOut(Playthrough game)
    {
        game.Until("may get out", () => game.Sees("Get out"));
        game.Tap(KeyBindings.GetInOrOut);
        game.Until("is on foot", static () =>
            Config.PlayerControl == Config.PlayerControlEnum.Character && Config.MyCharacter.canControl);
    }
}
