/*
 * Builds a canvas of coins and gives it a component that drives them outward while they fade. The
 * component destroys the canvas's owner at the end, so whoever makes a burst need not remove it.
 */
namespace Skyvantor.Content.Screens;

/// <summary>A ring of coins that bursts from the middle of the screen and fades, in real time.</summary>
internal static class CoinBurst
{
    private const int SortOrder = 12;
    private const int Count = 10;
    private const float CoinSize = 34f;

    public static SceneObject Build()
    {
        Canvas canvas = Canvas.Create(null, "Coin burst", SortOrder);
        Widget[] coins =
            [.. Enumerable.Range(0, Count).Select(i => canvas.Picture($"Coin {i}", Place.Centre(CoinSize, CoinSize), Icons.Coin))];
        return canvas.Owner.Add(new Burst(coins)).Owner;
    }

    private sealed class Burst(Widget[] coins) : Component
    {
        private const float Seconds = 0.8f;
        private const float ReachPixels = 220f;

        private float seconds;

        protected override void OnFrame()
        {
            seconds += Clock.RealFrameTime;
            float share = Scalar.Clamp01(seconds / Seconds);
            foreach ((int index, Widget coin) in coins.Index())
            {
                // The ring is shared out evenly: with ten coins they stand 36 degrees apart, and
                // coin 5 flies opposite coin 0.
                float turn = MathF.Tau * index / Count;
                Vector2 way = new(MathF.Cos(turn), MathF.Sin(turn));
                // The place is worked out anew from the elapsed share, not added to the last one,
                // so uneven frames cannot bend the path.
                Vector2 at = Display.Size / 2f + way * ReachPixels * Scalar.Ease(0f, 1f, share);
                coin.Transform.Position = new Vector3(at, 0f);
                coin.Opacity = 1f - share;
            }

            if (share >= 1f)
            {
                Owner.Destroy();
            }
        }
    }
}
