namespace Skyvantor.Game.Menus;

/// <summary>Shows its sprites one after another, forward then back: three play 0, 1, 2, 1, 0, 1, 2 ...</summary>
public sealed class SpriteAnimator : Component
{
    public required ImageWidget myImage;

    /// <summary>At least two.</summary>
    public required Sprite[] allSprite;

    /// <summary>Seconds that each sprite is shown; at 0, a sprite a frame.</summary>
    public float TimeInterval;

    /// <summary>The way through the list (sens: direction), 1 or -1.</summary>
    private int sens = 1;

    private int sprite;
    private float count;

    protected override void OnEnabled()
    {
        (sens, sprite, count) = (1, 0, 0f);
        myImage.Sprite = allSprite[0];
    }

    protected override void OnFrame()
    {
        count += Clock.FrameTime;
        if (count < TimeInterval)
        {
            return;
        }

        count = 0f;
        sprite += sens;
        if (sprite < 0 || sprite >= allSprite.Length)
        {
            sens = -sens;
            sprite += 2 * sens;
        }

        myImage.Sprite = allSprite[sprite];
    }
}
