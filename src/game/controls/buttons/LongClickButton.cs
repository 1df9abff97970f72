/*
 * Times a press and raises onLongClick on release if it lasted long enough. OnPointerDown starts
 * the timing, OnFrame advances the gauge, and OnPointerUp tests the time and resets. Being
 * disabled resets too, so a press cut short that way does not fire.
 */
namespace Skyvantor.Game.Controls;

/// <summary>Fires on release, if it was held until its gauge was full.</summary>
public sealed class LongClickButton : Component, IPressHandler, IReleaseHandler
{
    public bool pointerDown;
    public float pointerDownTimer;
    public float requiredHoldTime = 1f;
    public SceneEvent? onLongClick;
    public required SceneObject fillGo;
    public required ImageWidget fillImage;
    public Colour green = Colour.Hex(0x1CC82B);
    public Colour red = Colour.Hex(0xC81C1C);

    private bool IsFull => pointerDownTimer >= requiredHoldTime;

    public void OnPointerDown(Vector2 pointer)
    {
        pointerDown = true;
        fillGo.SetActive(true);
    }

    public void OnPointerUp(Vector2 pointer)
    {
        // Must be tested before Reset, which sets the timer back to 0.
        if (IsFull)
        {
            onLongClick?.Invoke();
        }

        Reset();
    }

    protected override void OnWake() => Reset();

    protected override void OnDisabled() => Reset();

    protected override void OnFrame()
    {
        if (pointerDown)
        {
            pointerDownTimer += Clock.FrameTime;
            // The timer runs on past the goal, hence the clamp: 0.6 s of 1 s fills 0.6 in red, 1.5
            // s shows a full green gauge.
            fillImage.Fill = Scalar.Clamp01(pointerDownTimer / requiredHoldTime);
            fillImage.Colour = IsFull ? green : red;
        }
    }

    private void Reset()
    {
        (pointerDown, pointerDownTimer) = (false, 0f);
        (fillImage.Fill, fillImage.Colour) = (0f, red);
        fillGo.SetActive(false);
    }
}
