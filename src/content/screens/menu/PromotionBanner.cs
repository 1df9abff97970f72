namespace Skyvantor.Content.Screens;

/// <summary>Where a screen shows one of the maker's other games. It stays clear until an advert's image is ready.</summary>
public static class PromotionBanner
{
    /// <summary>The catalogue's pictures are twice as wide as they are high.</summary>
    public const float Width = 256f;
    public const float Height = 128f;

    public static VXA_HandlerCanvas Build(Widget parent, Place at, int slot, int offset = 0)
    {
        ImageWidget image = parent.Image("Promotion", at, null, Colour.Clear);
        return image.Owner.Add(new VXA_HandlerCanvas { adTypeId = slot, adOffset = offset });
    }
}
