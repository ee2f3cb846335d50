namespace Cindercoil.Foundation;

// PENDING
public sealed class Notification : PersistentManager<Notification>
{
    public static Notification Instance => current;

    public void ShowMessenger(string messenger) => ShowNotification(messenger);

    public void ShowNotification(string notification) => Log.Write(notification);
}
