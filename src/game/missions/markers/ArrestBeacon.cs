namespace Skyvantor.Game.Missions;

/// <summary>
/// Keeps an icon at the left or right edge of the screen, half-way up, while its target is out of sight, on the side
/// to turn to; it hides the icon while the target is in view, and for good once the target is gone.
/// </summary>
public sealed class ArrestBeacon : Component
{
    public const int Hidden = 1;
    public const int AtLeft = 0;
    public const int AtRight = 2;
    public const int JustTargeted = -1;

    /// <summary>Layout units across the icon.</summary>
    private const float IconSize = 150f;

    /// <summary>Of the way to half the screen's height that the icon goes in each second.</summary>
    private const float SlideRate = 3f;

    /// <summary>For the left edge at 0 and for the right at 2.</summary>
    public Sprite?[] alertSpriteStatus = [null, null, null];

    public required Canvas canvas;
    public Widget thisTransform = null!;
    public int alertStatus = Hidden;
    public Transform? Target;
    public float sizeUI2;
    public Vector3 currentUiPos;

    private ImageWidget alertImage = null!;

    public void InitSetTarget(Transform target)
    {
        alertStatus = JustTargeted;
        Target = target;
    }

    protected override void OnWake()
    {
        alertImage = Owner.Get<ImageWidget>();
        thisTransform = alertImage;
        sizeUI2 = canvas.ScaleFactor * IconSize * 0.5f;
    }

    protected override void OnFrame()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        if (Target is null || Target.IsDestroyed || !Target.Owner.IsActive)
        {
            Hide();
            return;
        }

        Vector2 screen = Display.Size;
        Vector3 p = camera.WorldToScreen(Target.Position);

        // Only across: a target above or below the screen is still the one ahead.
        if (p.X > 0f && p.X < screen.X && p.Z >= 0f)
        {
            (currentUiPos.X, currentUiPos.Y) = (p.X, p.Y);
            Hide();
            return;
        }

        bool isRightHalf = p.X > screen.X / 2f;
        bool isRight = (isRightHalf && p.Z >= 0f) || (!isRightHalf && p.Z < 0f);
        currentUiPos.X = isRight ? screen.X - sizeUI2 : sizeUI2;
        int side = isRight ? AtRight : AtLeft;
        if (alertStatus != side)
        {
            alertStatus = side;
            alertImage.Enabled = true;
            alertImage.Sprite = alertSpriteStatus[side];
        }

        currentUiPos.Y = Scalar.Lerp(currentUiPos.Y, screen.Y / 2f, Clock.FrameTime * SlideRate);
        thisTransform.Transform.Position = currentUiPos;
    }

    private void Hide()
    {
        if (alertStatus != Hidden)
        {
            alertStatus = Hidden;
            alertImage.Enabled = false;
        }
    }
}
