namespace Skyvantor.Content.Missions;

/// <summary>
/// Red arrows at the edges of the screen, one for each target of a chase that is out of sight, on the side to turn
/// to: over the controls, under the dialogs.
/// </summary>
internal static class TargetPointers
{
    private const int SortOrder = 5;

    /// <summary>Layout units across each arrow, as the pointer reckons with.</summary>
    private const float ArrowSize = 150f;

    public static void Add(SceneObject course, IEnumerable<Transform> targets)
    {
        Canvas canvas = Canvas.Create(course, "Target pointers", SortOrder);
        Sprite left = Icons.Left.In(Theme.Red);
        Sprite right = Icons.Right.In(Theme.Red);
        foreach (Transform target in targets)
        {
            ImageWidget arrow = canvas.Image($"Pointer to {target.Owner.Name}", Place.Centre(ArrowSize, ArrowSize), left);
            arrow.Enabled = false;
            arrow.Owner.Add(new ArrestBeacon { canvas = canvas, alertSpriteStatus = [left, null, right] })
                .InitSetTarget(target);
        }
    }
}
