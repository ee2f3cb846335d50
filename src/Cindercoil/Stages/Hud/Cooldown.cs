namespace Cindercoil.Stages;

/// <summary>The cover of a button that is cooling down, which empties as the seconds run out.</summary>
public sealed class Cooldown(Image cover, Text seconds)
{
    private float left;
    private float length;

    public bool IsRunning { get; private set; }

    public void SetTime(float time) => left = length = time;

    public void Begin(float time)
    {
        SetTime(time);
        IsRunning = true;
        Show();
    }

    /// <summary>True on the frame in which it ends.</summary>
    public bool Step()
    {
        if (!IsRunning)
            return false;
        left -= Time.Delta;
        IsRunning = left > 0;
        Show();
        return !IsRunning;
    }

    private void Show()
    {
        cover.Node.SetActive(IsRunning);
        cover.FillAmount = IsRunning && length > 0 ? left / length : 1;
        seconds.SetNumber((int)MathF.Ceiling(left));
    }
}
