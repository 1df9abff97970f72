namespace Skyvantor.Engine.Graphics;

/// <param name="Position">In the world.</param>
/// <param name="Size">Metres across the glare.</param>
public readonly record struct Lamp(Vector3 Position, Colour Colour, float Size = 2f);

/// <summary>Many fixed lamps that come on at night: a runway's, a street's. Keep each group to one area.</summary>
public sealed class LampsView : View
{
    private Bounds? bounds;

    public required Lamp[] Lamps { get; init; }

    public float DrawDistance { get; init; } = 3500f;

    public override void Show(DrawList list)
    {
        float night = list.Atmosphere.Night;
        if (night <= 0f || Lamps.Length == 0)
        {
            return;
        }

        bounds ??= Lamps.Select(lamp => Bounds.Around(lamp.Position, new Vector3(lamp.Size)))
            .Aggregate((all, one) => all.Including(one));
        if (list.DistanceTo(bounds.Value) < DrawDistance && list.Sees(bounds.Value))
        {
            foreach (Lamp lamp in Lamps)
            {
                list.AddGlare(lamp.Position, lamp.Size, lamp.Colour.WithAlpha(lamp.Colour.A * night));
            }
        }
    }
}
