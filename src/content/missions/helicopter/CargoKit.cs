namespace Skyvantor.Content.Missions;

/// <summary>Cargo for the magnet, and the zones where it is dropped.</summary>
internal static class CargoKit
{
    /// <summary>A loose body that the magnet takes, which glows in the drop zone's colour once it is over it.</summary>
    public static SceneObject Cargo(SceneObject parent, string name, Spot ground, Vector3 size, float kg, Mesh look)
    {
        SceneObject cargo = parent.AddChild(name, ground.Position + Vector3.Up * (size.Y / 2f + 0.1f), ground.Rotation);
        cargo.Tag = Tags.Aimant;
        cargo.Show(look);
        cargo.Add(new Body { Mass = kg, AngularDrag = 1f });
        cargo.Add(new BoxSolid { Size = size });
        cargo.Add(new SoundSource { Clip = EquipmentSounds.Boom });
        cargo.Add(new CanMagnet { colorActive = Theme.Lime, massGround = kg });
        return cargo;
    }

    /// <summary>A box standing on the ground, which counts cargo once the magnet has let it go inside.</summary>
    public static void DropZone(SceneObject course, Spot ground, Vector3 size, ParameterEvent delivered)
    {
        SceneObject zone = course.AddChild("Drop zone", ground.Position + Vector3.Up * (size.Y / 2f), ground.Rotation);
        zone.Layer = Layers.DropZone;
        zone.Add(new BoxSolid { Size = size, IsTrigger = true });
        zone.Add(new DockerEnd { SetOneMoreTrashEvent = delivered });
    }
}
