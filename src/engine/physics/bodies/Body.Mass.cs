/*
 * Works out a body's centre of mass and inertia from its solid colliders, on demand. Reads of
 * either go through Measured, which remeasures a stale spread and marks the mass stale; SendMass
 * then passes the result to the physics engine's body. Values that were set win over measured
 * ones.
 */
using Jitter2.LinearMath;

namespace Skyvantor.Engine.Physics;

// How the mass is spread. Each solid piece counts as the box round it.
public sealed partial class Body
{
    private const float ThinnestMetres = 0.05f;

    private Vector3? givenCentre;
    private Vector3? givenInertia;
    private Vector3 centre;
    private Vector3 inertiaForEachKilogram = Vector3.One;
    private bool isSpreadStale = true;
    private bool isMassStale = true;

    /// <summary>Along the object's own axes; until it is set, the middle of its colliders.</summary>
    public Vector3 CentreOfMass
    {
        get => givenCentre ?? Measured().centre;
        set
        {
            isSpreadStale |= value != givenCentre;
            givenCentre = value;
        }
    }

    public Vector3 WorldCentreOfMass => Position + Rotation * CentreOfMass;

    /// <summary>kg m² about its own axes; until it is set, from its colliders and its mass.</summary>
    public Vector3 Inertia
    {
        get => givenInertia ?? Measured().inertiaForEachKilogram * Mass;
        set => (givenInertia, isMassStale) = (Vector3.Max(value, new Vector3(LeastMass)), true);
    }

    private static Vector3 SumsOfOtherTwo(Vector3 v) => new(v.Y + v.Z, v.X + v.Z, v.X + v.Y);

    private Body Measured()
    {
        // Without an owner the spread stays stale, and the defaults serve until a later call.
        if (isSpreadStale && Owner is not null)
        {
            Simulation.Space.Refresh();
            MeasureSpread();
            (isSpreadStale, isMassStale) = (false, true);
        }

        return this;
    }

    private void MeasureSpread()
    {
        (float volume, Vector3 middle, Vector3 squares) = (0f, Vector3.Zero, Vector3.Zero);
        foreach (Collider collider in Colliders)
        {
            foreach (Piece piece in collider.IsTrigger ? [] : collider.Pieces)
            {
                // Brings the piece into the body's own axes: position taken off first, then
                // rotation undone.
                Convex form = piece.Form.Moved(-Position).Placed(Vector3.Zero, Rotation.Inverted);
                Vector3 size = Vector3.Max(form.Bounds.Size, new Vector3(ThinnestMetres));
                float weight = size.X * size.Y * size.Z;
                volume += weight;
                middle += form.Position * weight;
                // Mean square along each axis: the piece's offset squared, plus size²/12 for a
                // uniform box.
                squares += (form.Position * form.Position + size * size / 12f) * weight;
            }
        }

        middle = volume > 0f ? middle / volume : Vector3.Zero;
        // Taking off middle² moves the squares to the centre of mass. A lone 2 m cube gives 4/12
        // on each axis, so 0.667 for each kilogram.
        inertiaForEachKilogram = volume > 0f ? SumsOfOtherTwo(squares / volume - middle * middle) : Vector3.One;
        if (centre != (givenCentre ?? middle))
        {
            centre = givenCentre ?? middle;
            isDisplaced = true;
            Revision++;
        }
    }

    private void SendMass()
    {
        // Measured runs before the flag is read, so a fresh spread is sent in the same call.
        if (Measured().isMassStale)
        {
            Vector3 inverse = Vector3.One / Inertia;
            var tensor = new JSymmetricMatrix { M11 = inverse.X, M22 = inverse.Y, M33 = inverse.Z };
            Rigid!.SetMassInertia(tensor, 1f / Mass, setAsInverse: true);
            (isMassStale, mustWake) = (false, true);
        }
    }
}
