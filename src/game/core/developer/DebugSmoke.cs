namespace Skyvantor.Game.Core;

/// <summary>A developer's switch labelled "smoke", kept for builds that read it; nothing here does.</summary>
public sealed class DebugSmoke : Component
{
    private const float ButtonWidth = 200f;
    private const float ButtonHeight = 100f;

    public bool smoke;

    protected override void OnFrame()
    {
        if (DeveloperOverlay.Button(new Rect(0.5f * Display.Size.X, 0f, ButtonWidth, ButtonHeight), "smoke"))
        {
            smoke = !smoke;
        }
    }
}
