namespace Kelmora;

/// <summary>A manager that is data rather than a scene object.</summary>
public abstract class ScriptableBase : DataAsset
{
    /// <summary>Called anew with every load of the game scene.</summary>
    public virtual void Initialize()
    {
    }
}
