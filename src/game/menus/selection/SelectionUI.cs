/*
 * Runs the choice from opening to boarding. Opening starts from the vehicle of the current
 * interactive object, lists what suits its spawn point, builds a card for each and selects the
 * first. Each selection swaps the model on the spawn point, has UnlockScreen check the lock and
 * restarts the camera's move; a payment or a video comes back through ShowAgain. Open sets the
 * spawn point and the vehicle that the other methods use, so showSelection(true) must come first.
 */
namespace Skyvantor.Game.Menus;

/// <summary>Lets the player choose the model that stands at a spawn point, before boarding it.</summary>
public sealed partial class SelectionUI : UnlockScreen
{
    /// <summary>The row of the spawn point's own vehicle, which is always free.</summary>
    public const int OwnRow = 0;

    public const float RowWidth = 237f;

    private const float ListMargins = 40f;
    private const float NarrowestList = 1280f;

    public readonly List<VehicleOne> VehicleListSorted = [];

    /// <summary>The cards, in the order of the list.</summary>
    public readonly List<VehicleSelectionPrefabUI> Rows = [];

    public bool SelectionIsMission;
    public Config.VehicleTypeEnum VehcileType;
    public SpawnOne CurrentSpawn = null!;
    public VehiclePhysics CurrentVehiclePhysics = null!;

    /// <summary>The last vehicle shown that was not locked: the one that GO boards.</summary>
    public VehicleOne CurrentVehicleValid = null!;

    public VehicleOne CurrentVehicle = null!;
    public int CurrentVehiclePosUi;
    public bool isShow;

    /// <summary>Tells the control manager that the character walks to the door by itself.</summary>
    public bool CharacterCannotControl;

    public required Transform ScrollContent;
    public required Widget ScrollContentSize;
    public required Template VehicleSelectionPrefab;

    /// <summary>The frame around the chosen card.</summary>
    public required Widget SelectSprite;

    public required TextWidget txtStarMenu;
    public required TextWidget txtGoMission;

    /// <summary>Raised with the row that has come on view.</summary>
    public ParameterEventInt? RowShown;

    protected override string BoughtMessage =>
        (VehcileType == Config.VehicleTypeEnum.Airplane ? "飞机" : "汽车")
        + $" <color=orange>{CurrentVehicle.Name}</color> unlocked !";

    public void showSelection(bool yes)
    {
        // Set before Open, because RefreshList returns at once while this is false and the list
        // would stay unbuilt.
        isShow = yes;
        if (yes)
        {
            Open();
        }
        else
        {
            Config.MyControl.ChangeControl(Config.PlayerControlEnum.Character, init: true);
            Config.MyManageDialog.RefreshCoinUI();
        }

        // Stands after Open, which sets CurrentSpawn; on closing, the spawn point of the last
        // opening is used. The mission's own signs come back only if it is still available.
        CurrentSpawn.myMission?.AllUI.SetActive(!yes && CurrentSpawn.myMission.isAvailable);
        myCamera.Owner.SetActive(yes);
        Config.MyCamera.thisCam.Enabled = !yes;
    }

    public void RefreshList()
    {
        if (!isShow)
        {
            return;
        }

        RefreshUICoins(Config.COINS);
        Rows.ForEach(static row => row.Owner.DestroyNow());
        Rows.Clear();
        // Five cards need 5 * 237 + 40 = 1225, so the least width of 1280 holds; six need 1462 and
        // widen the list.
        float width = MathF.Max(NarrowestList, VehicleListSorted.Count * RowWidth + ListMargins);
        ScrollContentSize.Size = ScrollContentSize.Size with { X = width };
        foreach (VehicleOne vehicle in VehicleListSorted)
        {
            var row = VehicleSelectionPrefab.Instantiate(ScrollContent).Get<VehicleSelectionPrefabUI>();
            // Rows.Count is still the number of cards before this one, so it serves as the column
            // here and as the card's id below.
            row.Owner.Get<Widget>().Offset += new Vector2(Rows.Count * RowWidth, 0f);
            row.Setup(Rows.Count, vehicle, this);
            row.RefreshUI();
            Rows.Add(row);
        }

        // Passing false gets past the check for an unchanged row, which would stop here if row 0
        // had been chosen before. As that row is free, this also gives CurrentVehicleValid a value
        // for the new list.
        SetCurrentSelecton(OwnRow, fromUser: false);
    }

    public void SetCurrentSelecton(int id, bool fromUser)
    {
        if (fromUser)
        {
            // Browsing past either end is clamped to the present row and finishes here, with no
            // sound and no restart of the camera.
            if (id == CurrentVehiclePosUi)
            {
                return;
            }

            AudioClic.Play();
        }

        SelectSprite.Offset = Rows[id].Owner.Get<Widget>().Offset;
        (CurrentVehicle, CurrentVehiclePosUi) = (VehicleListSorted[id], id);
        // A locked vehicle is still put on view below, but CurrentVehicleValid keeps the earlier
        // choice.
        if (ShowRule(CurrentVehicle.Unlock, isFree: id == OwnRow))
        {
            CurrentVehicleValid = CurrentVehicle;
        }

        CreateNewVehicle(CurrentVehicle.GetID());
        // Must follow CreateNewVehicle, since the distance is worked out from the physics of the
        // model now standing there.
        CameraSetNewTarget();
        RowShown?.Invoke(id);
    }

    /// <summary>Shows the row so many places on, stopping at the ends.</summary>
    public void Browse(int places) =>
        SetCurrentSelecton(Scalar.Clamp(CurrentVehiclePosUi + places, 0, Rows.Count - 1), fromUser: true);

    public void OnClickGo(bool GO)
    {
        // If a locked model is on view, this puts the last available one back, whichever way the
        // player leaves; otherwise the ids match and nothing is rebuilt.
        CreateNewVehicle(CurrentVehicleValid.GetID());
        CharacterCannotControl = GO;
        Config.MyManageDialog.HideSelection(GO);
    }

    /// <summary>Puts a model on the spawn point, locked or not, and makes it the one to board.</summary>
    public void CreateNewVehicle(int ID)
    {
        if (ID == CurrentVehiclePhysics.Id)
        {
            return;
        }

        CurrentSpawn.CurrentVehicle?.DestroyNow();
        CurrentSpawn.CreateNewVehicle(Config.MyVehicleManager.GetVehicleFromID(ID));
        CurrentVehiclePhysics = VehiclePhysics.Of(CurrentSpawn.CurrentVehicle!);
        // Points the interaction at the new model, as the old one's object went with it. Open
        // reads its vehicle from here the next time.
        ManageDialog.Reach.currentInteractiveObject =
            CurrentVehiclePhysics.goCharacterInterractiveCar.FindInChildren<InteractiveObject>();
    }

    public override void RefreshUICoins(float c)
    {
        base.RefreshUICoins(c);
        txtStarMenu.Text = Purse.StarsText;
    }

    protected override void ShowAgain()
    {
        // Selecting the row does not redraw its card, so the badge is refreshed separately. The
        // selection then reads the rule again, and a vehicle just unlocked becomes the one to
        // board.
        Rows[CurrentVehiclePosUi].RefreshUI();
        SetCurrentSelecton(CurrentVehiclePosUi, fromUser: false);
    }

    protected override void OnTooFewCoins() => Config.MyManageDialog.OnCickShopBT(true);

    private void Open()
    {
        CurrentVehiclePhysics = ManageDialog.Reach.currentInteractiveObject!.thisVehicle!;
        CurrentSpawn = CurrentVehiclePhysics.CurrentSpawn!;
        VehcileType = CurrentVehiclePhysics switch
        {
            AircraftPhysics => Config.VehicleTypeEnum.Airplane,
            CarPhysics => Config.VehicleTypeEnum.Car,
            HelicopterPhysics => Config.VehicleTypeEnum.Heli,
            _ => Config.VehicleTypeEnum.Boat,
        };

        // Needs the spawn point and the kind set above, and has to come before RefreshList, whose
        // first selection starts the camera's move.
        BeginOrbit();
        Config.MyControl.ChangeControl(Config.PlayerControlEnum.None, init: true);
        Config.MyCharacter.InputReset();
        ListVehicles();
        RefreshList();
        txtGoMission.Text = SelectionIsMission ? $"任务 #{CurrentSpawn.myMission?.Id}"
            : VehcileType == Config.VehicleTypeEnum.Car ? "FREE ROAM"
            : "FREE FLIGHT";
    }

    private void ListVehicles()
    {
        VehicleManager catalogue = Config.MyVehicleManager;
        int[] favoured = [CurrentSpawn.GetVehicleID(), .. CurrentSpawn.GetRecommendedVehicle()];
        VehicleOne[] ofKind = catalogue.GetAllVehicle(VehcileType);
        VehicleListSorted.Clear();
        // Union keeps the first of any repeats, so the spawn point's own vehicle stays at row 0,
        // as OwnRow demands. With own 5, recommended 7 and a kind of 3, 5 and 7, the order is 5,
        // 7, 3. The favoured ones are not put through Suits.
        VehicleListSorted.AddRange(favoured.Select(catalogue.GetVehicleFromID).Union(ofKind.Where(Suits)));
        // Writes false as well as true, so that a mark made for another spawn point does not
        // linger on a listed vehicle.
        VehicleListSorted.ForEach(vehicle => vehicle.IsRecommended = favoured.Contains(vehicle.GetID()));
    }

    private bool Suits(VehicleOne vehicle)
    {
        bool isBarred = SelectionIsMission && CurrentSpawn.GetBlacklistVehicle().Contains(vehicle.GetID());
        // Compares water with land only when both the spawn point and the vehicle are of the
        // airplane sort; other pairs pass.
        bool isOutOfElement = CurrentSpawn is AirplaneSpawnOne strip
            && vehicle is VehicleOneAirplane airplane
            && airplane.isWater != strip.IsWaterMission;
        return !isBarred && !isOutOfElement;
    }
}
