/*
 * Starts an asynchronous scene load, by index or by name, and runs a routine that copies its
 * progress to the bar and the text each frame until it is done.
 */
namespace Cindercoil.Foundation;

/// <summary>Loads a scene behind a progress bar.</summary>
public sealed class LevelLoader : Manager<LevelLoader>
{
    public required Slider progressBar;
    public required Text textProgress;

    public void LoadLevel(int sceneIndex) => Run(ShowProgress(Scenes.LoadAsync(sceneIndex)));

    public void LoadLevel(string sceneName) => Run(ShowProgress(Scenes.LoadAsync(sceneName)));

    private IEnumerator<Wait> ShowProgress(SceneLoad load)
    {
        progressBar.Node.SetActive(true);
        while (!load.IsDone)
        {
            // Progress is measured against SceneLoad.Ready, so the bar is full from there on; half
            // of it reads 50%.
            var share = Maths.Clamp01(load.Progress / SceneLoad.Ready);
            progressBar.Value = share;
            textProgress.Value = $"{share * 100:G7}%";
            yield return Wait.Frame;
        }
    }
}
