/*
 * Reshapes the height field in place to carry the roads, in two passes. Survey first visits each
 * road segment and keeps, for each ground sample in reach, the distance to the nearest edge, the
 * road's height there and whether it is bridged. Only then does Cut blend each recorded sample,
 * once, from its natural height. FromEdge keeps its distances after the call.
 */
namespace Skyvantor.Content.World;

/// <summary>Cuts and banks the ground so that it is the surface of the roads, except under bridges.</summary>
internal sealed class Roadbed(HeightField ground)
{
    private const float Reach = 80f;
    private const float Shoulder = 13f;

    /// <summary>For each sample of the ground, the metres to the nearest road's edge.</summary>
    public HeightField FromEdge { get; } = Land.Sample(ground.SamplesX, static _ => Reach - Shoulder, Land.AllCores);

    public void Cut(IEnumerable<Road> roads)
    {
        Dictionary<int, (float Height, bool IsBridged)> nearestRoad = [];
        foreach (Road road in roads)
        {
            for (int i = 0; i + 1 < road.Points.Length; i++)
            {
                Survey(road, i, nearestRoad);
            }
        }

        foreach ((int sample, (float roadHeight, bool isBridged)) in nearestRoad)
        {
            float natural = ground.Heights[sample];
            float bank = Scalar.Clamp(MathF.Abs(natural - roadHeight) * 3f, 12f, Reach - 2f * Shoulder);
            // A road 10 m above the ground gets a 30 m bank, which ends 43 m from the edge. The
            // longest bank, 54 m, ends at 67 m, the value FromEdge starts with and beyond which
            // Survey records nothing.
            float graded = Scalar.SmoothLerp(roadHeight, natural, (FromEdge.Heights[sample] - Shoulder) / bank);
            bool isWater = natural < Land.WaterLevelAt(PointOf(sample)) && FromEdge.Heights[sample] > Shoulder;
            bool isLevelled = FromEdge.Heights[sample] > Shoulder && Earthworks.DistanceTo(PointOf(sample)) < Shoulder;
            // Under bridges and in water the ground may be lowered but not raised, or the bank
            // would fill the space below the deck. Beyond the shoulder, ground on or near level
            // plots keeps its height.
            ground.Heights[sample] = isLevelled ? natural : isBridged || isWater ? MathF.Min(natural, graded) : graded;
        }
    }

    private Vector2 PointOf(int sample) => ground.Point(sample % ground.SamplesX, sample / ground.SamplesX).XZ;

    private void Survey(Road road, int segment, Dictionary<int, (float, bool)> nearestRoad)
    {
        (Vector3 from, Vector3 to) = (road.Points[segment], road.Points[segment + 1]);

        // The bank runs on a little under each end of a bridge, so that no gap opens before the deck.
        bool isBridged = road.Bridges.Any(bridge => segment > bridge.First + 1 && segment < bridge.Last - 2);
        (int fromX, int fromZ) = ground.CellAt(from.X - Reach, from.Z - Reach);
        (int toX, int toZ) = ground.CellAt(from.X + Reach, from.Z + Reach);
        for (int z = fromZ; z <= toZ; z++)
        {
            for (int x = fromX; x <= toX; x++)
            {
                int sample = z * ground.SamplesX + x;
                (float distance, float along) = Polyline.Nearest([from.XZ, to.XZ], ground.Point(x, z).XZ);
                // Negative on the road itself.
                float fromEdge = distance - road.Kind.Width / 2f;
                if (fromEdge < FromEdge.Heights[sample])
                {
                    FromEdge.Heights[sample] = fromEdge;
                    nearestRoad[sample] = (float.Lerp(from.Y, to.Y, along), isBridged);
                }
            }
        }
    }
}
