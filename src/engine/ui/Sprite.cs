namespace Skyvantor.Engine.Ui;

// PENDING
public class Sprite
{
}
