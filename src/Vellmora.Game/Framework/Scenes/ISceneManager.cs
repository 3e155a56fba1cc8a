/// <summary>Changes scenes in the background, taking at least a given number of game seconds.</summary>
public interface ISceneManager : IMgr
{
    void ChangeScene(SceneData scene, Action<float>? progressCb, Action? finishCb, float minSec);

    void ChangeScene(string scene, Action<float>? progressCb, Action? finishCb, float minSec);

    void ChangeScene(List<string> scene, Action<float>? progressCb, Action? finishCb, float minSec);

    bool IsLoadingScene();
}
