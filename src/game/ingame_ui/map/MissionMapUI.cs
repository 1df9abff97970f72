/*
 * Writes a mission's number and stars into one map marker, whose widget offset comes from putting
 * the world position through OnPicture of the dialog's map.
 */
namespace Skyvantor.Game.InGameUi;

/// <summary>A mission's marker on the enlarged map, with its number and its best result.</summary>
public sealed class MissionMapUI : Component
{
    public required TextWidget Id;
    public required ImageWidget Star1;
    public required ImageWidget Star2;
    public required ImageWidget Star3;

    public void SetPosAndId(Vector3 pos, int id)
    {
        Id.Text = $"{id}";
        Owner.Get<Widget>().Offset = Config.MyManageDialog.myMap.OnPicture(pos);
    }

    public void SetStars(int i)
    {
        // A count above MostStars becomes 0 and lights nothing; within that bound, 2 lights the
        // first two.
        int lit = i <= MissionOne.MostStars ? i : 0;
        (Star1.Sprite, Star2.Sprite, Star3.Sprite) = (Star(lit >= 1), Star(lit >= 2), Star(lit >= 3));
    }

    private static Sprite Star(bool isLit) => isLit ? Config.MyKestrune.sStarOn : Config.MyKestrune.sStarOff;
}
