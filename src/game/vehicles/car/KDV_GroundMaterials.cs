namespace Skyvantor.Game.Vehicles;

/// <summary>
/// How tyres hold on each kind of ground: their stiffness, when they begin to slide, how their spin is damped, and
/// the dust and sound they raise. The game's tyres read the first entry, whatever the ground.
/// </summary>
public sealed class KDV_GroundMaterials
{
    public const string ResourcePath = "KDVAssets/KDV_GroundMaterials";

    /// <summary>The record, loaded on first use; none when the game has not registered one.</summary>
    public static KDV_GroundMaterials? Instance => Records.Load<KDV_GroundMaterials>(ResourcePath);

    public GroundMaterialFrictions[] frictions = [];
    public bool useTerrainSplatMapForGroundFrictions;
    public string? terrainPhysicMaterial;
    public int[] terrainSplatMapIndex = [];

    /// <summary>Ground with the record's defaults, for tyres that have no record to read.</summary>
    public static GroundMaterialFrictions Plain { get; } = new();

    /// <summary>The entry every tyre reads, or a plain one when the record holds none.</summary>
    public GroundMaterialFrictions First => frictions.Length > 0 ? frictions[0] : Plain;

    /// <summary>One kind of ground.</summary>
    public sealed class GroundMaterialFrictions
    {
        /// <summary>The name of the ground's material.</summary>
        public string? groundMaterial;

        public float forwardStiffness = 1f;
        public float sidewaysStiffness = 1f;

        /// <summary>The slip beyond which the tyre raises <see cref="groundParticles"/>.</summary>
        public float slip = 0.25f;

        /// <summary>Newton metres against each radian a second of the wheel's spin.</summary>
        public float damp = 1f;

        public Template? groundParticles;
        public SoundClip? groundSound;
    }
}
