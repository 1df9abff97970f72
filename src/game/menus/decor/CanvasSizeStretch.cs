namespace Skyvantor.Game.Menus;

/// <summary>Widens its rectangle by as much as its canvas was shrunk, so that a strip across it stays across it.</summary>
public sealed class CanvasSizeStretch : Component
{
    public bool StretchW;

    /// <summary>Does nothing.</summary>
    public bool StretchH;

    public required CanvasManagerSize myCanvasSize;

    /// <summary>After the canvas has been measured.</summary>
    public override int Order => RunOrder.Normal;

    protected override void OnStart()
    {
        if (StretchW)
        {
            Widget rectangle = Owner.Get<Widget>();
            rectangle.Size = rectangle.Size with { X = rectangle.Size.X * myCanvasSize.newScale };
        }
    }
}
