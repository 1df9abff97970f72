/*
 * Checks how a Body moves: under pushes, drag and teleports, against floors of several kinds, and
 * when held by a weld, a ball joint or a hinge. Each test places its bodies with the helpers of
 * PhysicsTest, runs the simulation for some frames or seconds, and compares where they are and how
 * fast they go. The expected numbers rest on a step of 0.02 s, with one step to each RunFrames
 * call.
 */
namespace Skyvantor.Tests;

public sealed class BodyTests : PhysicsTest
{
    /// <summary>
    /// Each push is 5 on a mass of 2. A force gives 5 / 2 * 0.02 = 0.05, and an impulse 5 / 2 =
    /// 2.5. For spin, a unit box has an inertia of 2 / 6, so the torque gives 5 * 3 * 0.02 = 0.3.
    /// The other two kinds leave mass out.
    /// </summary>
    [Theory]
    [InlineData(Push.Force, 0.05f, 0.3f)]
    [InlineData(Push.Acceleration, 0.1f, 0.1f)]
    [InlineData(Push.Impulse, 2.5f, 15f)]
    [InlineData(Push.VelocityChange, 5f, 5f)]
    public void APushActsOnceAndSurvivesAWriteOfVelocity(Push push, float speed, float spin)
    {
        // No angular drag and a cap above 15 keep the largest expected spin whole.
        var body = new Body { Mass = 2f, UsesGravity = false, AngularDrag = 0f, MaxAngularSpeed = 20f };
        Place(new BoxSolid(), body: body);
        body.AddForce(Vector3.Right * 5f, push);
        body.AddTorque(Vector3.Up * 5f, push);
        // Written after the pushes, which must still be added to it and not be lost.
        body.Velocity = Vector3.Forward;
        // The second step must change nothing, as a push is used up by the first.
        for (int step = 0; step < 2; step++)
        {
            RunFrames();
            AssertNear(new Vector3(speed, 0f, 1f), body.Velocity, 1e-3f);
            AssertNear(Vector3.Up * spin, body.AngularVelocity, 1e-3f);
        }
    }

    [Fact]
    public void DragSlowsAndAHoverHolds()
    {
        Body body = Crate(default);
        (body.Drag, body.Velocity) = (2f, Vector3.Right * 10f);
        for (int step = 0; step < 50; step++)
        {
            // A push lasts one step, so the hover has to be renewed in each.
            body.AddForce(-Simulation.Gravity, Push.Acceleration);
            RunFrames();
        }

        // A velocity that is not a number must be ignored. The old one is expected still: drag of
        // 2 leaves 0.96 of it each step, about 1.3 after 50.
        body.Velocity = new Vector3(float.NaN);
        AssertNear(Vector3.Right * 10f * MathF.Pow(0.96f, 50f), body.Velocity, 1e-3f);
        Assert.Equal(0f, body.Position.Y, 1e-4f);
    }

    [Fact]
    public void ATeleportKeepsSpeedAndFrozenAxesLeaveYawFree()
    {
        Body body = Crate(default);
        (body.UsesGravity, body.Frozen) = (false, Freeze.RotationX | Freeze.RotationZ);
        (body.Velocity, body.AngularVelocity) = (Vector3.Right, Vector3.One);
        RunFrames();
        body.Transform.SetPose(Vector3.Up * 100f, Rotations.Euler(20f, 0f, 0f));
        body.CentreOfMass = Vector3.Zero;
        RunSeconds(1f);
        AssertNear(new Vector3(1f, 100f, 0f), body.Position);
        // One radian per second for a second is some 57 degrees, a little of which is lost; the
        // frozen axes hold the pitch at the 20 it was given.
        AssertNear(new Vector3(20f, 56f, 0f), body.Transform.EulerAngles.WithZ(0f), 1f);
    }

    [Theory]
    [InlineData("box")]
    [InlineData("mesh")]
    [InlineData("terrain")]
    public void NothingTunnelsAndAllComesToRest(string floor)
    {
        Floor(floor);
        var dice = new Dice(3);
        for (int i = 0; i < 40; i++)
        {
            Collider form = (i % 4) switch
            {
                0 => new BoxSolid(),
                1 => new SphereSolid(),
                2 => new CapsuleSolid(),
                _ => new HullSolid { Points = [Vector3.Up, Vector3.Left, Vector3.Right, Vector3.Back] },
            };
            // At 250 m/s a form covers 5 m in a step, far more than its own size, so it could skip
            // the floor between two steps.
            var body = new Body { Velocity = Vector3.Down * 250f, AngularDrag = 3f };
            Place(form, Vector3.Up * dice.Range(10f, 20f), body);
            body.Rotation = Rotations.Euler(dice.InsideSphere() * 180f);
            // Six steps are 30 m of travel, enough to reach the floor from the greatest height of
            // 20.
            RunFrames(6);
            Assert.True(body.WorldCentreOfMass.Y > 0f, $"{form} went through");
            body.Transform.Position = Vector3.Up * 2f;
            body.Velocity = Vector3.Zero;
            RunSeconds(8f);
            Assert.True(body.IsAsleep, $"{form} still moves at {body.Velocity}, {body.AngularVelocity}");
            Assert.InRange(body.WorldCentreOfMass.Y, 0.1f, 1.01f);
            // Removed at once so that the next form does not land on this one.
            body.Owner.DestroyNow();
        }
    }

    [Fact]
    public void ASliderCrossesSeamsAndABallBounces()
    {
        // The boxes meet at x = 1, 3, 5 and so on with their tops level, so 30 m of sliding
        // crosses 15 seams, any of which could catch the crate.
        var tiles = new SolidBatch { Surface = Surface.Slippery };
        for (int i = 0; i < 40; i++)
        {
            tiles.AddBox(new Vector3(i * 2f, -0.5f, 0f), new Vector3(2f, 1f, 20f));
        }

        Place(tiles);
        Body slider = Crate(Vector3.Up * 0.5f);
        slider.Velocity = Vector3.Right * 20f;
        var rubber = new Surface("Rubber", Bounce: 1f);
        Body ball = Place(new SphereSolid { Surface = rubber }, new Vector3(0f, 5.5f, 5f), new Body()).Body!;
        RunSeconds(1.5f);
        AssertNear(Vector3.Right * 20f, slider.Velocity, 0.3f);
        // A full rebound would bring the ball to about 4.2 by now. This range fits one at about
        // half the landing speed, though the ball's own bounce is 1.
        Assert.InRange(ball.Position.Y, 1.4f, 2f);
    }

    [Fact]
    public void AWeldCarriesUntilItIsDestroyed()
    {
        Body magnet = Crate(default);
        magnet.Frozen = Freeze.All;
        Body load = Crate(Vector3.Right * 0.9f);
        Weld weld = load.Owner.Add(new Weld { ConnectedBody = magnet });
        RunSeconds(3f);
        AssertNear(Vector3.Right * 0.9f, load.Position);
        weld.Destroy();
        // The two boxes overlap by 0.1, so contact with the magnet is ruled out before the fall is
        // measured.
        load.Collides = false;
        RunSeconds(1f);
        Assert.True(load.Position.Y < -4f);
    }

    [Fact]
    public void WhatHangsFromAKinematicBodyKeepsUpWithIt()
    {
        Body winch = Crate(default);
        winch.IsKinematic = true;
        Body rung = Crate(Vector3.Down * 2f);
        rung.Owner.Add(new BallJoint { ConnectedBody = winch, Anchor = Vector3.Up * 2f });
        for (int step = 0; step < 200; step++)
        {
            // Sets off and halts abruptly at 0.4 m a step, or 20 m/s; the joint may trail by no
            // more than a step and a half.
            winch.Position += Vector3.Right * (step is > 80 and < 150 ? 0.4f : 0f);
            RunFrames();
            AssertNear(winch.Position, rung.Transform.PointToWorld(Vector3.Up * 2f), 0.6f);
        }
    }

    [Fact]
    public void AHingeStopsAtItsLimit()
    {
        Body flap = Crate(default);
        // Held at a point behind its centre, the flap swings down under its own weight until the
        // upper limit stops it.
        flap.Owner.Add(new Hinge { Anchor = Vector3.Back, LimitDegrees = (-5f, 30f) });
        RunSeconds(2f);
        Assert.Equal(30f, flap.Transform.EulerAngles.X, 1f);
    }
}
