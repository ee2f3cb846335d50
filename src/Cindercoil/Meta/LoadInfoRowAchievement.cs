/*
 * A component whose one method does nothing when it is called.
 */
namespace Cindercoil.Meta;

// PENDING
public sealed class LoadInfoRowAchievement : Component
{
    public void ExitAchievement() { }
}
