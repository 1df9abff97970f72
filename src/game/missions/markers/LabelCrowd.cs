namespace Skyvantor.Game.Missions;

/// <summary>
/// Keeps the labels under its object from lying over one another on the screen: where two would, the nearer stays
/// and the farther shrinks away until it is clear again.
/// </summary>
public sealed class LabelCrowd : Component
{
    /// <summary>
    /// Of a label's size, the room that a covered label needs around it before it comes back, so that one at the
    /// edge of another does not come and go.
    /// </summary>
    private const float Room = 0.1f;

    private readonly List<(FacingLabel Label, Rect Area, float Depth)> seen = [];
    private readonly List<Rect> kept = [];
    private (FacingLabel Label, TextView[] Texts)[] labels = [];

    /// <summary>After the labels have turned and sized themselves.</summary>
    public override int Order => RunOrder.Late;

    /// <summary>In pixels from the bottom left, as the camera sees it at full size; none when out of sight.</summary>
    public static Rect? ScreenArea(FacingLabel label, Camera eye) => ScreenArea(label, Texts(label), eye);

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } eye)
        {
            return;
        }

        // Gathered once they are all there, which they are not when this wakes.
        if (labels.Length == 0)
        {
            labels = [.. Owner.FindAllInChildren<FacingLabel>(includeInactive: true)
                .Select(static label => (label, Texts(label)))];
        }

        seen.Clear();
        foreach ((FacingLabel label, TextView[] texts) in labels)
        {
            if (label.Owner.IsActive && !label.IsNear && ScreenArea(label, texts, eye) is { } area)
            {
                seen.Add((label, area, Vector3.Distance(eye.Transform.Position, label.Transform.Position)));
            }
            else
            {
                label.IsCovered = false;
            }
        }

        seen.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        kept.Clear();
        foreach ((FacingLabel label, Rect area, _) in seen)
        {
            label.IsCovered = Overlaps(kept, label.IsCovered ? Grown(area, Room) : area);
            if (!label.IsCovered)
            {
                kept.Add(area);
            }
        }
    }

    private static Rect? ScreenArea(FacingLabel label, TextView[] texts, Camera eye)
    {
        Vector3 middle = eye.WorldToScreen(label.Transform.Position);
        if (middle.Z <= eye.NearClip)
        {
            return null;
        }

        Rect extent = label.Extent;
        foreach (TextView text in texts)
        {
            if (text.Owner.IsActive && text.Text.Length > 0)
            {
                Vector2 at = text.Transform.LocalPosition.AsVector2();
                Vector2 half = text.Extent / 2f;
                extent = Union(extent, Rect.Between(at - half, at + half));
            }
        }

        float pixelsPerUnit = label.FullScale * eye.PictureSize.Y / (2f * eye.HalfView.Y * middle.Z);
        Vector2 centre = new(middle.X, middle.Y);
        return Rect.Between(centre + extent.Min * pixelsPerUnit, centre + extent.Max * pixelsPerUnit);
    }

    private static TextView[] Texts(FacingLabel label) =>
        [.. label.Owner.FindAllInChildren<TextView>(includeInactive: true)];

    private static bool Overlaps(List<Rect> areas, Rect area)
    {
        foreach (Rect other in areas)
        {
            if (other.Overlaps(area))
            {
                return true;
            }
        }

        return false;
    }

    private static Rect Union(Rect a, Rect b) => a.Width <= 0f && a.Height <= 0f
        ? b
        : Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    private static Rect Grown(Rect area, float share) =>
        Rect.Between(area.Min - area.Size * share, area.Max + area.Size * share);
}
