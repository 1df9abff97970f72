/*
 * Checks which ground texture is reported under a point, first on a small hand-made terrain, then
 * with no terrain, then on the real island. The first texture is also the fallback when none
 * dominates or the point is off the ground.
 */
namespace Skyvantor.Tests;

public sealed class TerrainTextureTests : EngineTest
{
    [Theory]
    [InlineData(5f, 5f, 1)]
    [InlineData(15f, 5f, 2)]
    [InlineData(5f, 15f, 0)]
    [InlineData(15f, 15f, 0)]
    [InlineData(-1f, 5f, 0)]
    [InlineData(5f, 20.5f, 0)]
    public void APointTakesTheFirstTextureThatCoversMoreThanHalfOfIt(float x, float z, int texture)
    {
        // Indexed by z, x, then texture, in cells of 10 m. Point (15, 5) reads 0, 0.5, 0.6 and
        // gives 2, as exactly half is not enough.
        float[,,] weights =
        {
            { { 0.2f, 0.7f, 0.1f }, { 0f, 0.5f, 0.6f } },
            { { 0.3f, 0.3f, 0.4f }, { 0.5f, 0.5f, 0f } },
        };
        var ground = new SceneObject("Ground");
        ground.Add(new ActiveTerrain { Position = Vector3.Zero, Size = new(20f), Weights = new(weights) });
        Stage.Add(ground);

        Assert.Equal(texture, new TerrainTexture().GetTextureID(new Vector3(x, 100f, z)));
    }

    [Fact]
    public void WithNoGroundInPlayEveryPointIsTheFirstTexture() =>
        Assert.Equal(0, new TerrainTexture().GetTextureID(Vector3.Zero));

    [Fact]
    public void TheIslandsPeakIsUnderSnowAndItsRunwaysOnGrass()
    {
        WorldScene.Launch();
        HeightField field = Land.Ground;
        // Heights are stored row by row along x, so remainder and quotient recover the column and
        // row.
        int highest = Array.IndexOf(field.Heights, field.Heights.Max());
        Vector3 peak = field.Point(highest % field.SamplesX, highest / field.SamplesX);

        var probe = new TerrainTexture();
        Assert.Equal(GroundTextures.Snow, probe.GetTextureID(peak));
        Assert.Equal(GroundTextures.Grass, probe.GetTextureID(Airports.City.Along(200f).Position));
    }
}
