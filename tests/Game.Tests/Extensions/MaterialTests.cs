/*
 * Checks the helpers that set blend modes, property blocks, fades and tweens on materials, using a
 * simulated host that moves time on when a test waits. One white material fills the three slots of
 * each renderer, so a helper that wrote to it instead of to the slot's own copy is caught by
 * reading it back. xUnit builds a new instance for each test, which gives it a fresh host and
 * material, and Dispose then ends the host.
 */
using Kelmora;

namespace Zumbralo.Game.Tests.Extensions;

public sealed class MaterialTests : IDisposable
{
    private static readonly Color Red = new(1f, 0f, 0f);

    private readonly SimulatedHost host = new();
    private readonly Material shared = new(Color.White);

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(BlendMode.Opaque, "1 0 1 -1 _EMISSION")]
    [InlineData(BlendMode.Cutout, "1 0 1 2450 _ALPHATEST_ON")]
    [InlineData(BlendMode.Transparent, "1 10 0 3000 _ALPHAPREMULTIPLY_ON")]
    [InlineData((BlendMode)7, "5 10 0 3000 _ALPHABLEND_ON")]
    public void A_blend_mode_replaces_the_one_before(BlendMode mode, string expected)
    {
        // Fade goes first so that its values would show if the second mode left them behind.
        var m = shared.SetupMaterialWithBlendMode(BlendMode.Fade).SetupMaterialWithBlendMode(mode);
        string[] keywords = ["_EMISSION", "_ALPHATEST_ON", "_ALPHABLEND_ON", "_ALPHAPREMULTIPLY_ON"];
        var blend = $"{m.GetInt("_SrcBlend")} {m.GetInt("_DstBlend")} {m.GetInt("_ZWrite")}";
        // Single throws unless exactly one keyword is on, so a leftover from Fade fails the row
        // even when the numbers match.
        Assert.Equal(expected, $"{blend} {m.RenderQueue} {keywords.Single(m.HasKeyword)}");
    }

    [Fact]
    public void A_request_writes_only_what_it_sets_for_its_own_material()
    {
        var renderer = ThreeMaterials();
        // A metallic of 0 still counts as set, so _Metallic must appear in the block.
        renderer.SetMaterialPropertyBlock(new MaterialPropertyInfo(emissionColor: Red, metallic: 0f, materialIndex: 1));

        string[] properties = ["_Color", "_EmissionColor", "_MainTex", "_Glossiness", "_Metallic"];
        Assert.Equal(["_EmissionColor", "_Metallic"], properties.Where(renderer.GetPropertyBlock(1).Has));
        Assert.DoesNotContain(properties, renderer.GetPropertyBlock(0).Has);
    }

    [Fact]
    public void Fades_report_for_each_material_or_once_and_spare_the_shared_one()
    {
        var (single, several) = (ThreeMaterials(), new[] { ThreeMaterials(), ThreeMaterials() });
        var (singleCalls, severalCalls) = (0, 0);
        single.FadeMaterials(0.25f, 0.5f, Ease.Linear, () => singleCalls++);
        several.FadeMaterials(0.25f, 0.5f, Ease.Linear, () => severalCalls++);
        host.Wait(1);

        // One renderer reports per slot, 3 times, while the array of two reports once for its six
        // slots.
        Assert.Equal((3, 1), (singleCalls, severalCalls));
        Assert.All(several.Append(single).SelectMany(r => r.SharedMaterials), m => Assert.Equal(0.25f, m.Color.A));
        Assert.Equal((1f, false), (shared.Color.A, shared.HasKeyword("_ALPHABLEND_ON")));
    }

    [Fact]
    public void Tweens_write_the_block_that_they_read_or_else_the_renderers_own_material()
    {
        var (plain, blocked) = (ThreeMaterials(), ThreeMaterials());
        // The block on slot 2 makes the tween write there; plain has no blocks, so its tweens
        // reach the slot's material instead.
        blocked.SetMaterialPropertyBlock(new MaterialPropertyInfo(Color.Hex(0x000000), materialIndex: 2));
        blocked.DoColor(Red, materialIndex: 2);
        plain.DoEmissionColor(Red, materialIndex: 1);
        plain.DoMetallicValue(0.5f);
        host.Wait(1);

        Assert.Equal((Red, default), (blocked.GetPropertyBlock(2).Color(), blocked.GetPropertyBlock(0).Color()));
        Assert.Equal((Red, 0.5f), (plain.SharedMaterials[1].EmissionColor(), plain.SharedMaterials[0].Metallic()));
        Assert.Equal((default, 0f), (shared.EmissionColor(), shared.Metallic()));
    }

    private Renderer ThreeMaterials() => new MeshRenderer(Mesh.Sphere(1f), shared, shared, shared);
}
