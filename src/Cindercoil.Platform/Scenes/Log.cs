using System.Text.RegularExpressions;

namespace Cindercoil.Platform;

/// <summary>The development log, which players never see.</summary>
public static partial class Log
{
    /// <summary>A line is written as plain text: the colour and weight tags that some lines carry are for a console.</summary>
    public static void Write(string line) => World.Current.Options.Log?.Invoke(Markup().Replace(line, ""));

    [GeneratedRegex("</?(?:color|b|i|size)(?:=[^<>]*)?>")]
    private static partial Regex Markup();
}
