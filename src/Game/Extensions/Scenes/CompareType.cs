/// <summary>
/// Offers a choice of two values, And as 0 and Or as 1.
/// </summary>
public enum CompareType
{
    And,
    Or,
}
