/// <summary>Keeps its object alive across scene changes.</summary>
public sealed class DontDestroyCom : Component
{
    protected override void OnCreate() => Owner.SurvivesSceneChange = true;
}
