namespace Cindercoil.Platform;

/// <summary>
/// Turns its node until a slot, chosen by weight, stands at the top. The slots are equal wedges, clockwise from the top.
/// A round runs to its end even if the node is switched off.
/// </summary>
public sealed class PrizeWheel : Component
{
    private const float RoundSeconds = 4.2f;
    private const int FullTurns = 5;

    // In slots from the middle of the one won: never so near an edge that the result is in doubt.
    private const float LandingSpread = 0.32f;

    private int slotAtTop;

    /// <summary>The index of the entry that was won.</summary>
    public event Action<int>? Stopped;

    /// <summary>The edge between two slots has passed the top.</summary>
    public event Action? Ticked;

    public List<Entry> Entries { get; } = [];
    public bool IsSpinning { get; private set; }

    private float SlotDegrees => 360f / Entries.Count;

    /// <summary>Starts a round and returns the index that it will stop on.</summary>
    public int Spin()
    {
        if (IsSpinning)
            throw new InvalidOperationException("The wheel is already spinning.");
        IsSpinning = true;
        var won = Draw();
        var landing = 360 * FullTurns + (won + Chance.Looks.Range(-LandingSpread, LandingSpread)) * SlotDegrees;
        Node.TweenValue(Node.LocalRotation % 360, landing, RoundSeconds, TurnTo).Eased(Ease.OutCubic).Then(() =>
        {
            IsSpinning = false;
            Stopped?.Invoke(won);
        });
        return won;
    }

    private int Draw()
    {
        var roll = Chance.Play.Value * Entries.Sum(entry => entry.Probability);
        var won = Entries.FindIndex(entry => (roll -= entry.Probability) < 0);
        // Rounding can leave the roll a hair above the last weight.
        return won >= 0 ? won : Entries.FindLastIndex(entry => entry.Probability > 0);
    }

    private void TurnTo(float degrees)
    {
        Node.LocalRotation = degrees;
        var slot = (int)MathF.Round(degrees / SlotDegrees) % Entries.Count;
        if (slot != slotAtTop)
            Ticked?.Invoke();
        slotAtTop = slot;
    }

    /// <summary>A slot. Its chance is its share of the sum of all the probabilities.</summary>
    public sealed class Entry : Component
    {
        public float Probability { get; set; } = 1;
    }
}
