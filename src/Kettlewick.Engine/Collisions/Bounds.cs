/*
 * Represents a box as centre and half size, from which min, max and size are worked out on demand.
 * The constructor and the setters take absolute values, so the half size stays non-negative, and
 * the containment and overlap tests depend on that. Being a mutable struct, it changes in place,
 * so altering a copy leaves the source as it was.
 */
using System.Numerics;

namespace Kettlewick.Engine.Collisions;

/// <summary>An axis-aligned box given by its centre and half size.</summary>
public struct Bounds : IEquatable<Bounds>
{
    private Vector3 centerValue;
    private Vector3 extentsValue;

    public Bounds(Vector3 center, Vector3 size)
    {
        centerValue = center;
        extentsValue = Vector3.Abs(size) * 0.5f;
    }

    /// <summary>
    /// Corners (0, 0, 0) and (4, 2, 2) give centre (2, 1, 1) and half size (2, 1, 1); swapped
    /// corners give the same box.
    /// </summary>
    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) * 0.5f, max - min);

    /// <summary>
    /// Setting the centre moves the box and keeps its size.
    /// </summary>
    public Vector3 center { readonly get => centerValue; set => centerValue = value; }
    public Vector3 extents { readonly get => extentsValue; set => extentsValue = Vector3.Abs(value); }
    public Vector3 size { readonly get => extentsValue * 2f; set => extentsValue = Vector3.Abs(value) * 0.5f; }
    public readonly Vector3 min => centerValue - extentsValue;
    public readonly Vector3 max => centerValue + extentsValue;

    public readonly bool Contains(Vector3 point)
    {
        Vector3 d = Vector3.Abs(point - centerValue);
        // Points exactly on a face count as inside.
        return d.X <= extentsValue.X && d.Y <= extentsValue.Y && d.Z <= extentsValue.Z;
    }

    public readonly bool Intersects(Bounds other)
    {
        Vector3 d = Vector3.Abs(other.centerValue - centerValue);
        // Boxes overlap when their centres are no further apart than the summed half sizes on
        // every axis. Half sizes 1 and 2 with centres 3 apart just touch, which counts.
        Vector3 reach = extentsValue + other.extentsValue;
        return d.X <= reach.X && d.Y <= reach.Y && d.Z <= reach.Z;
    }

    /// <summary>The point of the box nearest to <paramref name="point"/> (the point itself when inside).</summary>
    public readonly Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, min, max);

    /// <summary>Grows the box so that it also holds <paramref name="other"/>.</summary>
    public void Encapsulate(Bounds other) => this = FromMinMax(Vector3.Min(min, other.min), Vector3.Max(max, other.max));

    /// <summary>Grows the size by <paramref name="amount"/> on every axis.</summary>
    public void Expand(float amount) => extentsValue = Vector3.Max(Vector3.Zero, extentsValue + new Vector3(amount * 0.5f));

    /// <summary>
    /// Compares exactly, without tolerance, so boxes that differ only by rounding are unequal.
    /// </summary>
    public readonly bool Equals(Bounds other) => centerValue == other.centerValue && extentsValue == other.extentsValue;
    public override readonly bool Equals(object? obj) => obj is Bounds other && Equals(other);
    public override readonly int GetHashCode() => HashCode.Combine(centerValue, extentsValue);
    public static bool operator ==(Bounds a, Bounds b) => a.Equals(b);
    public static bool operator !=(Bounds a, Bounds b) => !a.Equals(b);
    public override readonly string ToString() => $"Center: {centerValue}, Extents: {extentsValue}";
}
