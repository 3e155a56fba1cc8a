namespace Vellmora.Engine;

/// <summary>Something that knows how much room it needs, for a <see cref="UiFitter"/> to give it.</summary>
public interface IUiContent
{
    Vector2 PreferredSize { get; }
}
