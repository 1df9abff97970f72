namespace Skyvantor.Engine.Graphics;

/// <summary>Pictures of models on a clear background, for lists and buttons.</summary>
public static class Portrait
{
    private const float FieldOfView = 22f;
    private const float Margin = 1.06f;

    /// <summary>The picture is taken when it is first drawn; with no window it stays clear.</summary>
    /// <param name="model">Builds a tree that is never woken; its enabled mesh views are drawn.</param>
    /// <param name="yaw">The camera's heading in degrees; the model faces along z.</param>
    public static Texture Of(Func<SceneObject> model, int width, int height, float yaw = 130f, float pitch = 16f) =>
        Texture.Lazy(width, height, picture => Take(picture, model, Rotations.Euler(pitch, yaw, 0f)));

    private static void Take(Texture picture, Func<SceneObject> model, Quaternion angle)
    {
        if (Drawing.Device is not { } device)
        {
            return;
        }

        MeshView[] views = [.. ShownViews(model())];
        Camera camera = new SceneObject("Portrait").Add(new Camera
        {
            FieldOfView = FieldOfView,
            Backdrop = Backdrop.Colour,
            Background = Colour.Clear,
            Target = new Texture(picture.Width * 2, picture.Height * 2),
            Atmosphere = new Atmosphere { HasFog = false, LightDirection = angle * new Vector3(-0.4f, 0.6f, -0.7f) },
        });
        Frame(camera, views, angle);
        device.Render(new DrawList().Gather(camera, views));
        Halve(camera.Target!.Snapshot(), picture);
    }

    private static IEnumerable<MeshView> ShownViews(SceneObject node) => node.Components.OfType<MeshView>()
        .Where(view => view.Enabled)
        .Concat(node.Transform.Children.Where(child => child.Owner.IsActiveSelf)
            .SelectMany(child => ShownViews(child.Owner)));

    /// <summary>Stands the camera as near as it can be with every vertex in the picture.</summary>
    private static void Frame(Camera camera, MeshView[] views, Quaternion angle)
    {
        Vector2 slope = camera.HalfView / Margin;
        var low = new Vector2(float.MaxValue);
        var high = new Vector2(float.MinValue);
        foreach (MeshView view in views)
        {
            foreach (Vertex vertex in view.Mesh.Vertices)
            {
                Vector3 point = angle.Inverted * view.Transform.PointToWorld(vertex.Position);
                low = Vector2.Min(low, point.AsVector2() + slope * point.Z);
                high = Vector2.Max(high, point.AsVector2() - slope * point.Z);
            }
        }

        Vector2 distance = (high - low) / 2f / slope;
        camera.Transform.SetPose(angle * new Vector3((low + high) / 2f, -MathF.Max(distance.X, distance.Y)), angle);
    }

    /// <summary>Averages each four pixels into one, which smooths the edges.</summary>
    private static void Halve(Texture large, Texture small)
    {
        for (int i = 0; i < small.Pixels.Length; i++)
        {
            Vector4 sum = Vector4.Zero;
            for (int corner = 0; corner < 4; corner++)
            {
                Colour colour = large[i % small.Width * 2 + corner % 2, i / small.Width * 2 + corner / 2];
                sum += new Vector4(colour.Rgb * colour.A, colour.A);
            }

            small.Pixels[i] = sum.W > 0f ? new Colour(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, sum.W / 4f).Packed : 0;
        }
    }
}
