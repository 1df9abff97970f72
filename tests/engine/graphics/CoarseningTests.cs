/*
 * Builds a finely divided ball and asks for the mesh to draw at various sizes in pixels. One test
 * makes the copies directly and checks their shape, colours and indices; another lets the first
 * small sight start the work and waits for it; the last covers meshes that must come back as they
 * are.
 */
namespace Skyvantor.Tests.Graphics;

/// <summary>A detailed mesh seen small is drawn as a copy with fewer triangles, whose corners have barely moved.</summary>
public sealed class CoarseningTests
{
    /// <summary>A ball of radius one, its bands coloured in turn red and blue, in some twelve thousand triangles.</summary>
    private static Mesh Ball()
    {
        // 64 rings of 96 cells, two triangles each, make 12288. In the rings at the poles one
        // triangle of each cell has two corners on the same point and so no area.
        const int Rings = 64;
        const int Segments = 96;
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        for (int ring = 0; ring < Rings; ring++)
        {
            for (int segment = 0; segment < Segments; segment++)
            {
                Colour colour = ring % 2 == 0 ? Colour.Red : Colour.Blue;
                // Each cell brings four corners of its own, so neighbours repeat positions instead
                // of sharing indices, and the colour changes sharply from band to band.
                int first = vertices.Count;
                (int, int)[] corners = [(ring, segment), (ring + 1, segment), (ring + 1, segment + 1), (ring, segment + 1)];
                foreach ((int r, int s) in corners)
                {
                    (float sinUp, float cosUp) = MathF.SinCos(MathF.PI * r / Rings);
                    (float sinAround, float cosAround) = MathF.SinCos(2f * MathF.PI * s / Segments);
                    var at = new Vector3(sinUp * cosAround, cosUp, sinUp * sinAround);
                    // On a ball of radius one around the origin, a point is also its own normal.
                    vertices.Add(new Vertex(at, at, colour));
                }

                indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
            }
        }

        return new Mesh([.. vertices], [.. indices]);
    }

    [Theory]
    [InlineData(200f, false)]
    [InlineData(15f, true)]
    [InlineData(5f, true)]
    public void A_ball_seen_small_has_fewer_triangles_whose_corners_stay_within_a_cell_of_its_surface(
        float pixels, bool isCoarser)
    {
        Mesh ball = Ball();
        // Called directly, so the copies are ready before the ball is first looked at.
        ball.MakeCoarser();

        Mesh seen = ball.SeenAcross(pixels);

        Assert.Equal(isCoarser, seen != ball);
        Assert.True(seen.TriangleCount <= ball.TriangleCount);
        float cellPixels = 0.5f;
        // The size of half a pixel on the ball, which is 2 across: 0.2 at 5 pixels, which lets
        // corners sink to 0.64, and about 0.067 at 15 pixels, which lets them sink to 0.88.
        float cellMetres = cellPixels * ball.Bounds.Size.X / pixels;
        Assert.All(seen.Vertices, corner => Assert.InRange(corner.Position.Length(), 1f - 1.8f * cellMetres, 1.001f));
        // Corners may be joined across bands, but their colours must not be mixed into a purple.
        Assert.All(seen.Vertices, corner => Assert.Contains(corner.Colour, new[] { Colour.Red, Colour.Blue }));
        Assert.All(seen.Indices, index => Assert.InRange(index, 0, seen.Vertices.Length - 1));
    }

    [Fact]
    public void The_farther_it_is_the_fewer_its_triangles_and_the_copies_are_made_once_on_another_thread()
    {
        Mesh ball = Ball();

        // Until the copies are made, the first sight of it far off draws it whole rather than wait.
        Assert.Same(ball, ball.SeenAcross(5f));
        // Polls, because the copies arrive from another thread at no fixed moment; ten seconds is
        // only the limit for giving up.
        Assert.True(SpinWait.SpinUntil(() => ball.SeenAcross(5f) != ball, TimeSpan.FromSeconds(10)));

        Mesh near = ball.SeenAcross(15f);
        Mesh far = ball.SeenAcross(5f);

        Assert.True(far.TriangleCount < near.TriangleCount / 2, $"{far.TriangleCount} beside {near.TriangleCount}");
        Assert.True(near.TriangleCount < ball.TriangleCount * 3 / 4, $"{near.TriangleCount} of {ball.TriangleCount}");
        // Even smaller on the screen, the ball is drawn with the very same copy, not with one made
        // anew.
        Assert.Same(far, ball.SeenAcross(4f));
    }

    [Fact]
    public void A_simple_mesh_and_one_that_has_been_changed_are_always_drawn_whole()
    {
        Mesh square = Mesh.Rectangle(1f, 1f);
        Mesh changed = Ball();
        changed.MarkChanged();

        // One pixel is far below the sizes at which the ball gave way to a copy, so size alone
        // cannot be what keeps the square whole.
        Assert.Same(square, square.SeenAcross(1f));
        Assert.Same(changed, changed.SeenAcross(1f));
    }
}
