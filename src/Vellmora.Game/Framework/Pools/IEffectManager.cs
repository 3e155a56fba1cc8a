/// <summary>Shows pooled effects in the world.</summary>
public interface IEffectManager : IMgr
{
    /// <summary>Places an effect, which can go back to its pool by itself after a number of game seconds.</summary>
    SceneObject CreateEffect(string name, Vector3 pos, bool autoDestroy, float duation);

    void DestroyEffect(SceneObject obj);
}
