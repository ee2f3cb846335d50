/*
 * Builds named checks for the art files, the rigs' sound events and the audio clips. Listing them
 * only names the resources; each file is loaded when its check runs, and each string that comes
 * back is one problem.
 */
using System.Text.RegularExpressions;

namespace Cindercoil.Workbench;

/// <summary>The checks of files that stand on their own.</summary>
internal static partial class ResourceChecks
{
    public static IEnumerable<Check> Pictures() =>
        Resources.Names("Art", ".svg").Select(name => new Check($"picture {name}", () => PictureProblems(ArtFile.Load(name))));

    public static IEnumerable<Check> Rigs() => Rig.Names.Select(name => new Check($"rig {name}", () =>
        from animation in Rig.Load(name).Animations
        from marker in animation.Events
        where marker.Sound is { } sound && !AudioClip.Names.Contains(sound)
        select $"\"{animation.Name}\" plays \"{marker.Sound}\", which is no clip"));

    public static IEnumerable<Check> Clips() =>
        AudioClip.Names.Select(name => Check.Loads($"clip {name}", () => _ = AudioClip.Load(name).Duration));

    private static IEnumerable<string> PictureProblems(ArtFile file)
    {
        if (file.Svg.Contains("<text"))
            yield return "<text> draws nothing";

        // Distinct reports a missing id once, however many references name it.
        foreach (string id in Reference().Matches(file.Svg).Select(match => match.Groups[1].Value).Distinct())
        {
            if (!file.Svg.Contains($"id=\"{id}\""))
                yield return $"nothing has the id \"{id}\"";
        }

        // A file without separate pictures is tested as a whole, so an empty drawing is still
        // found.
        foreach (var picture in file.Pictures.DefaultIfEmpty(file.Whole).AsParallel().Where(Renderer.IsBlank))
            yield return $"{picture} paints nothing";
    }

    /// <summary>
    /// Captures "a" from both url(#a) and href="#a"; xlink:href matches too, as the pattern is not
    /// anchored.
    /// </summary>
    [GeneratedRegex("""(?:url\(|href=")#([\w.:-]+)""")]
    private static partial Regex Reference();
}
