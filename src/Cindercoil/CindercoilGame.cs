namespace Cindercoil;

// PENDING
public static class CindercoilGame
{
    public static World Start(WorldOptions options) => new(options);
}
