/*
 * Describes a walk in one direction with up to two jumps as times counted from now, so that a plan
 * can be sampled at a moment, searched for a jump in a slice of time, or aged as time passes.
 */
namespace Cindercoil.Workbench;

/// <summary>A short plan for the keys. Times are seconds from now; a negative one has passed.</summary>
internal readonly record struct Move(
    int Direction, float StopAt = Move.Never, float JumpAt = Move.Never, float SecondJumpAt = Move.Never, bool Down = false)
{
    public const float Never = 99;

    /// <summary>The moves that are weighed at each decision.</summary>
    public static readonly Move[] Repertoire =
    [
        new(0), new(0, Down: true), new(0, JumpAt: 0), new(0, JumpAt: 0, SecondJumpAt: 0.5f), new(0, JumpAt: 0.3f),
        .. Toward(1), .. Toward(-1),
    ];

    public int DirectionAt(float time) => time < StopAt ? Direction : 0;

    /// <summary>
    /// The start of the window counts and its end does not, so adjoining ticks never find the same
    /// jump twice. The forecast centres its window on the tick, which lets a jump at 0 fall in the
    /// first.
    /// </summary>
    public bool JumpsWithin(float from, float seconds) =>
        JumpAt >= from && JumpAt < from + seconds || SecondJumpAt >= from && SecondJumpAt < from + seconds;

    public Move After(float seconds) => new(Direction, StopAt - seconds, JumpAt - seconds, SecondJumpAt - seconds, Down);

    private static Move[] Toward(int side) =>
    [
        new(side), new(side, 0.1f), new(side, 0.3f), new(side, 0.6f),
        new(side, JumpAt: 0), new(side, 0.3f, 0), new(side, 0.6f, 0), new(side, JumpAt: 0.3f), new(side, JumpAt: 0.6f),
        new(side, Never, 0, 0.5f), new(side, Never, 0, 0.8f), new(side, 0.5f, 0, 0.5f), new(side, 1.1f, 0, 0.6f),
        new(side, Never, 0.3f, 1.1f),
    ];
}
