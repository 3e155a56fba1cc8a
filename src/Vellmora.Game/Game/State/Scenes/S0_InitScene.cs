/// <summary>The first scene's one component: it starts the managers, and then the change to the game scene.</summary>
public sealed class S0_InitScene : Component
{
    protected override void OnCreate() => Mgr.inst.Init(SceneStatic.ChangeGameScene);
}
