namespace Zumbralo.Engine.Tests.Hosting;

public class LoadingGarbageTests : EngineTest
{
    // What loading leaves alive is collected while the loading shows, not by the first collection some seconds into play.
    [Fact]
    public void AFullCollectionFollowsTheFirstFrameDrawnOfEachScene()
    {
        Scene.Begin(
            new Template("First", () => new SceneObject("First")),
            new Template("Second", () => new SceneObject("Second")));
        Host.RunFrames();
        Host.Draw();
        Assert.True(CollectsInNextFrame(), "The first scene's first frame was drawn.");

        Scene.Load("Second");
        Host.RunFrames();
        Host.Draw();
        Assert.True(CollectsInNextFrame(), "The second scene's first frame was drawn.");
    }

    private bool CollectsInNextFrame()
    {
        var collections = GC.CollectionCount(GC.MaxGeneration);
        Host.RunFrames();
        return GC.CollectionCount(GC.MaxGeneration) > collections;
    }
}
