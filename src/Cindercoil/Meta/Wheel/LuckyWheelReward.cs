/*
 * Collects a slot's prize when the wheel stops, or when the manager pays an owed round at its
 * start.
 */
namespace Cindercoil.Meta;

/// <summary>Pays the slot that the wheel stops on.</summary>
public sealed class LuckyWheelReward : Component
{
    public required PrizeWheel wheel;

    private static LuckyWheelManager luckyWheelManager => LuckyWheelManager.current;

    public void CollectReward(int Index)
    {
        var slot = wheel.Entries[Index].Node.Get<LuckyWheelItemReward>();
        slot.ActiveImgSelect();
        slot.CollectItem();
        // Comes after the prize, because it deletes the record of the owed round.
        luckyWheelManager.CheckTypeSpin();
        luckyWheelManager.objSelected = slot.objSelected;
    }

    protected override void Wake() => wheel.Stopped += CollectReward;
}
