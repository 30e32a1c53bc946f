namespace Zumbralo.Engine.UI;

/// <summary>A press goes to the nearest object with such a component, from the element that was hit upward.</summary>
public interface IPointerHandler;
