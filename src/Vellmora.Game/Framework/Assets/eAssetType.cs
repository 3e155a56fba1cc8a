/// <summary>The kinds of asset. A member's name is the name of its folder.</summary>
public enum eAssetType
{
    Prefab,
    Text,
    Character,
    Effect,
    Texture,
    Audio,
    Anim,
    UI,
    AssetBundle,
    Localization,
    Shader,
    UpdateFile,
    Framework,
}
