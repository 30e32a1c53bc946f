/*
 * Builds ragdolls on a simple humanoid rig and checks their parts, fitted shapes, behaviour under
 * physics and error messages. The constructed character carries only bones and a RagdollHelper;
 * each test calls CreateRagdoll to add bodies, colliders and joints, then lets the host run.
 * Bodies and Parts search the character again at every access, so they show its present state,
 * with the pelvis first among the bodies. UpdateRagdollStatus(false) holds the bodies still, and
 * true lets them fall.
 */
using KelmoraExtension;

namespace Zumbralo.Game.Tests.template;

public sealed class RagdollTests : IDisposable
{
    private readonly SimulatedHost host = new();
    private readonly SceneObject character = Stage.Humanoid().With(new RagdollHelper()).Spawn();

    private RagdollHelper Ragdoll => character.Get<RagdollHelper>();
    private Body3D[] Bodies => character.FindAllInChildren<Body3D>();

    private (int Bodies, int Colliders, int Joints) Parts => (
        Bodies.Length, character.FindAllInChildren<Collider3D>().Length,
        character.FindAllInChildren<CharacterJoint>().Length);

    public void Dispose() => host.Dispose();

    [Fact]
    public void Building_twice_leaves_one_set_of_the_total_mass_and_deleting_leaves_none()
    {
        Ragdoll.CreateRagdoll();
        host.RunFrames();
        Ragdoll.CreateRagdoll();
        host.RunFrames();

        // Eleven bones get a body and a collider: hips, spine, head, and two each of thighs,
        // shins, upper arms and forearms. Hands and feet get none. Each body but the pelvis hangs
        // on one joint, which makes ten.
        Assert.Equal((11, 11, 10), Parts);
        Assert.Equal(20f, Bodies.Sum(body => body.Mass), 1e-3f);
        Assert.Equal(2.5f, Bodies[0].Mass / Ragdoll.head!.SceneObject.Get<Body3D>().Mass, 1e-3f);

        Ragdoll.DeleteRagdoll();
        // The parts must be gone before any frame runs; the frames afterwards check that the
        // removal leaves nothing behind that throws.
        Assert.Equal((0, 0, 0), Parts);
        host.RunFrames();
    }

    [Fact]
    public void Colliders_are_fitted_to_the_rig()
    {
        Ragdoll.CreateRagdoll();

        var shin = Ragdoll.leftKnee!.SceneObject.Get<CapsuleCollider3D>();
        var forearm = Ragdoll.leftElbow!.SceneObject.Get<CapsuleCollider3D>();
        var hips = Ragdoll.pelvis!.SceneObject.Get<BoxCollider3D>();
        var chest = Ragdoll.middleSpine!.SceneObject.Get<BoxCollider3D>();
        // Direction 1 is the y axis. The height is the 0.48 from knee to foot, and the radius is a
        // quarter of it.
        Near.Equal(new Vector3(1f, 0.48f, 0.12f), new Vector3(shin.Direction, shin.Height, shin.Radius));
        // Half of the 0.28 from elbow to hand, negative because the left arm points along -x.
        Near.Equal(new Vector3(-0.14f, 0f, 0f), forearm.Center);
        // The width 0.4 is the distance between the shoulders at -0.2 and 0.2; the height 0.21
        // runs from the thighs at -0.06 to the spine at 0.15.
        Near.Equal(new Vector3(0.4f, 0.21f, 0.27f), hips.Size);
        Near.Equal(new Vector3(0f, 0.165f, 0f), chest.Center);
        Near.Equal(new Vector3(0f, 1.6f, 0f), Ragdoll.head!.SceneObject.Get<SphereCollider3D>().Center);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.01f)]
    public void The_head_keeps_its_size_in_the_world_under_a_scaled_armature(float armatureScale)
    {
        var scaled = Stage.Humanoid(armatureScale).With(new RagdollHelper()).Spawn().Get<RagdollHelper>();
        scaled.CreateRagdoll();

        var head = scaled.head!;
        var sphere = head.SceneObject.Get<SphereCollider3D>();
        // Under a scale of 0.01 the local radius has to be 160 to give 1.6 in the world.
        Assert.Equal(1.6f, sphere.Radius * head.WorldScale.X, 1e-3f);
        Near.Equal(new Vector3(0f, 1.6f, 0f), head.ToWorldPoint(sphere.Center) - head.Position, 1e-3f);
    }

    [Theory]
    [InlineData(4f, 0f, 0f)]
    [InlineData(0.3f, 0f, 0f)]
    [InlineData(0.3f, 70f, 30f)]
    [InlineData(0.3f, 200f, -30f)]
    public void Dropped_it_comes_to_rest_in_one_piece_with_its_knees_in_their_limits(float head, float yaw, float shove)
    {
        Stage.Floor().Spawn();
        (character.Transform.Position, character.Transform.EulerAngles) = (Vectors.Up, new Vector3(8f, yaw, 5f));
        Ragdoll.CreateRagdoll(20f, 0f, head, true, false);
        // Skips the pelvis, which moves freely. The other bones should only turn about their
        // joints, so a changed local position would mean that a joint has come apart.
        var limbs = Bodies.Skip(1).ToDictionary(body => body.Transform, body => body.Transform.LocalPosition);

        // Uses the forward direction after the yaw was set, so a negative shove pushes the figure
        // backward whichever way it faces.
        Ragdoll.ForceRagdoll(character.Transform.Forward * shove, ForceMode.Impulse);
        host.Wait(15);
        var resting = Bodies.ToDictionary(body => body.Transform, body => body.Transform.Position);
        host.Wait(2);

        Assert.InRange(Ragdoll.pelvis!.Position.Y, 0.05f, 0.5f);
        Assert.All(resting, bone => Near.Equal(bone.Value, bone.Key.Position));
        Assert.All(Bodies, body => Assert.Equal(Vector3.Zero, body.Velocity));
        Assert.All(limbs, limb => Near.Equal(limb.Value, limb.Key.LocalPosition, 0.02f));
        Assert.All([Ragdoll.leftKnee!, Ragdoll.rightKnee!], knee =>
        {
            // The knee's range is 0 to 80 degrees, with 2 degrees of slack for the solver.
            Assert.InRange(BackwardBend(knee), -2f, 82f);
            // The knee is a hinge, so the sideways axes of thigh and shin must stay aligned.
            Assert.InRange(Vectors.Angle(knee.Right, knee.Parent!.Right), 0f, 2f);
        });
    }

    [Theory]
    [InlineData(-1f, 80f)]
    [InlineData(1f, 0f)]
    public void A_knee_bends_backward_and_not_forward_also_after_a_pause(float push, float bend)
    {
        Ragdoll.CreateRagdoll();
        Ragdoll.UpdateRagdollStatus(false);
        for (var i = 0; i < 120; i++)
        {
            // Only the left shin is let loose from the held body. In turn 60 it is held as well,
            // which checks that its limits still count from the original pose once it is released
            // again.
            Ragdoll.ActiveBone(Ragdoll.leftKnee, i != 60);
            Ragdoll.leftKnee!.SceneObject.Get<Body3D>().AddForce(new(0f, 15f, 30f * push), ForceMode.Acceleration);
            host.RunFrames();
        }

        Assert.Equal(bend, BackwardBend(Ragdoll.leftKnee!), 3f);
    }

    [Fact]
    public void Made_kinematic_it_holds_still_in_the_air_until_it_is_let_go()
    {
        Ragdoll.CreateRagdoll();
        host.Wait(0.3);
        Ragdoll.UpdateRagdollStatus(false);
        var held = Bodies.Select(body => body.Transform.Position).ToArray();

        host.Wait(1);
        Assert.Equal(held, Bodies.Select(body => body.Transform.Position));

        Ragdoll.UpdateRagdollStatus(true);
        host.Wait(0.5);
        // A fall from rest for 0.5 seconds covers about 9.81 * 0.25 / 2 = 1.23 units. Speed kept
        // from the 0.3 seconds before the hold would add nearly 1.5 and break the range.
        Assert.InRange(held[0].Y - Ragdoll.pelvis!.Position.Y, 1f, 1.4f);
    }

    [Theory]
    [InlineData("mixamorig:Hips", "Pelvis has not been assigned yet.\n")]
    [InlineData("mixamorig:RightLeg", "Right Knee has not been assigned yet.\n")]
    [InlineData(null, "Right Arm and Left Arm may not be assigned to the same bone.")]
    public void A_broken_rig_gives_its_message_and_builds_nothing(string? misnamed, string message)
    {
        if (misnamed is null)
        {
            // No Reset in this case, as it would look the bones up by name again and undo the
            // assignment.
            Ragdoll.rightArm = Ragdoll.leftArm;
        }
        else
        {
            character.FindDeep(misnamed)!.Name = "Other";
            Ragdoll.Reset();
        }

        Ragdoll.CreateRagdoll();
        host.RunFrames();
        Assert.Equal((message, (0, 0, 0)), (Ragdoll.infoBoxMessage, Parts));
        // Not even a physics world may have been created, so the rig is checked before anything is
        // added.
        Assert.False(World3D.Exists);
    }

    /// <summary>
    /// Measured about the knee's own right axis: 0 for a straight leg, positive when the foot
    /// swings back, negative when the knee bends the wrong way.
    /// </summary>
    private static float BackwardBend(Transform knee) => Vectors.SignedAngle(knee.Parent!.Up, knee.Up, knee.Right);
}
