/// <summary>One bundle of the cache, which may still be on its way.</summary>
public sealed class CachedAssetBundle(string name, eAssetType type)
{
    public readonly string name = name;
    public readonly string path = PathUtils.GetResourceLocalPath(type, name);
    public readonly eAssetType type = type;
    public IDestructible? data;
    public AssetBundle? ab;

    public IDestructible? GetResource() =>
        (ab ?? throw new InvalidOperationException($"The bundle \"{name}\" has not arrived.")).Load<IDestructible>(
            name
        );
}
