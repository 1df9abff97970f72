namespace Skyvantor.Content.Screens;

/// <summary>What covers the game while a full-screen advert is up, until the advert controller removes it.</summary>
public static class AdvertOverlay
{
    private const int SortOrder = 40;

    public static SceneObject Build()
    {
        Canvas canvas = Canvas.Create(null, AdmobController.LoadingTemplate, SortOrder);
        ImageWidget shade = canvas.Shade("Shade", opacity: 0.85f);
        shade.Image("Spinner", Place.Centre(0f, 30f, 56f, 56f), MenuScreens.Spinner, Theme.Orange)
            .Owner.Add(new RotateLoading { Speed = -240f });
        shade.Label("Words", Place.Centre(0f, -40f, 400f, 60f), "广告加载中…\n<size=16>An advert is on its way</size>");
        return canvas.Owner;
    }
}
