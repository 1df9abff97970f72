/*
 * Carries two results through the game: the bought character's id, which Walk checks in the world,
 * and the painted pixels, which are compared after a second launch. BuyCharacter and Paint must
 * run in the garage in that order, and Walk needs the world entered first. Pixels are compared by
 * Matching, with a tolerance, because the paint is saved as a JPG.
 */
namespace Skyvantor.Playtest;

/// <summary>
/// From the menu into the garage: a character is bought, a stroke is painted and undone, another stroke and a decal
/// are saved; then the bought character walks in the world, and the garage wears the saved paint again.
/// </summary>
internal sealed class GarageScenario : Scenario
{
    private const int StartCoins = 2000;

    public override string Name => "garage";

    public override void Play(Playthrough game)
    {
        game.Launch(SceneNames.Menu, static () => Preferences.SetInt(SaveKeys.Coins, StartCoins));
        Garage.Enter(game);
        int bought = BuyCharacter(game);
        uint[] saved = Paint(game);
        game.Tap(KeyBindings.Pause);
        game.Until("is back on the menu", () => Scenes.Current == SceneNames.Menu);
        MenuScenario.IntoTheWorld(game);
        Walk(game, bought);

        game.Launch(SceneNames.Menu);
        Garage.Enter(game);
        game.Click("Painter");
        // The painter must show the saved paint by itself here, as nothing is painted after the
        // second launch; over 95% of the pixels must match.
        int kept = Matching(saved, Stage.Find<TexturePainter>()!.canvas.Shown.Pixels);
        game.Check(kept > saved.Length * 0.95f, $"only {kept} of {saved.Length} pixels of the saved paint came back");
    }

    /// <summary>Steps to the first character that coins buy, and buys it.</summary>
    private static int BuyCharacter(Playthrough game)
    {
        CharacterUI cast = Stage.Find<CharacterUI>()!;
        int wanted = cast.AllChars.First(one => one.UnlockType == Config.UnlockTypeEnum.Cash).Id;
        // Relies on Next leading to rising ids, so that the loop stops at the wanted character.
        while (cast.thisChar.Id < wanted)
        {
            game.Click("Next");
        }

        // Looking at a locked character must not choose it, so the choice is still 0 until the
        // purchase.
        game.Check(Config.CHARACTER == 0 && game.Sees("Buy"), "a character for coins was chosen before it was paid");
        game.Click("Buy");
        int price = (int)cast.thisChar.UnlockValue;
        game.Check(Config.CHARACTER == wanted && Config.COINS == StartCoins - price, "the character was not bought");
        game.Check(!cast.thisChar.Lock.IsActiveSelf, "the bought character still shows its padlock");
        game.Click("Previous");
        // The neighbour becomes the choice if it is unlocked; otherwise the bought one stays. With
        // 3 bought, both 2 and 3 pass.
        game.Check(Config.CHARACTER == wanted - 1 || Config.CHARACTER == wanted, "a locked character was chosen");
        // Returns to the bought character, whose name the note reads.
        game.Click("Next");
        game.Note($"bought {cast.thisChar.Name} for {price} coins");
        return wanted;
    }

    /// <summary>Paints, undoes, paints again with a decal and saves. Returns the saved picture.</summary>
    private static uint[] Paint(Playthrough game)
    {
        game.Click("Painter");
        game.Pass(1f);
        TexturePainter painter = Stage.Find<TexturePainter>()!;
        // A copy, so that the strokes to come cannot change the picture they are compared with.
        uint[] bare = [.. painter.canvas.Shown.Pixels];
        Garage.PaintStroke(game, from: new Vector2(-0.4f, 0f), to: new Vector2(0.4f, 0f));
        int changed = bare.Length - Matching(bare, painter.canvas.Shown.Pixels);
        game.Check(painter.allBrushes.Count > 20 && changed > 1000, $"a stroke changed {changed} pixels");
        game.Click("Undo");
        // Undo must remove the whole stroke at once: no brushes left, and each pixel back within
        // the tolerance.
        game.Check(painter.allBrushes.Count == 0 && Matching(bare, painter.canvas.Shown.Pixels) == bare.Length,
            "undo left some of the stroke");

        game.Click("Colour wheel");
        Garage.PaintStroke(game, from: new Vector2(-0.2f, 0.3f), to: new Vector2(0.3f, -0.2f));
        game.Click("Star");
        Garage.Tap(game, new Vector2(0.1f, 0f));
        // The brushes of the second stroke are in the same list, so only decals are counted.
        game.Check(painter.allBrushes.Count(TexturePainter.IsADecal) == 1, "a tap did not place one decal");
        game.Click("Save");
        // A missing file gives null here and is reported by the check below, without a decode.
        Texture? file = DataFolder.Read("paint-101.jpg") is { } bytes ? Texture.Decode(bytes) : null;
        game.Check(file is not null && painter.allBrushes.Count == 0, "the picture was not saved");
        game.Note($"the stroke changed {changed} pixels; the saved picture is {file!.Width}x{file.Height}");
        // Kept from before the turn, to measure the angle swung in 1.5 s.
        Vector3 seenFrom = painter.sceneCamera.Transform.Forward;
        game.Click("Turn right");
        game.Pass(1.5f);
        float turned = Vectors.Angle(seenFrom, painter.sceneCamera.Transform.Forward);
        game.Check(turned > 20f, $"the turn button swung the view {turned:0} degrees");
        return [.. painter.canvas.Shown.Pixels];
    }

    private static void Walk(Playthrough game, int bought)
    {
        game.Until("stands", static () => Config.MyCharacter.Exists() && Config.MyCharacter.canControl);
        // The id serves as an index, so the troupe's order must agree with the ids in the garage.
        Look look = Troupe.All[bought];
        string name = look.Name;
        MeshView chest = Config.MyCharacter.Owner.Parent!.FindAllInChildren<MeshView>()
            .First(static view => view.Owner.Name == "Chest");
        // One vertex in the top's colour is enough to show that the look was applied.
        game.Check(chest.Mesh.Vertices.Any(vertex => vertex.PackedColour == look.Top.Packed),
            $"the character in the world does not wear the {name}'s top");
        Vector3 start = OnFoot.Position;
        game.Hold(Key.W);
        game.Pass(3f);
        game.Release(Key.W);
        game.Check(OnFoot.DistanceTo(start) > 5f, $"{name} walked {OnFoot.DistanceTo(start):0.0} m");
        game.Note($"{name} walked {OnFoot.DistanceTo(start):0.0} m");
    }

    /// <summary>How many pixels are near enough the same, as a JPG keeps them.</summary>
    private static int Matching(uint[] one, uint[] other) => one.Zip(other).Count(static pair =>
    {
        // Zip stops at the shorter array, so surplus pixels of a longer one count as not matching.
        Vector4 a = Colour.Unpack(pair.First).Rgba;
        Vector4 b = Colour.Unpack(pair.Second).Rgba;
        // Differences in several channels add up: 0.05 in two of them is about 0.071 and passes,
        // 0.06 in two is about 0.085 and fails.
        return Vector4.Distance(a, b) < 0.08f;
    });
}
