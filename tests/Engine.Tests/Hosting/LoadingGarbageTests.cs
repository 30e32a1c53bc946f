namespace Zumbralo.Engine.Tests.Hosting;

public class LoadingGarbageTests : EngineTest
{
    // What loading leaves alive is collected and put in the oldest generation while the loading shows, not promoted by
    // the first collections some seconds into play, each of which would stop a frame.
    [Fact]
    public void WhatEachSceneLoadedIsInTheOldestGenerationAfterTheFrameThatFollowsItsFirst()
    {
        var loaded = new List<object>();
        Scene.Begin(
            new Template("First", () => Loading(loaded, "First")),
            new Template("Second", () => Loading(loaded, "Second")));
        Host.RunFrames();
        Host.Draw();
        Host.RunFrames();
        Assert.Equal(GC.MaxGeneration, GC.GetGeneration(loaded[0]));

        Scene.Load("Second");
        Host.RunFrames();
        Host.Draw();
        Host.RunFrames();
        Assert.Equal(GC.MaxGeneration, GC.GetGeneration(loaded[1]));
    }

    private static SceneObject Loading(List<object> loaded, string name)
    {
        loaded.Add(new object());
        return new SceneObject(name);
    }
}
