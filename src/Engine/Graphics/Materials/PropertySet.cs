namespace Zumbralo.Engine.Graphics;

/// <summary>Named values that steer painting. One that was never set reads as zero.</summary>
public abstract class PropertySet
{
    private const string ScaleSuffix = "_Scale";

    private static long lastStamp;

    private Dictionary<string, object> values = [];

    /// <summary>Different after every change, and from that of every other set.</summary>
    internal long Stamp { get; private set; } = Interlocked.Increment(ref lastStamp);

    public bool Has(string name) => values.ContainsKey(name);

    public Color GetColor(string name) => Find<Color>(name) ?? default;

    public void SetColor(string name, Color value) => Set(name, value);

    public float GetFloat(string name) => Find<float>(name) ?? 0f;

    public void SetFloat(string name, float value) => Set(name, value);

    public int GetInt(string name) => Find<int>(name) ?? 0;

    public void SetInt(string name, int value) => Set(name, value);

    public Sprite? GetTexture(string name) => values.GetValueOrDefault(name) as Sprite;

    public void SetTexture(string name, Sprite value) => Set(name, value);

    /// <summary>How often a texture repeats along each axis; once unless it was set.</summary>
    public Vector2 GetTextureScale(string name) => Find<Vector2>(name + ScaleSuffix) ?? Vector2.One;

    public void SetTextureScale(string name, Vector2 value) => Set(name + ScaleSuffix, value);

    internal T? Find<T>(string name) where T : struct => values.GetValueOrDefault(name) as T?;

    /// <summary>Takes the other's values in place of its own, without staying tied to them.</summary>
    internal void CopyFrom(PropertySet? other)
    {
        values = other is null ? [] : new Dictionary<string, object>(other.values);
        Touch();
    }

    private void Set(string name, object value)
    {
        values[name] = value;
        Touch();
    }

    private void Touch() => Stamp = Interlocked.Increment(ref lastStamp);
}
