namespace Skyvantor.Game.Vehicles;

// What getting in and out means for every kind of vehicle.
public abstract partial class VehiclePhysics
{
    private List<Collider> colCharacterInterractiveCar = [];

    /// <summary>Whether the player is at its controls now.</summary>
    public bool IsDriven => Config.MyControl?.MyVehicle == this;

    /// <summary>The player gets in (true) or out (false).</summary>
    public void InputChangeControl(bool isActive)
    {
        if (isActive)
        {
            GetIn();
        }
        else
        {
            GetOut();
        }
    }

    /// <summary>Switches the triggers through which the walking character reaches the vehicle.</summary>
    public void ActiveGetInCarCollider(bool yes)
    {
        foreach (Collider trigger in colCharacterInterractiveCar)
        {
            trigger.Enabled = yes;
        }
    }

    /// <summary>Wakes for the player, who now drives it, and leaves its spawn point the first time.</summary>
    protected abstract void GetIn();

    /// <summary>Stops for the player, who has left it, and lets its get-in triggers find the character again.</summary>
    protected abstract void GetOut();

    protected void FindGetInColliders() =>
        colCharacterInterractiveCar = goCharacterInterractiveCar.FindAllInChildren<Collider>();

    /// <summary>At the first boarding: leaves the spawn point and hands over its mission.</summary>
    protected void LeaveSpawnOnce()
    {
        if (isDetached)
        {
            return;
        }

        if (CurrentSpawn.Exists())
        {
            CurrentSpawn.DetachVehicle();
        }

        if (CurrentMission.Exists())
        {
            Config.MyKestrune.GetInVehicle(CurrentMission);
        }

        isDetached = true;
    }

    protected void TellSpawnOfGettingOut()
    {
        if (isDetached && CurrentSpawn.Exists())
        {
            CurrentSpawn.GetOutVehicle();
        }
    }

    /// <summary>Kills the character and loses the ride, unless the player is not in this vehicle.</summary>
    protected void KillDriver(float force, string explanation)
    {
        if (IsDriven)
        {
            Config.MyCharacter.InputKill(force);
            Config.MyKestrune.LostExplication = explanation;
            Config.myMissionManager.LostMission();
        }
    }

    /// <summary>The prompt is shared: a vehicle that the player has left does not touch it.</summary>
    protected void ShowPrompt(int prompt)
    {
        if (IsDriven)
        {
            Config.MyManageDialog.GetInOutCarUI(prompt);
        }
    }
}
