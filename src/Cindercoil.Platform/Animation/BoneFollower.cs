namespace Cindercoil.Platform;

/// <summary>Keeps its node on a bone: for muzzles, weak points and hit boxes that move with a limb.</summary>
public sealed class BoneFollower(Skeleton skeleton, string bone) : Component
{
    public bool FollowsRotation { get; init; }

    protected override void OnEnable() => LateStep();

    protected override void LateStep()
    {
        Node.Position = skeleton.BonePosition(bone);
        if (FollowsRotation)
            Node.Rotation = skeleton.BoneRotation(bone);
    }
}
