/// <summary>A shop's worker, who is there to be seen: production does not depend on them.</summary>
public sealed class BaseShopWorkerCom : Component
{
    /// <summary>What is shown with the worker, the walking figure among it.</summary>
    public List<SceneObject> activeGos = [];

    /// <summary>One animation for each visual stage. The last also serves any later stage.</summary>
    public List<BaseShopAnimCom> workAnims = [];

    public void SetShopModelAndAnimLv(int lv, bool active)
    {
        Owner.IsActive = active;
        activeGos.ShowAll(active);

        foreach (var (stage, anim) in workAnims.Index())
        {
            anim.Stop();
            if (stage != lv || !active)
                continue;
            anim.Reset();
            anim.Play();
            return;
        }
        if (active)
            workAnims[^1].Play();
    }
}
