namespace Skyvantor.Engine.Ui;

/// <summary>A value that is set by pressing or dragging along a track.</summary>
public sealed class Slider : Highlight, IPressHandler, IDragHandler
{
    /// <summary>A child of the track, anchored to its middle.</summary>
    public required Widget Knob { get; init; }

    public ImageWidget? Bar { get; init; }

    public float Min { get; init; }

    public float Max { get; init; } = 1f;

    public bool IsWhole { get; init; }

    /// <summary>Raised when the player changes it, not when <see cref="Value"/> is set.</summary>
    public Action<float>? Changed { get; set; }

    public float Value
    {
        get;
        set => field = Scalar.Clamp(IsWhole ? MathF.Round(value) : value, Min, Max);
    }

    public void OnPointerDown(Vector2 position) => OnDrag(position);

    public void OnDrag(Vector2 position)
    {
        (float before, Rect track) = (Value, Knob.Parent!.ScreenArea);
        Value = IsInteractive ? Scalar.Lerp(Min, Max, (position.X - track.X) / track.Width) : before;
        if (Value != before)
        {
            Changed?.Invoke(Value);
        }
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        float share = Scalar.InverseLerp(Min, Max, Value);
        Knob.Offset = new Vector2((share - 0.5f) * Knob.Parent!.Size.X, 0f);
        Bar?.Fill = share;
    }
}
