namespace Kelmora;

/// <summary>
/// Marks a record whose file must agree with the stored settings on the disk, as what was bought must agree with the
/// money paid for it. The record store writes the two as one.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class SavedWithSettingsAttribute : Attribute;
