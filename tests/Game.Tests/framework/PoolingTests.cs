/*
 * Tests the three lenders of reusable things: pooled scene objects, audio sources and particle
 * systems. Each test takes items, gives them back or lets time pass, takes again, and compares
 * references to see whether the same object returned. Objects come back through an explicit call,
 * whereas sounds and particles become free as time passes.
 */
using Kelmora;

namespace Zumbralo.Game.Tests.Framework;

public sealed class PoolingTests : FrameworkTest
{
    [Fact]
    public void APoolGrowsOnlyWhenDryAndNeverLendsACopyTwice()
    {
        var made = 0;
        var prototype = new Template("Text",
            () => new("Text") { new PoolableObject { onObjectCreated = new(() => made++) } });
        var row = new Pool { type = PoolType.GhostText, prototype = prototype, size = 2 };
        // The Ball row shares the prototype but sets no size; the final count of three shows that
        // it makes no copies.
        Spawn(new PoolManager { pools = [new Pool { type = PoolType.Ball, prototype = prototype }, row] });

        SceneObject[] lent = [Take(), Take(), Take()];
        // The first item is handed back twice. If the second return were accepted, the next three
        // takes would include it twice.
        foreach (var item in lent.Prepend(lent[0]))
            ActionManager.ReturnItemToPool!(item, PoolType.GhostText);
        Assert.DoesNotContain(lent, item => item.IsActive);

        Assert.Equal<SceneObject>(lent, [Take(), Take(), Take()], ReferenceEqualityComparer.Instance);
        // Two copies existed from the start and the third take made one more, which also raised
        // the row's size to 3. The second round of takes made none.
        Assert.Equal((3, 3), (made, row.size));
        Assert.Equal(($"GhostText :{lent[0].InstanceId}", Vector3.One), (lent[0].Name, lent[0].Transform.Position));

        static SceneObject Take() => ActionManager.GetItemFromPool!(PoolType.GhostText, Vector3.One, null)!;
    }

    [Fact]
    public void ATypeWithoutAPoolGivesNothingAndSaysSo()
    {
        Assert.Null(Spawn(new PoolManager { pools = [] }).SpawnFromPool(PoolType.Torus, default, null));
        // The expected message runs the type's name into the next word, so the text has to match
        // exactly as it stands.
        Assert.Contains(Host.Log, entry => entry.Message == "Pool with tag Torusdoesnt exist");
    }

    [Fact]
    public void SoundsReuseTheirSourcesAndFollowTheSettings()
    {
        var clip = AudioClip.Synthesise("Hum", 0.1f, _ => 1f);
        var row = new AudioContainer { clip = clip, clipVolume = 0.8f, pitchRange = new(1.1f, 1.2f) };
        new AudioManager { sounds = [row] }.Initialize();

        var (first, second) = (Play()!, Play()!);
        // The first source is still playing, so a second one is needed.
        Assert.NotSame(first, second);
        Assert.InRange(first.Pitch, 1.1f, 1.2f);

        // The clip lasts 0.1 seconds, so both sources are idle by now and the first can be lent
        // again.
        Host.Wait(0.7);
        PrefManager.SetSoundFXVolume(0.5f);
        Assert.Same(first, Play());
        // Each volume is the row's 0.8 times the setting's 0.5, and the change also reaches the
        // second source, which is not playing.
        Assert.Equal((0.4f, 0.4f), (first.Volume, second.Volume));

        PrefManager.SetSoundFXActive(false);
        Assert.Null(Play());

        static AudioSource? Play() => ActionManager.PlayAudio!(AudioType.Default, true, null);
    }

    [Fact]
    public void ParticlesComeBackInGameTime()
    {
        var effect = new ParticleEffect(Shape.Box(Rect.Around(default, Vector2.One)), Color.White);
        var manager = new ParticleManager
        {
            particles =
                [new("MergeParticle", () => new SceneObject("Sparks").Scaled(4f).With(new ParticleSystem(effect)))],
        };
        manager.Initialize();

        var first = Play(ParticleType.MergeParticle)!;
        // A size of 1 keeps the prototype's own scale of 4 rather than replacing it.
        Assert.Equal((Vector3.One, new Vector3(4f)), (first.Transform.Position, first.Transform.LocalScale));
        Assert.Null(Play(ParticleType.PinParticle));

        // Two real seconds pass with the game paused, so the first effect is still out and another
        // instance is lent. Only the 1.1 game seconds that follow bring it back.
        Clock.TimeScale = 0f;
        Host.Wait(2);
        Assert.NotSame(first, Play(ParticleType.MergeParticle));

        Clock.TimeScale = 1f;
        Host.Wait(1.1);
        Assert.Same(first, Play(ParticleType.MergeParticle));

        ParticleSystem? Play(ParticleType type) =>
            manager.GetParticle(type, Vector3.One, default, default, null, 1f, null);
    }
}
