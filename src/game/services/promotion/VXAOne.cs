namespace Skyvantor.Game.Services;

/// <summary>A promoted game as a line of text; nothing in the rotation uses it.</summary>
public sealed class VXAOne
{
    public string ID = "";
    public string LinkAndroid = "";
    public string LinkIos = "";
    public string ImagePub = "";
    public string ImageIcon = "";
    public string txt1 = "";
    public string txt2 = "";
    public string txt3 = "";

    public string showString() =>
        string.Join(" - ", ID, LinkAndroid, LinkIos, ImagePub, ImageIcon, txt1, txt2, txt3);
}
