namespace CFramework;

/// <summary>How one type of panel tweens in and out.</summary>
public sealed class UIConfigData(
    IEnumerable<eUIEffect> inEffects,
    IEnumerable<eUIEffect> outEffects,
    bool mask,
    Type type
)
{
    public readonly List<eUIEffect> m_inEffects = [.. inEffects];
    public readonly List<eUIEffect> m_outEffects = [.. outEffects];
    public readonly bool m_mask = mask;
    public readonly Type m_type = type;
}
