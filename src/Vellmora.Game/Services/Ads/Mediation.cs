/// <summary>The names under which ad mediations appear in revenue reports.</summary>
public static class Mediation
{
    public const string MAX = "max";
}
