namespace Skyvantor.Engine.Graphics;

public enum Blend
{
    Opaque,

    /// <summary>See-through by the alpha of tint, vertex colour and texture.</summary>
    Transparent,

    /// <summary>Adds its light to what lies behind.</summary>
    Additive,
}

/// <summary>
/// How a mesh is drawn; its colours and finishes are in its vertices. Derive one with <c>with</c>, and never
/// write to a shared one: see <see cref="MeshView.OwnMaterial"/>.
/// </summary>
public sealed record Material
{
    public static Material Plain { get; } = new();

    public static Material Unlit { get; } = new() { IsLit = false };

    public static Material Transparent { get; } = new() { Blend = Blend.Transparent };

    public static Material Additive { get; } = new() { Blend = Blend.Additive, IsLit = false, IsTwoSided = true };

    /// <summary>Multiplies the vertex colours.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Light of its own, added to what it reflects.</summary>
    public Colour Emission { get; set; } = Colour.Black;

    /// <summary>The least gloss of the whole mesh, 0..1, whatever its finishes.</summary>
    public float Gloss { get; set; }

    /// <summary>Drawn as plain diffuse surfaces, without the glints and mottling of its finishes.</summary>
    public bool IsMatte { get; set; }

    public Texture? Texture { get; set; }

    public Vector2 TextureOffset { get; set; }

    public Blend Blend { get; init; }

    public bool IsLit { get; init; } = true;

    public bool IsTwoSided { get; init; }

    /// <summary>False for markers that must show through any fog.</summary>
    public bool IsFogged { get; init; } = true;

    /// <summary>For what lies flat on something else: each rank (1 paving, 2 road, 3 paint) covers those below.</summary>
    public int DecalRank { get; init; }

    /// <summary>Among see-through meshes a higher order is drawn later, whatever the distances.</summary>
    public int DrawOrder { get; set; }

    public static Material Decal(int rank) => new() { DecalRank = rank };
}
