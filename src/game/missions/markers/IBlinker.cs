namespace Skyvantor.Game.Missions;

/// <summary>A landing or finish marker that can call for attention.</summary>
public interface IBlinker
{
    void SetBlinking(bool on);
}
