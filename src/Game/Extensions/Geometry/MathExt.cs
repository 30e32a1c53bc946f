/// <summary>Between angles and plane unit vectors. Angles run anticlockwise from the x axis.</summary>
public static class MathExt
{
    public static float VectorToRad(this Vector2 thisVec) => MathF.Atan2(thisVec.Y, thisVec.X);

    public static Vector2 RadToVector(this float thisFloat) => new(MathF.Cos(thisFloat), MathF.Sin(thisFloat));

    public static float VectorToDeg(this Vector2 thisVec) => thisVec.Heading();

    public static Vector2 DegToVector(this float thisFloat) => Vectors.Polar(thisFloat);
}
