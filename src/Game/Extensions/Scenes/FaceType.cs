/// <summary>
/// Names the six sides of a box, which TransformExt.GetFacePosition turns into directions.
/// </summary>
public enum FaceType
{
    Up,
    Down,
    Left,
    Right,
    Forward,
    Back,
}
