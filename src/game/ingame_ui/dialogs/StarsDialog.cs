/*
 * Fills the goals, stars and coins that the briefing and the win dialog share; the first lights
 * the best stars so far, the second those just won.
 */
namespace Skyvantor.Game.InGameUi;

/// <summary>A dialog that shows a mission's goals, its reward and three stars.</summary>
public abstract class StarsDialog : Dialog
{
    public required TextWidget txtPalier3Stars;
    public required TextWidget txtPalier2Stars;
    public required TextWidget textCoinsPrice;
    public required ImageWidget Star1;
    public required ImageWidget Star2;
    public required ImageWidget Star3;
    public required Sprite StarOn;
    public required Sprite StarOff;

    protected void ShowGoals(MissionOne mission, int litStars)
    {
        (txtPalier3Stars.Text, txtPalier2Stars.Text) = MissionGoals.Lines(mission);
        // Stars light from the first up: 2 gives on, on, off.
        Star1.Sprite = litStars >= 1 ? StarOn : StarOff;
        Star2.Sprite = litStars >= 2 ? StarOn : StarOff;
        Star3.Sprite = litStars >= 3 ? StarOn : StarOff;
    }

    /// <summary>
    /// Also receives the running values of WinGui's count, hence the float; 12.9 shows as x12.
    /// </summary>
    protected void SetCoins(float coins) => textCoinsPrice.Text = $"x{Scalar.FloorToInt(coins)}";
}
