/*
 * Checks which contact and trigger events are raised, in what order and on which side. A Witness
 * component on an object writes each callback down as a word, and the tests compare its list after
 * running the simulation. Driven moves an object through its transform for the test of a fast ball
 * against a moving box.
 */
namespace Skyvantor.Tests;

public sealed class TouchTests : PhysicsTest
{
    [Theory]
    [InlineData("box")]
    [InlineData("mesh")]
    [InlineData("terrain")]
    public void AContactBeginsOnceStaysAndEndsOnBothSides(string kind)
    {
        Witness floor = Floor(kind).Owner.Add(new Witness());
        Body body = Crate(Vector3.Up * 3f);
        // Disabled, yet expected to hear the same events as the floor's witness.
        Witness crate = body.Owner.Add(new Witness { Enabled = false });
        body.Velocity = Vector3.Down * 3f;
        RunSeconds(3f);
        // Lifts the crate clear of the floor, which ends the contact.
        body.Velocity = Vector3.Up * 5f;
        RunSeconds(0.2f);
        Assert.Equal(["begin", "stay", "end"], crate.Events);
        Assert.Equal(crate.Events, floor.Events);
        AssertNear(Vector3.Up, crate.First.Normal);
        AssertNear(Vector3.Down, floor.First.Normal);
        // The crate drops 2.5 m from a start of 3 m/s, so it lands at the root of 9 + 2 * 9.81 *
        // 2.5, about 7.6. The sign is up because the floor's motion is taken relative to the
        // crate.
        AssertNear(Vector3.Up * 7.6f, crate.First.RelativeVelocity, 0.3f);
    }

    [Fact]
    public void WaterThatBecomesATriggerLetsASleeperSink()
    {
        Collider water = Floor();
        Body body = Crate(Vector3.Up * 0.5f);
        RunSeconds(3f);
        Assert.True(body.IsAsleep);
        // Added once the crate is at rest, so the landing is not in its list.
        Witness witness = body.Owner.Add(new Witness());
        // The change must wake the sleeper, or it would hang where it lay. It then falls through
        // the 1 m slab and out below within the second.
        water.IsTrigger = true;
        RunSeconds(1f);
        Assert.Equal(["enter", "inside", "leave"], witness.Events);
    }

    [Fact]
    public void AChildsTriggerReachesItsBodyAndSwitchingOffRaisesNoEnd()
    {
        Place(new BoxSolid { IsTrigger = true }, Vector3.Right * 10f);
        Body body = Crate(default);
        body.IsKinematic = true;
        Witness witness = body.Owner.Add(new Witness());
        Collider feeler = body.Owner.AddChild("feeler", Vector3.Right * 5f).Add(new SphereSolid { IsTrigger = true });
        RunFrames();
        // Carries the feeler from 5 to 10, into the other trigger. The witness is on the body's
        // object, not on the feeler's.
        body.Position = Vector3.Right * 5f;
        RunFrames(3);
        // Switching off adds no word, but switching on again counts as a new entry.
        feeler.Enabled = false;
        RunFrames();
        feeler.Enabled = true;
        RunFrames();
        // Stopping the layers from meeting does raise an end, unlike switching the collider off.
        Simulation.SetLayersMeet(0, 0, false);
        RunFrames();
        Assert.Equal(["enter", "inside", "enter", "leave"], witness.Events);
    }

    [Fact]
    public void ARingThatSwitchesItselfOffHearsOfOnlyOneCollider()
    {
        Witness ring = Place(new BoxSolid { IsTrigger = true }).Owner.Add(new Witness { LeavesWhenEntered = true });
        // At 5 m a step the body goes from -7.5 to -2.5 to 2.5, so it never rests inside the ring
        // and has to be caught on the way. Its two colliders arrive in the same step, and the
        // first switches the ring off before the second is told.
        Body body = Crate(Vector3.Back * 7.5f);
        body.Owner.Add(new SphereSolid());
        body.Velocity = Vector3.Forward * 250f;
        RunFrames(4);
        Assert.Equal(1, ring.Entries);
    }

    /// <summary>
    /// A fast ball that runs into a kinematic box driven by its transform, as a rocket into an airplane that the
    /// computer flies, touches it however the box moves: a ball stopped short of where the box was must not be left
    /// behind where it goes next.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(36f)]
    [InlineData(-36f)]
    public void AFastBallTouchesAKinematicBoxThatMoves(float boxSpeed)
    {
        BoxSolid target = Place(new BoxSolid { Size = new Vector3(10f, 2f, 7f) }, Vector3.Forward * 40f,
            new Body { IsKinematic = true }, "target");
        target.Owner.Add(new Driven { Speed = boxSpeed });
        var ball = new Body { UsesGravity = false };
        Witness witness = Place(new SphereSolid { Radius = 0.5f }, default, ball, "ball").Owner.Add(new Witness());
        // Stops at the first event, or gives up after 150 steps, which are 3 s.
        for (int i = 0; i < 150 && witness.Events.Count == 0; i++)
        {
            // Written anew each step so that a ball slowed or stopped short drives on at 3 m a
            // step.
            ball.Velocity = Vector3.Forward * 150f;
            RunFrames();
        }

        Assert.Equal("begin", witness.Events.FirstOrDefault());
    }

    /// <summary>Moves its object along its forward way every step, as a computer pilot does.</summary>
    private sealed class Driven : Component
    {
        public float Speed { get; init; }

        protected override void OnStep() => Transform.Position += Transform.Forward * (Speed * Clock.Step);
    }

    private sealed class Witness : Component
    {
        /// <summary>A run of stays counts as one.</summary>
        public List<string> Events { get; } = [];

        /// <summary>
        /// Holds the contact of the latest begin; the test that reads it expects a single one.
        /// </summary>
        public Contact First { get; private set; }

        public int Entries { get; private set; }

        public bool LeavesWhenEntered { get; init; }

        protected internal override void OnContactBegin(Contact contact)
        {
            First = contact;
            Events.Add("begin");
        }

        protected internal override void OnContactStay(Contact contact) => AddOnce("stay");

        protected internal override void OnContactEnd(Contact contact) => Events.Add("end");

        protected internal override void OnTriggerBegin(Collider other)
        {
            Entries++;
            Events.Add("enter");
            // Switches the object off from within the callback, while other events of the same
            // step may still be waiting.
            Owner.SetActive(!LeavesWhenEntered);
        }

        protected internal override void OnTriggerStay(Collider other) => AddOnce("inside");

        protected internal override void OnTriggerEnd(Collider other) => Events.Add("leave");

        /// <summary>
        /// Compares with the last word alone, so a stay that follows an end is written again. On an
        /// empty list the last word is null and the name is added.
        /// </summary>
        private void AddOnce(string name) => Events.AddRange(Events.LastOrDefault() == name ? [] : [name]);
    }
}
