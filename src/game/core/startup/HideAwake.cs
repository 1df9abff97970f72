namespace Skyvantor.Game.Core;

/// <summary>Hides its object's own mesh, and leaves all else working.</summary>
public sealed class HideAwake : Component
{
    protected override void OnWake() => Owner.Find<MeshView>()?.Enabled = false;
}
