namespace Skyvantor.Game.Actors;

/// <summary>Scrolls a mesh's texture sideways: flowing water.</summary>
public class TextureAnimator : Component
{
    public Vector2 Speed;
    public Vector2 curPos;

    /// <summary>When above 0, works only on every so many frames.</summary>
    public int frameSkip;

    public int frameCounter;
    public Material? _material;

    protected override void OnStart()
    {
        if (Owner.Find<MeshView>() is { } view)
        {
            view.Material.TextureOffset = Vector2.Zero;
            _material = view.OwnMaterial;
        }
    }

    protected override void OnFrame()
    {
        frameCounter++;
        if (frameSkip > 0 && frameCounter < frameSkip)
        {
            return;
        }

        frameCounter = 0;
        if (_material is not null)
        {
            _material.TextureOffset = Step();
        }
    }

    /// <summary>The next offset.</summary>
    protected virtual Vector2 Step()
    {
        curPos.X += Clock.FrameTime * Speed.X;
        curPos.X = curPos.X > 1f ? 0f : curPos.X;
        return curPos;
    }
}

/// <summary>Scrolls a texture downward: a waterfall (cascade).</summary>
public sealed class TextureAnimatorCascade : TextureAnimator
{
    protected override Vector2 Step()
    {
        curPos.Y += Clock.FrameTime * Speed.X;
        curPos.Y = curPos.Y > 1f ? 0f : curPos.Y;
        return curPos;
    }
}

/// <summary>Drifts a texture round a circle: the surface of a lake (lac).</summary>
public sealed class TextureAnimatorLac : TextureAnimator
{
    public Vector2 Amplitude;
    public Vector2 curCount;

    protected override Vector2 Step()
    {
        curCount.X = Wave.Advance(curCount.X, Speed.X);
        return new Vector2(CosSinFast.Cose(curCount.X), CosSinFast.Sine(curCount.X)) * Amplitude.X;
    }
}
