/*
 * Moves a body in and out of two linked ring triggers and records which event each entry raises.
 * The constructor builds the chain and the visitor, and both events of the shared CheckMat write
 * into the heard list. Each test then starts or stops rings and calls Visit, so the order of words
 * in that list is the order of entries.
 */
namespace Skyvantor.Tests;

/// <summary>A chain of two rings and a kinematic body on a bare stage.</summary>
public sealed class RingTests : EngineTest
{
    private static readonly Mesh nothing = new([], []);
    private static readonly Vector3 away = Vector3.Up * 100f;

    private readonly List<string> heard = [];
    private readonly CheckOne first;
    private readonly CheckOne second;
    private readonly Body body;

    public RingTests()
    {
        SceneObject chain = Stage.Add(new SceneObject("Rings"));
        // Both active looks are Plain and both inactive ones Unlit, so a material check tells
        // active from inactive but not which of the pair was used.
        CheckMat look = chain.Add(new CheckMat
        {
            ValideEvent = () => heard.Add("valid"),
            MissEvent = () => heard.Add("miss"),
            matActiveTrans = Material.Plain,
            matInactiveTrans = Material.Unlit,
            matActiveOpaque = Material.Plain,
            matInactiveOpaque = Material.Unlit,
        });
        // The last ring is made first because the one before it needs it as its next. At 40 m
        // apart, with triggers 16 m wide, the body never touches both.
        second = Ring(chain, look, Vector3.Right * 40f, next: null);
        first = Ring(chain, look, Vector3.Zero, next: second);
        SceneObject visitor = Stage.Add(new SceneObject("Visitor") { Layer = Layers.Vehicle });
        visitor.Transform.Position = away;
        visitor.Add(new SphereSolid());
        body = visitor.Add(new Body { IsKinematic = true });
        RunFrames();
    }

    [Fact]
    public void TheActiveRingIsPassedAndOneFurtherOnIsAMiss()
    {
        first.startClignote();
        // Entering the second ring while the first is active is a miss, and it leaves the first
        // still there to be passed.
        Visit(second);
        Visit(first);
        Assert.Equal(["miss", "valid"], heard);
        Assert.Same(Material.Plain, first.Owner.Get<MeshView>().Material);
    }

    [Fact]
    public void APassedRingThatIsSwitchedOffHearsNoMore()
    {
        first.startClignote();
        Visit(first);
        first.stopClignote(true);
        second.startClignote();
        // The first ring is switched off by now, so this visit adds nothing, and the second
        // "valid" comes from the second ring.
        Visit(first);
        Visit(second);
        Assert.Equal(["valid", "valid"], heard);
        Assert.False(first.Owner.IsActiveSelf);
    }

    private static CheckOne Ring(SceneObject chain, CheckMat look, Vector3 at, CheckOne? next)
    {
        SceneObject ring = chain.AddChild("Ring", at);
        ring.Add(new MeshView { Mesh = nothing });
        ring.Add(new BoxSolid { Size = new Vector3(16f, 16f, 4f), IsTrigger = true });
        return ring.Add(new CheckOne { myCheckmat = look, nextCheck = next });
    }

    private void Visit(CheckOne ring)
    {
        // The body goes away again after three frames, so that a later visit counts as a new
        // entry.
        body.Position = ring.Transform.Position;
        RunFrames(3);
        body.Position = away;
        RunFrames(3);
    }
}
