namespace Skyvantor.Content.Screens;

/// <summary>A handful of coins that fly from the win dialog's reward up to its purse, and are gone.</summary>
internal static class FlyingCoins
{
    public const int SortOrder = 11;

    private const int Count = 8;
    private const float CoinSize = 34f;

    public static SceneObject Build()
    {
        Canvas canvas = Canvas.Create(null, "Flying coins", SortOrder);
        Widget[] coins = [.. Enumerable.Range(0, Count).Select(Coin)];
        canvas.Owner.Destroy(Flight.LastSeconds);
        return canvas.Owner.Add(new Flight(coins)).Owner;

        Widget Coin(int index) => canvas.Picture($"Coin {index}", Place.Centre(CoinSize, CoinSize), Icons.Coin);
    }

    /// <summary>
    /// Each coin leaves a little after the one before, from a point of its own round the reward, in real time: the
    /// game's time, shortened in long frames, would slow the flight on a slow machine.
    /// </summary>
    private sealed class Flight(Widget[] coins) : Component
    {
        public const float LastSeconds = FlightSeconds + (Count - 1) * SpacingSeconds;

        private const float FlightSeconds = 0.75f;
        private const float SpacingSeconds = 0.07f;
        private const float ScatterPixels = 40f;
        private const float GoldenAngle = 2.39996f;

        private Vector2 from;
        private Vector2 to;
        private float seconds;

        private static WinGui Dialog => Config.MyManageDialog.myWinGui;

        protected override void OnStart()
        {
            from = Dialog.textCoinsPrice.Parent!.ScreenArea.Centre;
            to = Dialog.txtCashMenu.Parent!.Transform.Child("Coin")!.Owner.Get<Widget>().ScreenArea.Centre;
            Place(0f);
        }

        protected override void OnFrame()
        {
            seconds += Clock.RealFrameTime;
            Place(seconds);
        }

        private void Place(float now)
        {
            foreach ((int index, Widget coin) in coins.Index())
            {
                float share = Scalar.Clamp01((now - index * SpacingSeconds) / FlightSeconds);
                float turn = index * GoldenAngle;
                float reach = ScatterPixels * (index % 3 + 1) / 3f;
                Vector2 start = from + new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * reach;
                Vector2 bend = new(start.X, to.Y);
                coin.Transform.Position = new Vector3(Curve(start, bend, to, Scalar.Ease(0f, 1f, share)), 0f);
                coin.Opacity = share is > 0f and < 1f ? 1f : 0f;
            }
        }

        private static Vector2 Curve(Vector2 start, Vector2 bend, Vector2 end, float t) =>
            Vector2.Lerp(Vector2.Lerp(start, bend, t), Vector2.Lerp(bend, end, t), t);
    }
}
