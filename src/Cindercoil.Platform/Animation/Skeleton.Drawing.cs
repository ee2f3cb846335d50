namespace Cindercoil.Platform;

public sealed partial class Skeleton
{
    private readonly Pose pose = new(rig);
    private readonly (Picture? Picture, float Scale)[] attachments = new (Picture?, float)[rig.Bones.Length];
    private bool poseIsStale = true;

    /// <summary>Mirrors the figure, but none of the node's children.</summary>
    public bool FlipX { get; set; }

    /// <summary>The box of the figure's art at rest.</summary>
    public override Rect? Bounds => rig.Art.Whole.Area.Transform(ArtToLocal);

    public override IEnumerable<Picture> Pictures =>
        rig.Art.Pictures.Concat(attachments.Select(held => held.Picture).OfType<Picture>());

    // Limbs swing well outside the rest pose.
    protected internal override Rect? PaintedArea => Bounds is { } box ? box.Grow(Math.Max(box.Width, box.Height)) : null;

    private Matrix3x2 ArtToLocal => rig.Art.Whole.ToUnits * Matrix3x2.CreateScale(FlipX ? -1 : 1, 1);

    /// <summary>Shows a picture on a bone in place of its limb, pivot on pivot; null brings the limb back.</summary>
    public void Attach(string bone, Picture? picture, float scale = 1) => attachments[rig.BoneIndex(bone)] = (picture, scale);

    /// <summary>Where a bone's pivot is in the world.</summary>
    public Vector2 BonePosition(string bone)
    {
        var index = rig.BoneIndex(bone);
        return Vector2.Transform(rig.Bones[index].Pivot, CurrentPose().Matrices[index] * ArtToLocal * Node.Matrix);
    }

    /// <summary>How much of a bone's limb shows, from 0 to 1, with its parents'.</summary>
    public float BoneAlpha(string bone) => CurrentPose().Alphas[rig.BoneIndex(bone)];

    /// <summary>Where a bone's pivot is in the rest pose, in the node's own units.</summary>
    public Vector2 RestPosition(string bone) => Vector2.Transform(rig.Bones[rig.BoneIndex(bone)].Pivot, ArtToLocal);

    /// <summary>The world angle of the line that points right from the bone in the art.</summary>
    public float BoneRotation(string bone) =>
        Maths.Angle(Vector2.TransformNormal(Vector2.UnitX,
            CurrentPose().Matrices[rig.BoneIndex(bone)] * ArtToLocal * Node.Matrix));

    protected internal override void Draw(DrawList list, in DrawContext context)
    {
        var artToView = ArtToLocal * context.Matrix;
        CurrentPose();
        foreach (var (bone, limb) in rig.Limbs)
        {
            if (bone < 0)
            {
                list.Add(limb!, artToView, context);
                continue;
            }

            var matrix = pose.Matrices[bone] * artToView;
            var look = context with
            {
                Tint = context.Tint.Fade(pose.Alphas[bone]),
                Additive = context.Additive || rig.Bones[bone].Additive,
            };
            if (attachments[bone] is ({ } held, var scale))
            {
                var size = new Vector2(scale * rig.Art.Whole.PixelsPerUnit / held.PixelsPerUnit);
                list.Add(
                    held,
                    Matrix3x2.CreateTranslation(-held.Pivot) * Maths.Compose(rig.Bones[bone].Pivot, 0, size) * matrix,
                    look);
            }
            else if (limb is not null)
            {
                list.Add(limb, matrix, look);
            }
        }
    }

    private Pose CurrentPose()
    {
        if (poseIsStale)
            pose.Update(tracks);
        poseIsStale = false;
        return pose;
    }
}
