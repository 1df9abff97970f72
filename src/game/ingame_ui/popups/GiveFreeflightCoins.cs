/*
 * Shows the distance, plays the popup's sound and schedules a jingle and a count from 0 to the
 * coins given, which Purse.Count feeds through SetCoins.
 */
namespace Skyvantor.Game.InGameUi;

/// <summary>The popup that counts up the coins of a free ride.</summary>
public sealed class GiveFreeflightCoins : Component
{
    private const float JingleAfterSeconds = 0.24f;
    private const float CountAfterSeconds = 0.25f;

    public required TextWidget textCoinsPrice;
    public required TextWidget textDistance;
    public required SoundSource audioCoins;
    public required SoundSource audioPopup;

    public void SetParameters(int giveCoins, float distance)
    {
        textDistance.Text = $"({distance.ToText("F1")} km)";
        Delay(() => Run(Purse.Count(0, giveCoins, SetCoins)), CountAfterSeconds);
        Delay(() => audioCoins.Play(), JingleAfterSeconds);
        audioPopup.Play();
    }

    /// <summary>
    /// The running value is a float and is floored, so 12.9 still reads as 12.
    /// </summary>
    public void SetCoins(float c) => textCoinsPrice.Text = $"x{Utils.FormatSpaceNumber(Scalar.FloorToInt(c))}";
}
