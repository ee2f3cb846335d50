namespace Cindercoil.Content;

/// <summary>The first scene: it brings in what lasts the whole run, and on a first run tells the story.</summary>
public static class StoryScene
{
    public static void Build(Node scene)
    {
        Residents.AddTo(scene);
    }
}
