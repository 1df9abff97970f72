namespace Skyvantor.Engine.Graphics;

/// <summary>How a surface answers the light. It is chosen by vertex, so one mesh of many finishes is one draw.</summary>
public enum Finish : byte
{
    Matte,

    /// <summary>Glossy paint, as on a vehicle's body.</summary>
    Paint,

    Metal,

    /// <summary>Opaque glazing that mirrors the sky.</summary>
    Glass,

    /// <summary>Shines in its own colour, day and night.</summary>
    Glow,

    /// <summary>Matte by day, and shines in its own colour at night.</summary>
    NightGlow,

    /// <summary>
    /// A wall with one window in each unit square of its texture coordinates (u counts bays, v storeys).
    /// Some windows light up at night; add whole numbers to the coordinates to vary which.
    /// </summary>
    Windows,

    /// <summary>As <see cref="Windows"/>, but nearly all glass, tinted by the colour: an office tower.</summary>
    GlassWall,

    /// <summary>Mottled by its place in the world: asphalt, concrete, gravel. Not for things that move.</summary>
    Grain,

    /// <summary>One groove to each unit of u: a container, a shed, planks, roof tiles.</summary>
    Ribbed,
}
