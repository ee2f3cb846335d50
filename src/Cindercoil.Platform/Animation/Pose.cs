/*
 * Turns the animated channel values into one matrix and one alpha per bone. Update starts from the
 * rest pose, lets the tracks write over it in order, then combines each bone with its parent.
 */
namespace Cindercoil.Platform;

/// <summary>
/// The order is the layout of a bone's slots in the flat arrays, so ChannelCount must match the
/// number of members.
/// </summary>
internal enum Channel { Rotate, X, Y, ScaleX, ScaleY, Alpha }

/// <summary>Where a figure's bones stand, in its art pixels. Worked out only when somebody looks.</summary>
internal sealed class Pose(Rig rig)
{
    public const int ChannelCount = 6;

    private readonly float[] channels = new float[rig.RestPose.Length];

    public Matrix3x2[] Matrices { get; } = new Matrix3x2[rig.Bones.Length];
    public float[] Alphas { get; } = new float[rig.Bones.Length];

    /// <summary>
    /// ScaleX of bone 2 is at 2 * 6 + 3 = 15.
    /// </summary>
    public static int Index(int bone, Channel channel) => bone * ChannelCount + (int)channel;

    public void Update(List<Track> tracks)
    {
        // Without this, a channel that no track keys would keep its value from the previous
        // update.
        rig.RestPose.CopyTo(channels, 0);
        foreach (var track in tracks)
            track.Apply(channels);

        for (var bone = 0; bone < Matrices.Length; bone++)
        {
            var pivot = rig.Bones[bone].Pivot;
            var offset = new Vector2(channels[Index(bone, Channel.X)], channels[Index(bone, Channel.Y)]);
            var scale = new Vector2(channels[Index(bone, Channel.ScaleX)], channels[Index(bone, Channel.ScaleY)]);
            Matrices[bone] = Matrix3x2.CreateTranslation(-pivot)
                * Maths.Compose(pivot + offset, channels[Index(bone, Channel.Rotate)], scale);
            Alphas[bone] = channels[Index(bone, Channel.Alpha)];
            if (rig.Parents[bone] is var parent and >= 0)
            {
                // The parent is already final here, because Rig accepts only parents listed before
                // their children.
                Matrices[bone] *= Matrices[parent];
                Alphas[bone] *= Alphas[parent];
            }
        }
    }
}
