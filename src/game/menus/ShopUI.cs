namespace Skyvantor.Game.Menus;

// PENDING
public class ShopUI : Component
{
    public SceneEvent? OnCloseCallback;
}
