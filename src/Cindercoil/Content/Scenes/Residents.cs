namespace Cindercoil.Content;

/// <summary>The objects that the first scene brings in and that stay for the whole run.</summary>
public static class Residents
{
    public static void AddTo(Node scene)
    {
        AudioPlayers.AddTo(scene);
        scene.Child("Toast").With(new Notification());
    }
}
