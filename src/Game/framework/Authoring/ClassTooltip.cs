namespace Kelmora;

/// <summary>Describes a class to authoring tools.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ClassTooltip(string description) : Attribute
{
    public readonly string description = description;
}
