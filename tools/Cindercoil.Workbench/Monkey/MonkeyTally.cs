namespace Cindercoil.Workbench;

/// <summary>The game is in a state that a player cannot get out of.</summary>
public sealed class StuckException(string message) : Exception(message);

/// <summary>The game holds a value that it never should, such as a negative wallet.</summary>
public sealed class WrongValueException(string message) : Exception(message);

/// <summary>What the monkey has done and found, over all its sittings.</summary>
public sealed class MonkeyTally
{
    public long Frames { get; set; }
    public int Inputs { get; private set; }
    public int Exceptions { get; private set; }
    public int Stuck { get; private set; }
    public int WrongValues { get; private set; }
    public Coverage Coverage { get; } = new();

    /// <summary>Is told of every input.</summary>
    public Action<string>? Trace { get; init; }

    public void Count(string input)
    {
        Inputs++;
        Trace?.Invoke($"{Time.Real,7:0.00} {Scenes.Name}: {input}");
    }

    /// <summary>Returns what is worth telling of it.</summary>
    public string Count(Exception finding)
    {
        if (finding is StuckException)
            Stuck++;
        else if (finding is WrongValueException)
            WrongValues++;
        else
            Exceptions++;
        return finding is StuckException or WrongValueException ? finding.Message : finding.ToString();
    }
}
