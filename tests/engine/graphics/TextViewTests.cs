/*
 * Checks the picture that a TextView makes of its words, by gathering the view through a camera
 * into a DrawList and looking at the texture of the one see-through piece that results. One test
 * changes the words and watches whether the texture is kept, and the other reads a pixel near the
 * edge to see whether a card lies behind the letters.
 */
namespace Skyvantor.Tests.Graphics;

public sealed class TextViewTests : EngineTest
{
    [Fact]
    public void A_number_that_changes_is_painted_again_into_the_same_picture_until_it_no_longer_fits()
    {
        var eye = new SceneObject("eye");
        Camera camera = eye.Add(new Camera());
        Stage.Add(eye);
        var sign = new SceneObject("sign") { Transform = { Position = new Vector3(0f, 0f, 10f) } };
        TextView text = sign.Add(new TextView { Text = "120m" });
        Stage.Add(sign);
        var list = new DrawList();

        // Gathers into the same list each time, and Single throws if a piece from an earlier
        // gathering is still there.
        Texture Shown()
        {
            list.Gather(camera, [text]);
            return list.SeeThroughs.Single().Material.Texture!;
        }

        Texture first = Shown();
        // Copied because the texture is repainted in place: without the copy, the comparison below
        // would set the picture against itself.
        uint[] before = [.. first.Pixels];
        text.Text = "121m";
        Texture second = Shown();
        Assert.Same(first, second);
        Assert.NotEqual(before, second.Pixels);

        text.Text = "a sign of many more words than before";
        Assert.NotSame(first, Shown());
    }

    /// <summary>A backed text lies on a card of its colour, which the letters' outline alone leaves clear.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_backed_text_lies_on_a_card_that_fills_its_corners(bool backed)
    {
        var eye = new SceneObject("eye");
        Camera camera = eye.Add(new Camera());
        Stage.Add(eye);
        var sign = new SceneObject("sign") { Transform = { Position = new Vector3(0f, 0f, 10f) } };
        Colour card = new(0.1f, 0.1f, 0.2f, 0.6f);
        TextView text = sign.Add(new TextView { Text = "Take off", Backing = backed ? card : Colour.Clear });
        Stage.Add(sign);
        var list = new DrawList();
        list.Gather(camera, [text]);
        Texture picture = list.SeeThroughs.Single().Material.Texture!;

        // Just inside the card's rounded corner, level with the middle of the first line.
        Colour edge = picture[2, picture.Height / 2];
        Assert.Equal(backed ? 0.6f : 0f, edge.A, 0.02f);
        // The same words without a backing give the height to beat; an unbacked text passes at
        // once.
        Assert.True(!backed || text.Extent.Y > new TextView { Text = "Take off" }.Extent.Y, "the card has no margin");
    }
}
