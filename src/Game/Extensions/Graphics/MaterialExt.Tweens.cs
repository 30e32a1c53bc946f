/*
 * Animates metallic, smoothness and colours over time. The public methods choose the property and
 * pass the tween to Run with its ease, clock and callback; TweenFloat and TweenColor build it from
 * a getter and a setter. For a renderer they decide between block and material once, when the
 * tween is made, so a block that is added or removed later does not redirect a running tween.
 */
namespace Kelmora;

// On a renderer these move the value in its property block, or in its own material when it has no block.
public static partial class MaterialExt
{
    /// <summary>
    /// Required makes a null material fail at this call; the getter and setter would otherwise only
    /// capture it and fail when they run. The tween has no owner.
    /// </summary>
    public static void DoMetallicValue(
        this Material mat, float value, Ease ease = Ease.Linear, TweenClock updateType = TweenClock.PhysicsStep,
        float time = 1f, Action? onComplete = null) =>
        TweenFloat(null, mat.Required(), MetallicProperty, value, time).Run(ease, updateType, onComplete);

    public static void DoSmoothnessValue(
        this Material mat, float value, Ease ease = Ease.Linear, TweenClock updateType = TweenClock.PhysicsStep,
        float time = 1f, Action? onComplete = null) =>
        TweenFloat(null, mat.Required(), SmoothnessProperty, value, time).Run(ease, updateType, onComplete);

    /// <summary>
    /// Takes no material index, unlike the colour tweens. The renderer becomes the tween's owner.
    /// </summary>
    public static void DoMetallicValue(
        this Renderer rend, float value, Ease ease = Ease.Linear, TweenClock updateType = TweenClock.PhysicsStep,
        float time = 1f, Action? onComplete = null) =>
        TweenFloat(rend, MetallicProperty, value, time).Run(ease, updateType, onComplete);

    public static void DoSmoothnessValue(
        this Renderer rend, float value, Ease ease = Ease.Linear, TweenClock updateType = TweenClock.PhysicsStep,
        float time = 1f, Action? onComplete = null) =>
        TweenFloat(rend, SmoothnessProperty, value, time).Run(ease, updateType, onComplete);

    /// <summary>
    /// Without a property block, an index outside the renderer's materials throws here, before any
    /// tween exists.
    /// </summary>
    public static void DoColor(
        this Renderer rend, Color targetColor, int materialIndex = 0, Ease ease = Ease.Linear,
        TweenClock updateType = TweenClock.PhysicsStep, float time = 1f, Action? onComplete = null) =>
        TweenColor(rend, materialIndex, ShaderProperty.Color, targetColor, time).Run(ease, updateType, onComplete);

    public static void DoEmissionColor(
        this Renderer rend, Color targetColor, int materialIndex = 0, Ease ease = Ease.Linear,
        TweenClock updateType = TweenClock.PhysicsStep, float time = 1f, Action? onComplete = null) =>
        TweenColor(rend, materialIndex, ShaderProperty.Emission, targetColor, time).Run(ease, updateType, onComplete);

    /// <summary>
    /// The end value is absolute, and the start is whatever the getter reads from the material.
    /// </summary>
    private static Tween TweenFloat(Renderer? owner, Material material, string property, float end, float time) =>
        Tweens.To(owner, () => material.GetFloat(property), value => material.SetFloat(property, value), end, time);

    private static Tween TweenFloat(Renderer rend, string property, float end, float time)
    {
        // The material is read from the renderer once, and the tween then holds on to it.
        if (!rend.HasPropertyBlock)
            return TweenFloat(rend, rend.Material, property, end, time);

        return Tweens.To(rend, () => rend.GetPropertyBlock().GetFloat(property), Write, end, time);

        void Write(float value)
        {
            // Changes one value in the current block and puts it back, so the block's other values
            // survive. A new block would drop them.
            var block = rend.GetPropertyBlock();
            block.SetFloat(property, value);
            rend.SetPropertyBlock(block);
        }
    }

    private static Tween TweenColor(Renderer rend, int index, string property, Color end, float time)
    {
        // The question is put to the renderer as a whole, not to the material at this index.
        if (rend.HasPropertyBlock)
            return Tweens.To(rend, () => rend.GetPropertyBlock(index).GetColor(property), Write, end, time);

        // Fetched once, so that getter and setter work on the same material for the whole tween.
        var material = rend.Materials[index];
        return Tweens.To(
            rend, () => material.GetColor(property), color => material.SetColor(property, color), end, time);

        void Write(Color value)
        {
            // Read and write must use the same index, or one material's block would overwrite
            // another's.
            var block = rend.GetPropertyBlock(index);
            block.SetColor(property, value);
            rend.SetPropertyBlock(block, index);
        }
    }
}
