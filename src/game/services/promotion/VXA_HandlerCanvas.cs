namespace Skyvantor.Game.Services;

/// <summary>
/// Shows one cross-promotion advert on its image, logs its impression, and opens its store link when tapped. Until
/// an advert is ready the image is clear and off, taking no taps, so the screen looks as it would without it.
/// </summary>
public sealed class VXA_HandlerCanvas : Component
{
    public int jsonFileId;
    public int adTypeId = 1;
    public int adOffset;
    public string activeUrl = "";
    public string activePackageName = "";
    public bool isTextureAssigned;
    public Button? selfButton;
    public ImageWidget? selfImage;

    /// <summary>A tap opens only a secure page or the device's store, never another kind of link.</summary>
    public static bool MayOpen(string link) => Uri.TryCreate(link, UriKind.Absolute, out Uri? uri)
        && (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == "market" && uri.Host == "details"));

    public void SetupAdvert()
    {
        if (isTextureAssigned || !VXA_Manager.IsAdReady(jsonFileId, adTypeId, adOffset) || selfImage is null)
        {
            return;
        }

        Texture? texture = VXA_Manager.GetAdTexture(jsonFileId, adTypeId, adOffset);
        activeUrl = VXA_Manager.GetAdURL(jsonFileId, adTypeId, adOffset);
        activePackageName = VXA_Manager.GetAdPackageName(jsonFileId, adTypeId, adOffset);
        if (texture is null)
        {
            return;
        }

        selfImage.Sprite = new Sprite(texture);
        isTextureAssigned = true;
        (selfImage.Colour, selfImage.Enabled) = (Colour.White, true);
        VXA_Manager.OnImpression(activePackageName, adOffset != 0);
    }

    public void OnVXAReady() => SetupAdvert();

    public void OnVXAForced()
    {
        isTextureAssigned = false;
        SetupAdvert();
    }

    protected override void OnWake()
    {
        selfImage = Owner.Find<ImageWidget>();
        if (selfImage is not null)
        {
            selfButton = Owner.Add(new Button { Clicked = OnClicked });
            (selfImage.Colour, selfImage.Enabled) = (Colour.White.WithAlpha(0f), false);
        }
    }

    protected override void OnEnabled()
    {
        VXA_Manager.OnVXAImageDownloaded += OnVXAReady;
        VXA_Manager.OnForceChangeWanted += OnVXAForced;
        SetupAdvert();
    }

    protected override void OnDisabled()
    {
        VXA_Manager.OnVXAImageDownloaded -= OnVXAReady;
        VXA_Manager.OnForceChangeWanted -= OnVXAForced;
        isTextureAssigned = false;
    }

    private void OnClicked()
    {
        if (selfImage is null || activeUrl.Length == 0)
        {
            return;
        }

        VXA_Manager.OnClick(activePackageName, adOffset != 0);
        if (MayOpen(activeUrl))
        {
            Application.OpenLink(activeUrl);
        }
        else
        {
            Log.Error($"The advert's link was not opened, as it is neither a secure page nor the store: {activeUrl}");
        }
    }
}
