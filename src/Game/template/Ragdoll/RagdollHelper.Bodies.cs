/*
 * Clears and rebuilds the physical parts of the bones that PrepareBones has listed. CreateRagdoll
 * calls Cleanup before anything is added, then BuildBodies, BuildJoints and CalculateMass in that
 * order, because joints and masses both need the bodies.
 */
namespace KelmoraExtension;

public sealed partial class RagdollHelper
{
    private void Cleanup()
    {
        foreach (var bone in bones)
        {
            Destroy<CharacterJoint>(bone);
            Destroy<Body3D>(bone);
            Destroy<Collider3D>(bone);
        }

        static void Destroy<T>(BoneInfo bone) where T : Component
        {
            // The search takes in inactive objects and everything below the bone, so parts on
            // children that are not bones go too.
            foreach (var part in bone.Anchor.SceneObject.GetComponentInterfacesInChildren<T>(includeInactive: true))
                part.DestroyComponent();
        }
    }

    private void BuildBodies()
    {
        foreach (var bone in bones)
            bone.Anchor.SceneObject.Add(new Body3D { Mass = bone.density });
    }

    private void BuildJoints()
    {
        // The pelvis has no parent and so gets no joint; the other bones hang from it.
        foreach (var bone in bones.Where(bone => bone.parent is not null))
        {
            bone.joint = bone.Anchor.SceneObject.Add(new CharacterJoint
            {
                ConnectedBody = bone.parent!.Body,
                Axis = CalculateDirectionAxis(bone.Anchor.ToLocalDirection(bone.axis)),
                SwingAxis = CalculateDirectionAxis(bone.Anchor.ToLocalDirection(bone.normalAxis)),
                LowTwistLimit = bone.minLimit,
                HighTwistLimit = bone.maxLimit,
                Swing1Limit = bone.swingLimit,
                UsesProjection = true,
            });
        }
    }

    private void CalculateMass()
    {
        // Until here each mass is the bone's density. The densities add up to 16, so a total of 20
        // scales by 1.25 and the pelvis goes from 2.5 to 3.125.
        var scale = totalMass / SumMass(rootBone);
        foreach (var bone in bones)
            bone.Body.Mass *= scale;
        // Run again for its side effect: the summed masses still hold the values from before the
        // scaling.
        SumMass(rootBone);

        static float SumMass(BoneInfo bone) => bone.summedMass = bone.Body.Mass + bone.children.Sum(SumMass);
    }
}
