namespace Zumbralo.Engine.Graphics;

/// <summary>A component with a colour of its own.</summary>
public interface IColored
{
    Color Color { get; set; }
}
