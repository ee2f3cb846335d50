namespace Cindercoil.Foundation;

/// <summary>The scene between scenes: it clears what the last one left and starts loading the next.</summary>
public sealed class LoadingManager : Component
{
    public required Image imgBackground;
    public required Text textTip;
    public required Picture[] arrSprite;
    public required string[] tips;

    protected override void Start()
    {
        Time.Scale = 1;
        imgBackground.Picture = Chance.Looks.Pick(arrSprite);
        textTip.Value = Chance.Looks.Pick(tips);
        MusicManager.current.StopMusic();
        GameContext.Reset();
        if (GameContext.isTryRoom)
            LevelLoader.current.LoadLevel(ScenesIndex.TryRoom);
        else
            LevelLoader.current.LoadLevel(ScenesIndex.sceneIndex);
    }
}
