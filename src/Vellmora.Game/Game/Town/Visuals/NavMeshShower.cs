/// <summary>Shows or hides every mesh of its object's tree.</summary>
public sealed class NavMeshShower : Component
{
    public void ShowRenderer() => Switch(true);

    public void HideRenderer() => Switch(false);

    private void Switch(bool shown) => Owner.IterateGameObject(each => each.Get<MeshView>()?.Enabled = shown);
}
