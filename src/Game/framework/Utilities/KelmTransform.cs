/*
 * Holds position, rotation and scale as plain mutable fields with no link to a live transform, so
 * later movement does not show here.
 */
namespace Kelmora;

/// <summary>A snapshot of a transform.</summary>
public sealed class KelmTransform(
    Vector3 globalPosition, Vector3 localPosition, Quaternion localRotation, Quaternion globalRotation,
    Vector3 localScale, Vector3 lossyScale)
{
    public Vector3 globalPosition = globalPosition;
    public Vector3 localPosition = localPosition;
    public Quaternion localRotation = localRotation;
    public Quaternion globalRotation = globalRotation;
    public Vector3 localScale = localScale;
    public Vector3 lossyScale = lossyScale;

    public KelmTransform() : this(default, default, default)
    {
    }

    /// <summary>
    /// Position and rotation fill the global fields and scale the local one; localPosition,
    /// localRotation and lossyScale stay at default.
    /// </summary>
    public KelmTransform(Vector3 position, Quaternion rotation, Vector3 scale)
        : this(position, default, default, rotation, scale, default)
    {
    }
}
