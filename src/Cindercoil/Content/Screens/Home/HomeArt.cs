namespace Cindercoil.Content;

public static class HomeArt
{
    /// <summary>A picture of the sheet home/signs.</summary>
    public static Picture Sign(string id) => ArtFile.Load("home/signs")[id];

    /// <summary>The rigs and portraits of the characters, in the order of their ids.</summary>
    public static readonly string[] Heroes = ["meii", "gordon", "sia"];

    public static Picture Portrait(string hero) => Picture.Load($"heroes/portraits#{hero}");
}
