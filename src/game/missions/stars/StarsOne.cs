namespace Skyvantor.Game.Missions;

/// <summary>One hidden star, taken by touching it in a vehicle or on foot.</summary>
public sealed class StarsOne : Component
{
    /// <summary>Unique in the set, and the key of its save.</summary>
    public int ID;

    public bool Available = true;
    public StarsMain? myStars;

    protected override void OnStart()
    {
        myStars = Transform.Parent?.Owner.Find<StarsMain>();
        Available = Preferences.GetInt(StarsMain.KeyOf(ID)) == 0;
        if (!Available)
        {
            Owner.SetActive(false);
        }
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (!Available || !other.IsPlayer())
        {
            return;
        }

        myStars?.GetOneMore(Transform.Position);
        Preferences.SetInt(StarsMain.KeyOf(ID), 1);
        Preferences.Save();
        Available = false;
        Owner.SetActive(false);
    }
}
