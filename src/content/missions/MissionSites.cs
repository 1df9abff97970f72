namespace Skyvantor.Content.Missions;

/// <summary>
/// Each mission on its spawn point: the record, its sign above the vehicle and its marker on the map.
/// </summary>
public static class MissionSites
{
    private const float SignHeight = 3.4f;

    /// <summary>From the camera; by then the get-in prompt names the mission.</summary>
    private const float SignHiddenWithinMetres = 13f;

    /// <summary>How far the sign stands from the vehicle toward the player's place beside it.</summary>
    private const float SignShare = 0.2f;
    private const float StarSpacing = 0.95f;
    private const float MarkerSize = 30f;

    private static readonly Mesh signStar = Models.Lazy(static model => model
        .ExtrudeZ(Colour.White, -0.06f, 0.06f, Outline.Star(0.4f, 0.18f)));

    /// <param name="signs">The parent of the signs, hidden with the missions.</param>
    /// <param name="markers">The parent of the markers on the map.</param>
    public static void Build(SceneObject spawns, VehicleManager catalogue, SceneObject signs, SceneObject markers)
    {
        signs.Add(new LabelCrowd());
        foreach (MissionRow row in MissionRows.Placed)
        {
            SceneObject node = SpawnPoints.Add(spawns, row.Place, catalogue);
            Favour(node.Get<SpawnOne>(), row);
            SceneObject sign = Sign(signs, row);
            Widget marker = Marker(markers.Get<Widget>(), row.Id);
            MissionOne mission = node.Add(new MissionOne
            {
                Id = row.Id,
                Name = row.Name,
                Desc = row.Desc,
                Type = row.Type,
                CashPrice = row.CashPrice,
                Palier3Stars = row.Palier3Stars,
                Palier2Stars = row.Palier2Stars,
                MaxSpeed = row.MaxSpeed,
                HideTraffic = row.HideTraffic,
                Airport = row.Place.Zone,
                MissionPrefab = new Template(() => row.Course(row.Place)),
                myMapMission = marker.Owner.Get<MissionMapUI>(),
                SpawnMapUI = node.Transform,
                AllUI = sign,
                NameUI = sign.Transform.Child("Number")!.Owner.Get<TextView>(),
                DescUI = sign.Transform.Child("Description")!.Owner.Get<TextView>(),
                DistanceUI = sign.Transform.Child("Distance")!.Owner.Get<TextView>(),
                Stars1UI = sign.Transform.Child("Star 1")!.Owner.Get<MeshView>(),
                Stars2UI = sign.Transform.Child("Star 2")!.Owner.Get<MeshView>(),
                Stars3UI = sign.Transform.Child("Star 3")!.Owner.Get<MeshView>(),
            });
            if (row.Place.Kind == SpawnKind.BaseJump)
            {
                BaseJumpCourse.PlaceStart(node.Get<SpawnOne>(), mission);
            }
        }
    }

    private static void Favour(SpawnOne spawn, MissionRow row)
    {
        if (spawn is HelicopterSpawnOne helicopter)
        {
            helicopter.RecommendedHelicopter = [.. row.Recommended.Cast<Config.HeliEnum>()];
            helicopter.BlackListHelicopter = [.. row.Barred.Cast<Config.HeliEnum>()];
        }
        else if (spawn is CarSpawnOne car)
        {
            car.RecommendedCar = [.. row.Recommended.Cast<Config.CarEnum>()];
            car.BlackListCar = [.. row.Barred.Cast<Config.CarEnum>()];
        }
        else if (spawn is AirplaneSpawnOne airplane)
        {
            airplane.RecommendedAircraft = [.. row.Recommended.Cast<Config.AircraftEnum>()];
            airplane.BlackListAircraft = [.. row.Barred.Cast<Config.AircraftEnum>()];
        }
        else if (spawn is BoatSpawnOne boat)
        {
            boat.RecommendedBoat = [.. row.Recommended.Cast<Config.BoatEnum>()];
            boat.BlackListBoat = [.. row.Barred.Cast<Config.BoatEnum>()];
        }
    }

    /// <summary>The number, the stars beneath it, and the distance or the description below those.</summary>
    private static SceneObject Sign(SceneObject signs, MissionRow row)
    {
        // Between the vehicle and where the player stands to board it, so that it is in sight on the way there.
        Vector3 foot = Vectors.Lerp(row.Place.Vehicle.Position, row.Place.Character.Position, SignShare);
        SceneObject sign = signs.AddChild($"Mission {row.Id}", foot + Vector3.Up * SignHeight);
        sign.Add(new FacingLabel
        {
            NearMetres = 20f,
            HideWithinMetres = SignHiddenWithinMetres,
            Extent = Rect.Between(new Vector2(-1.4f, -0.45f), new Vector2(1.4f, 0.45f)),
        });
        sign.AddChild("Number", Vector3.Up * 1.1f).Add(new TextView { Size = 0.6f, Colour = Theme.Orange });

        // Seen from behind its own axis, the sign shows its third star on the left.
        for (int star = 1; star <= 3; star++)
        {
            sign.AddChild($"Star {star}", Vector3.Right * (star - 2) * StarSpacing).Show(signStar, Material.Unlit);
        }

        sign.AddChild("Distance", Vector3.Down * 0.8f).Add(new TextView { Size = 0.45f });
        // Its small letters ride on a card, to be read over the sky and the vehicle under the sign.
        sign.AddChild("Description", Vector3.Down * 0.9f)
            .Add(new TextView { Size = 0.3f, Backing = Theme.Night.WithAlpha(0.62f) });
        sign.SetActive(false);
        return sign;
    }

    private static Widget Marker(Widget markers, int id)
    {
        ImageWidget disc = markers.Image($"Mission {id}", Place.Centre(MarkerSize, MarkerSize), Theme.Disc, Theme.Orange);
        ImageWidget[] stars =
        [
            .. Enumerable.Range(0, 3).Select(star => disc.Picture(
                $"Star {star + 1}", Place.Bottom((star - 1) * 11f, -12f, 12f, 12f), Icons.StarMissed)),
        ];
        disc.Owner.Add(new MissionMapUI
        {
            Id = disc.Bold("Number", Place.Fill(), $"{id}", 16f, Theme.Night),
            Star1 = stars[0],
            Star2 = stars[1],
            Star3 = stars[2],
        });
        return disc;
    }
}
