namespace Skyvantor.Tests;

/// <summary>A pilot posed on a seat, as the points of the meshes that it is drawn with.</summary>
internal static class SeatedPilot
{
    /// <summary>Where the pilot's meshes reach outside a body, as a message; none when wholly inside.</summary>
    public static string? ReachesOutOf(Section[] body, Vector3 seat, float slack)
    {
        var craft = new SceneObject("Craft");
        new Figure(craft.AddChild("Pilot", seat), Troupe.All[0]).Take(Poses.Seated(Posture.Pilot));
        Vector3[] pilot =
        [
            .. craft.FindAllInChildren<MeshView>().SelectMany(static view =>
                view.Mesh.Vertices.Select(vertex => view.Transform.PointToWorld(vertex.Position))),
        ];
        Assert.NotEmpty(pilot);
        Vector3[] outside = [.. pilot.Where(point => !body.Encloses(point, slack)).Take(1)];
        return outside.Length == 0 ? null : $"reaches out at {outside[0]}";
    }
}
