/*
 * Draws a vehicle's name, picture and unlocking terms, and hands a click back to the selection
 * with its row number. SelectionUI calls Setup once and then RefreshUI, which depends on what
 * Setup stored, and calls RefreshUI again when a payment or a video may have changed the lock.
 */
namespace Skyvantor.Game.Menus;

/// <summary>One vehicle's card in the selection.</summary>
public sealed class VehicleSelectionPrefabUI : Component
{
    public int ID;
    public required TextWidget Name;
    public required ImageWidget ImageVehicle;
    public required ImageWidget UnlockImg;
    public required TextWidget UnlockText;
    public required SceneObject RecommendedObj;

    /// <summary>The badge of a locked vehicle.</summary>
    public required SceneObject UnlockCanvas;

    public VehicleOne CurrentVehicle = null!;

    private SelectionUI mySelectUI = null!;

    public void Setup(int id, VehicleOne vehicle, SelectionUI selectui)
    {
        (ID, CurrentVehicle, mySelectUI) = (id, vehicle, selectui);
        Name.Text = vehicle.Name;
        ImageVehicle.Sprite = vehicle.Screenshot;
    }

    public void RefreshUI()
    {
        Unlock rule = CurrentVehicle.Unlock;
        bool isOwnRow = ID == SelectionUI.OwnRow;
        RecommendedObj.SetActive(isOwnRow || CurrentVehicle.IsRecommended);
        // The own row shows no lock whatever its rule says, in step with the isFree that
        // SelectionUI passes to ShowRule.
        UnlockCanvas.SetActive(!isOwnRow && !rule.IsMet);
        UnlockImg.Sprite = mySelectUI.IconOf(rule.Type);
        UnlockText.Text = rule.Type switch
        {
            Config.UnlockTypeEnum.Star => rule.Value.ToText(),
            Config.UnlockTypeEnum.Time => $"{(int)(rule.SecondsLeft / TimeSpan.SecondsPerHour)}h",
            Config.UnlockTypeEnum.AdsReward => $"{rule.VideosWatched}/{rule.Value.ToText()}",
            _ => Utils.FormatSpaceNumber(rule.Price),
        };
    }

    public void OnClickSelect() => mySelectUI.SetCurrentSelecton(ID, fromUser: true);
}
