namespace Kelmora;

// A renderer's materials are swapped for copies of its own first, so that nothing else fades with it.
public static partial class MaterialExt
{
    /// <param name="doOnComplete">Called once for each material.</param>
    public static void FadeMaterials(
        this Renderer rend, float fadeValue, float time, Ease ease, Action? doOnComplete = null) =>
        rend.Materials.FadeMaterials(fadeValue, time, ease, doOnComplete);

    /// <param name="doOnComplete">Called once in all.</param>
    public static void FadeMaterials(
        this Renderer[] renderers, float fadeValue, float time, Ease ease, Action? doOnComplete = null)
    {
        foreach (var renderer in renderers)
            renderer.FadeMaterials(fadeValue, time, ease, () => Interlocked.Exchange(ref doOnComplete, null)?.Invoke());
    }

    /// <param name="doOnComplete">Called once in all.</param>
    public static void FadeMaterials(
        this List<Renderer> renderers, float fadeValue, float time, Ease ease, Action? doOnComplete = null) =>
        renderers.ToArray().FadeMaterials(fadeValue, time, ease, doOnComplete);

    /// <param name="doOnComplete">Called once for each material.</param>
    public static void FadeMaterials(
        this Material[] materials, float fadeValue, float time, Ease ease, Action? doOnComplete = null)
    {
        foreach (var material in materials.SetupMaterialWithBlendMode(BlendMode.Fade))
        {
            Tweens.To(null, () => material.Color.A, a => material.Color = material.Color.WithAlpha(a), fadeValue, time)
                .WithEase(ease).OnComplete(doOnComplete);
        }
    }
}
