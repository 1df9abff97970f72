namespace Skyvantor.Engine.Graphics;

/// <summary>A component that has something to draw. It is drawn while it is live; disable it to hide it.</summary>
public abstract class View : Component
{
    private static readonly List<View> live = [];

    private int placeInList;

    public override int Order => RunOrder.Engine;

    internal static List<View> Live => live;

    /// <summary>Adds what is to be drawn. Called for each camera that shows this layer, and never with no window.</summary>
    public abstract void Show(DrawList list);

    /// <summary>
    /// Makes ahead what its first showing would make, such as lazy meshes and pictures. Views are prepared side by
    /// side on several threads while the scene stands still, and never with no window.
    /// </summary>
    protected internal virtual void Prepare()
    {
    }

    protected override void OnEnabled()
    {
        placeInList = live.Count;
        live.Add(this);
    }

    protected override void OnDisabled()
    {
        if (placeInList < live.Count && live[placeInList] == this)
        {
            live[placeInList] = live[^1];
            live[placeInList].placeInList = placeInList;
            live.RemoveAt(live.Count - 1);
        }
    }
}
