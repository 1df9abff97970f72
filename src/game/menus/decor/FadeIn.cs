namespace Skyvantor.Game.Menus;

/// <summary>
/// Darkens the screen to black, holds it a moment, and clears it again: a blink over a change of scene. It keeps to
/// real time, which a slow machine's game time, shortened in long frames, would draw out.
/// </summary>
public sealed class FadeIn : Component
{
    private const int Darkening = 0;
    private const int Holding = 1;
    private const int Clearing = 2;
    private const int Done = 3;

    private const float HoldSeconds = 0.1f;

    public required ImageWidget img;

    private float count;
    private int step = Darkening;

    /// <summary>Of the darkening and the clearing, for each second; 2 takes half a second each way.</summary>
    private readonly float speed = 2f;

    public bool IsDone => step == Done;

    protected override void OnFrame()
    {
        switch (step)
        {
            case Darkening:
                count += Clock.RealFrameTime * speed;
                Shade();
                if (count > 1f)
                {
                    (step, count) = (Holding, 0f);
                }

                break;
            case Holding:
                count += Clock.RealFrameTime;
                if (count > HoldSeconds)
                {
                    (step, count) = (Clearing, 1f);
                }

                break;
            case Clearing:
                count -= Clock.RealFrameTime * speed;
                Shade();
                if (count < 0f)
                {
                    (step, count) = (Done, 0f);
                }

                break;
        }
    }

    private void Shade() => img.Colour = Colour.Black.WithAlpha(Scalar.Clamp01(count));
}
