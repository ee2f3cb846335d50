namespace Cindercoil.Services;

/// <summary>Shows its node only while the remote settings have the social features switched on.</summary>
public sealed class Test : Component
{
    protected override void Start()
    {
        Follow();
        GameConfigManager.instance.Applied += Follow;
    }

    protected override void OnDestroy() => GameConfigManager.Existing?.Applied -= Follow;

    private void Follow() => Node.SetActive(GameConfigManager.instance.isOpenFaceBook);
}
