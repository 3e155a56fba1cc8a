/// <summary>The localized texts, and the phrases that several panels make from them.</summary>
public static class Texts
{
    public const string Max = "MAX";

    public static string Of(string key) => Mgr.localizationMgr.GetStr(key);

    public static string Level(int level) => $"{Of("CommonLv")}.{level}";

    public static string PerMinute(float rate) => PerMinute(rate.ToString("0.0"));

    public static string PerMinute(string amount) => $"{amount}/{Of("CommonMin")}";
}
