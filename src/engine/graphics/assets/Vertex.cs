/*
 * Holds one mesh corner in sequential field order; its colour is stored packed in a uint, which
 * the Colour property unpacks at each read and packs again at each write.
 */
namespace Skyvantor.Engine.Graphics;

/// <summary>A corner of a mesh.</summary>
[System.Runtime.InteropServices.StructLayout(System.Runtime.InteropServices.LayoutKind.Sequential)]
public struct Vertex(Vector3 position, Vector3 normal, Colour colour, Finish finish = Finish.Matte, Vector2 uv = default)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;
    public Vector2 Uv = uv;
    public uint PackedColour = colour.Packed;
    public Finish Finish = finish;

    public Colour Colour
    {
        readonly get => Colour.Unpack(PackedColour);
        set => PackedColour = value.Packed;
    }
}
