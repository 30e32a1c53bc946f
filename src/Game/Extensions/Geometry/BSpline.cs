/// <summary>A uniform cubic B-spline that ends on its outer points. Without points it has no arrays.</summary>
public class BSpline
{
    /// <summary>The control points; the first and the last stand three times.</summary>
    public Vector3[]? positions;

    /// <summary>The knots, evenly spaced from 0 to 1.</summary>
    public float[]? times;

    /// <summary>The length of <see cref="positions"/>.</summary>
    public int count;
}
