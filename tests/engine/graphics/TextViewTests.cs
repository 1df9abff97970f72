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

        Texture Shown()
        {
            list.Gather(camera, [text]);
            return list.SeeThroughs.Single().Material.Texture!;
        }

        Texture first = Shown();
        uint[] before = [.. first.Pixels];
        text.Text = "121m";
        Texture second = Shown();
        Assert.Same(first, second);
        Assert.NotEqual(before, second.Pixels);

        text.Text = "a sign of many more words than before";
        Assert.NotSame(first, Shown());
    }
}
