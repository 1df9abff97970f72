namespace Skyvantor.Game.Menus;

/// <summary>
/// Keeps a marker under the pointer on a colour wheel while it is pressed, inside a circle a little smaller than
/// the wheel, so that the marker always lies on a colour.
/// </summary>
public sealed class ColorPicker : Component, IPressHandler, IDragHandler, IReleaseHandler
{
    /// <summary>Of the wheel's radius.</summary>
    private const float Reach = 0.98f;

    public bool isSelecting;

    public required SceneObject pickerObj;

    /// <summary>Hears where the marker now lies, from the wheel's middle, as a share of its radius.</summary>
    public Action<Vector2>? Picked;

    public void OnPointerDown(Vector2 position)
    {
        isSelecting = true;
        OnGetColor(position);
    }

    public void OnDrag(Vector2 position) => OnGetColor(position);

    public void OnPointerUp(Vector2 position) => isSelecting = false;

    /// <summary>Places the marker under the pointer, in pixels, or as near to it as the wheel allows.</summary>
    public void OnGetColor(Vector2 position)
    {
        Rect wheel = Owner.Get<Widget>().ScreenArea;
        float half = wheel.Width * 0.5f;
        Vector2 offset = position - wheel.Centre;
        if (offset.Length() > half)
        {
            offset = offset.Normalized * Reach * half;
        }

        pickerObj.Transform.Position = new Vector3(wheel.Centre + offset, 0f);
        Picked?.Invoke(offset / half);
    }
}
