/*
 * Drives two player controllers, a joystick walker and a forward runner, with simulated touches
 * and keys, and checks where the character and its camera end up. Each test spawns its character
 * through SpawnWalker or SpawnRunner, invokes GameStart, since nothing moves before that, and then
 * steers with Hold and Release or with drags. The delegates on ActionManager are static and
 * outlive a test, so the constructor clears them before anything subscribes. Both controllers read
 * the same settings object, whose numbers the expected distances are worked out from.
 */
using Kelmora;

namespace Zumbralo.Game.Tests.template;

public sealed class MovementTests : IDisposable
{
    private static readonly Vector2 Middle = new(240f, 480f);

    private readonly SimulatedHost host = new();

    /// <summary>
    /// The walker covers 3.5 * 2 = 7 units a second, while the runner's normal speed is 3.5 without
    /// the multiplier. The horizontal bounds are uneven so that swapped or mirrored limits would
    /// show.
    /// </summary>
    private readonly PlayerMovementSettings settings = new()
    {
        forwardSpeed = 3.5f,
        speedMultiplier = 2f,
        movementThreshold = 0.2f,
        rotationLerp = 0.3f,
        sensitivity = 20f,
        horizontalBounds = new Vector2(-2f, 3f),
    };

    public MovementTests()
    {
        // Runs before each test case, as xUnit builds a new instance for every one.
        ActionManager.ClearActionManagerData();
        Stage.Floor().Spawn();
        new SceneObject("Objects") { new ObjectManager { OrthoCamera = Stage.SpawnInterfaceCamera() } }.Spawn();
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0f, 0f, 1f, 0f)]
    [InlineData(90f, 0f, 1f, 90f)]
    [InlineData(90f, 1f, 0f, 180f)]
    [InlineData(-45f, -0.5f, 0f, 225f)]
    public void The_joystick_walks_the_character_relative_to_the_camera(
        float cameraYaw, float x, float y, float heading)
    {
        var player = SpawnWalker(cameraYaw);
        var animator = player.Get<Animator>();
        // The heading is the camera's yaw plus the stick's angle from straight up: yaw 90 with the
        // stick to the right gives 90 + 90 = 180, and yaw -45 with the stick to the left gives
        // -135, which is 225.
        var way = Vector3.Transform(Vectors.Forward, Rotations.About(Vectors.Up, heading));
        GameManager.Instance.GameStart!();

        Hold(new Vector2(x, y) * 100f, seconds: 1);
        // The last case pushes the stick only halfway and still expects the full 7 units, so
        // beyond the threshold the deflection sets the direction but not the speed.
        Near.Equal(way * 7f, player.Transform.Position, 0.3f);
        Near.Equal(way, player.Transform.Forward, 0.01f);
        Assert.Equal(("Run", 2f), (animator.Current!.Name, animator.GetFloat("anim_speed")));

        Release();
        var stop = player.Transform.Position;
        host.Wait(2);
        Near.Equal(stop, player.Transform.Position, 0.01f);
        // The camera's offset is in world axes and isn't turned by its yaw, so one expected
        // position serves all the cases. The two seconds before this let it catch up.
        Near.Equal(stop + new Vector3(0f, 6f, -8f), Camera.Main!.Transform.Position, 0.02f);
        Assert.Equal("Idle", animator.Current.Name);
    }

    [Fact]
    public void The_character_stands_before_the_start_below_the_threshold_and_after_the_end()
    {
        var heard = new List<MovementStatus>();
        // Subscribed before the player is spawned, so that a status sent during spawning would be
        // heard too.
        ActionManager.OnPlayerMovementStatusChanged += heard.Add;
        var player = SpawnWalker(0f).Transform;

        Hold(new Vector2(0f, 100f), seconds: 0.5);
        Release();
        GameManager.Instance.GameStart!();
        // 15 of the joystick's 100 pixels is a deflection of 0.15, below the threshold of 0.2.
        Hold(new Vector2(0f, 15f), seconds: 0.5);
        Near.Equal(Vector3.Zero, player.Position);

        Hold(new Vector2(0f, 100f), seconds: 0.5);
        GameManager.Instance.GameWin!();
        var stop = player.Position;
        host.Wait(0.5);
        Near.Equal(stop, player.Position, 0.01f);
        // Neither the push before the start nor the weak one may report anything: Running comes
        // from the full push and Idle from the win, while the finger is still down.
        Assert.Equal([MovementStatus.Running, MovementStatus.Idle], heard);
    }

    [Fact]
    public void The_runner_runs_steers_within_its_bounds_and_is_followed()
    {
        var runner = SpawnRunner();
        var camera = SpawnCamera(runner, 0f, followOnX: false);
        host.Wait(0.5);
        Assert.Equal(0f, runner.Position.Z, 1e-3f);

        GameManager.Instance.GameStart!();
        host.Drag(Middle, Middle + new Vector2(10f, 0f), 0.5);
        Assert.InRange(runner.Position.X, 0.1f, 0.5f);
        host.Drag(Middle, Middle + new Vector2(230f, 0f), 0.5);
        Assert.Equal(3f, runner.Position.X);
        // Asks for far more than the width of the track, so the runner must stop exactly at the
        // left bound.
        host.Drag(Middle + new Vector2(230f, 0f), Vector2.Zero, 0.5);
        Assert.Equal(-2f, runner.Position.X);

        // The three half-second drags and the frames around them take about 1.6 seconds.
        Assert.Equal(3.5f * 1.6f, runner.Position.Z, 0.2f);
        // The camera trails a moving runner, hence the wide tolerance. Its X stays exactly 0
        // although the runner is at -2, because followOnX is off.
        Near.Equal(new Vector3(0f, 6f, runner.Position.Z - 8f), camera.Position, 0.7f);
        Assert.Equal(0f, camera.Position.X);
    }

    [Fact]
    public void A_resting_finger_stops_steering_and_T_toggles_triple_speed()
    {
        var runner = SpawnRunner();
        GameManager.Instance.GameStart!();
        Hold(Vector2.Zero, seconds: 0.1);
        Hold(new Vector2(20f, 0f), seconds: 1.5);
        // The finger moves 20 pixels once and then rests. Steering by its distance from the press
        // would carry the runner on to the bound at 3 within the 1.5 seconds.
        Assert.InRange(runner.Position.X, 0.3f, 1f);

        // The first press of T triples 3.5 to 10.5 and the second restores it. The finger stays
        // down throughout, so the zero X in the comparison also shows that it no longer steers.
        foreach (var speed in (float[])[10.5f, 3.5f])
        {
            Keyboard.Feed(Key.T, isDown: true);
            Keyboard.Feed(Key.T, isDown: false);
            host.RunFrames();
            var from = runner.Position;
            host.Wait(1);
            Near.Equal(new Vector3(0f, 0f, speed), runner.Position - from, 0.2f);
        }
    }

    private static SceneObject Character() => new("Player")
    {
        new Body3D { Constraints = BodyConstraints3D.FreezeRotation },
        new CapsuleCollider3D { Center = Vectors.Up },
    };

    private static AnimationClip Clip(string name, AnimationType type) =>
        new(name, 1f, _ => { }) { Loops = true, PlaysWhen = (PlayerAnimatorController.ModeParameter, (int)type) };

    private static Transform SpawnCamera(Transform target, float yaw, bool followOnX)
    {
        var offset = new Vector3(0f, 6f, -8f);
        return Stage.PerspectiveCamera(offset, new Vector3(35f, yaw, 0f))
            .With(new CameraMovement { target = target, offset = offset, followOnX = followOnX }).Spawn().Transform;
    }

    private Transform SpawnRunner() =>
        Character().With(new PlayerRunnerMovementController { movementSettings = settings }).Spawn().Transform;

    /// <summary>Its joystick lies in the middle of the screen and has a radius of 100 pixels.</summary>
    private SceneObject SpawnWalker(float cameraYaw)
    {
        var stick = new SceneObject("Joystick", Place.At(0f, 0f, 450f, 450f)) { new Joystick().As(out var joystick) };
        new SceneObject("Canvas", new RectTransform()) { new Canvas(), stick }.Spawn();
        // Set before the player is spawned, so its controllers can ask for the joystick from their
        // first frame.
        ActionManager.ActiveJoystick = () => joystick;
        var player = Character().With(
            new Animator(Clip("Idle", AnimationType.Idle), Clip("Run", AnimationType.Running)).As(out var animator),
            new PlayerMovementController { movementSettings = settings },
            new PlayerAnimatorController { movementSettings = settings, animator = animator }).Spawn();
        SpawnCamera(player.Transform, cameraYaw, followOnX: true);
        host.RunFrames();
        return player;
    }

    private void Hold(Vector2 fromMiddle, double seconds)
    {
        // A second Hold without a Release in between carries on the same touch, and the finger
        // stays down afterwards.
        if (!Pointer.IsDown)
            Pointer.FeedPress(Middle);
        Pointer.FeedMove(Middle + fromMiddle);
        host.Wait(seconds);
    }

    private void Release()
    {
        Pointer.FeedRelease(Pointer.Position);
        // Runs frames so that the game notices the lifted finger before the test goes on.
        host.RunFrames();
    }
}
