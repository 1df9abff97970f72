namespace Skyvantor.Engine.Ui;

/// <summary>Finds what lies under the pointer, and tells the handlers there of presses, drags and releases.</summary>
public static class Pointing
{
    /// <summary>In layout units: a press that moves further on a list scrolls it, and is no click.</summary>
    private const float DragThreshold = 10f;

    private static Vector2 pressedAt;
    private static ScrollList? scrolled;

    public static Widget? Hovered { get; private set; }

    public static Widget? Pressed { get; private set; }

    /// <summary>What the last press fell on.</summary>
    public static SceneObject? Selected { get; private set; }

    /// <summary>The widget that a press at that pixel would go to, or that would swallow it.</summary>
    public static Widget? WidgetAt(Vector2 pixel)
    {
        for (int i = Canvas.Live.Count - 1; i >= 0; i--)
        {
            if (Search(Canvas.Live[i], pixel) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>Whether it is shown and nothing covers its middle.</summary>
    public static bool CanReach(Widget widget) => WidgetAt(widget.ScreenArea.Centre) == widget;

    internal static void FollowPointer()
    {
        // A control that has gone, with its scene perhaps, takes the typing with it.
        Selected = Selected.Exists() ? Selected : null;
        Hovered = Pointer.IsPresent ? WidgetAt(Pointer.Position) : null;
        if (Pointer.WentDown)
        {
            Begin();
        }
        else if (Pointer.IsDown && Pointer.Movement != default)
        {
            Drag();
        }

        if (!Pointer.IsDown || Pressed is { IsLive: false })
        {
            End(isClick: Hovered == Pressed && Application.HasFocus);
        }

        if (Pointer.Wheel != 0f)
        {
            Hovered?.Owner.FindInParents<ScrollList>()?.Turn(Pointer.Wheel);
        }
    }

    /// <summary>Gives a control the typing, as a press on it would, until the next press elsewhere.</summary>
    public static void Select(SceneObject control) => Selected = control;

    internal static void Press(Widget widget, Vector2 position)
    {
        Selected = widget.Owner;
        Tell<IPressHandler>(widget, position, static (handler, at) => handler.OnPointerDown(at));
    }

    internal static void Release(Widget widget, Vector2 position, bool isClick)
    {
        Tell<IReleaseHandler>(widget, position, static (handler, at) => handler.OnPointerUp(at));
        if (isClick && widget.IsLive)
        {
            Tell<IClickHandler>(widget, position, static (handler, _) => handler.OnClick());
        }
    }

    internal static void Reset() => (Hovered, Pressed, Selected, scrolled) = (null, null, null, null);

    private static void Begin()
    {
        (Pressed, Selected, pressedAt) = (Hovered, null, Pointer.Position);
        if (Pressed is not null)
        {
            Press(Pressed, pressedAt);
        }
    }

    private static void Drag()
    {
        if (Pressed?.Owner.Find<IDragHandler>() is not null)
        {
            Tell<IDragHandler>(Pressed, Pointer.Position, static (handler, at) => handler.OnDrag(at));
        }
        else if (Vector2.Distance(Pointer.Position, pressedAt) > DragThreshold * Canvas.Scale
            && Pressed?.Owner.FindInParents<ScrollList>() is { } list)
        {
            End(isClick: false);
            scrolled = list;
        }

        scrolled?.Pull(Pointer.Movement);
    }

    private static void End(bool isClick)
    {
        Widget? released = Pressed;
        (Pressed, scrolled) = (null, null);
        if (released is not null)
        {
            Release(released, Pointer.Position, isClick);
        }
    }

    private static void Tell<T>(Widget widget, Vector2 position, Action<T, Vector2> tell)
    {
        for (int i = 0; i < widget.Owner.Components.Count; i++)
        {
            if (widget.Owner.Components[i] is { Enabled: true, IsDestroyed: false } component and T handler)
            {
                component.Guard((tell, handler, position), static (_, call) => call.tell(call.handler, call.position));
            }
        }
    }

    private static Widget? Search(Widget widget, Vector2 pixel)
    {
        bool stops = widget.BlocksPointer || widget.Owner.Find<IPointerHandler>() is not null;
        bool isInside = (stops || widget.Clips) && widget.Area.Contains(widget.ToLocal(pixel));
        if (widget.Clips && !isInside)
        {
            return null;
        }

        for (int i = widget.Transform.Children.Count - 1; i >= 0; i--)
        {
            SceneObject child = widget.Transform.Children[i].Owner;
            if (child.IsActive && child.Find<Widget>() is { } inner and not Canvas && Search(inner, pixel) is { } hit)
            {
                return hit;
            }
        }

        return stops && isInside && widget.Enabled ? widget : null;
    }
}
