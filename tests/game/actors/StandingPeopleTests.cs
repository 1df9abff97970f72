/*
 * Checks what a person with a phone does over time, in the street and in the menu, and how a
 * vehicle kills them. Person sets one up at a fixed corner, and the tests read the motion its
 * MotionPlayer is in and the state of its ManHurt. Vehicle drops a box there, whose layer decides
 * whether it counts as a hit.
 */
namespace Skyvantor.Tests;

/// <summary>A person on the phone at a street corner, and what becomes of them.</summary>
public sealed class StandingPeopleTests : EngineTest
{
    private static readonly Look look = new("Caller", Skin: Palette.Cream, Hair: Palette.Black, Top: Palette.Teal,
        Trim: Palette.White, Legs: Palette.Navy);

    private static readonly Vector3 corner = new(500f, 10f, 500f);

    [Fact]
    public void APersonPhonesThenWaits()
    {
        MotionPlayer motions = Person().Owner.Get<MotionPlayer>();
        // The two checks bracket the change: the call has to end between 24 s and 26 s.
        RunSeconds(24f);
        Assert.True(motions.IsIn(ManAnim.Phoning));
        RunSeconds(2f);
        Assert.True(motions.IsIn(ManAnim.Waiting));
    }

    [Fact]
    public void InTheMenuAboutOneInFourTakesOutAPhoneAndLaterWaits()
    {
        var people = Enumerable.Range(0, 40).Select(_ => Person(isInMenu: true)).ToList();

        RunSeconds(3f);
        List<MotionPlayer> phoning = [.. people.Select(static person => person.Owner.Get<MotionPlayer>())
            .Where(static motions => motions.IsIn(ManAnim.Phoning))];
        // One in four of 40 people is 10; the wide range leaves room for chance while still
        // catching nobody or nearly everybody phoning.
        Assert.InRange(phoning.Count, 4, 20);
        RunSeconds(27f);
        Assert.All(phoning, static motions => Assert.True(motions.IsIn(ManAnim.Waiting)));
        Assert.Equal(people.Count - phoning.Count, people.Count(static person =>
            person.Owner.Get<MotionPlayer>().IsIn(Walkers.Idle)));
    }

    [Fact]
    public void TwoCarsAtOnceKillThePersonOnceWhoSinksIntoTheGroundAndOnlyVehiclesCount()
    {
        ManHurt person = Person();
        int told = 0;
        person.SetEvent = () => told++;
        RunFrames(2);
        Vehicle(Layers.Default, corner);
        RunFrames(2);
        Assert.False(person.isDead);

        // Each box is 1.8 m wide and shifted by 0.5 m, so both reach 0.4 m past the corner and hit
        // the person together.
        Vehicle(Layers.Vehicle, corner + Vector3.Right * 0.5f);
        Vehicle(Layers.Vehicle, corner + Vector3.Left * 0.5f);
        RunFrames(2);
        Assert.True(person.isDead);
        Assert.Equal(1, told);
        Assert.True(person.Owner.Get<MotionPlayer>().IsIn(ManHurt.Death));

        RunSeconds(0.5f);
        // Half a second in, the body is still on its way down; the later checks show it ending
        // about 0.8 m deep and staying there.
        Assert.InRange(corner.Y - person.Transform.Position.Y, 0.3f, 0.5f);
        RunSeconds(2f);
        float sunk = corner.Y - person.Transform.Position.Y;
        Assert.InRange(sunk, 0.8f, 0.82f);
        RunSeconds(1f);
        Assert.Equal(sunk, corner.Y - person.Transform.Position.Y, 0.001f);
        Assert.Equal(1, told);
    }

    private static ManHurt Person(bool isInMenu = false)
    {
        var parent = new SceneObject("People");
        ManHurt person = StandingPeople.OnThePhone(parent, look, new Spot(corner), isInMenu);
        Stage.Add(parent);
        return person;
    }

    private static void Vehicle(int layer, Vector3 at)
    {
        var car = new SceneObject("Car") { Layer = layer };
        // Raised by 1 m, the box of 1.4 m height has its underside 0.3 m above the ground; being
        // kinematic, it stays there instead of falling.
        car.Transform.Position = at + Vector3.Up;
        car.Add(new Body { IsKinematic = true });
        car.Add(new BoxSolid { Size = new Vector3(1.8f, 1.4f, 4f) });
        Stage.Add(car);
    }
}
