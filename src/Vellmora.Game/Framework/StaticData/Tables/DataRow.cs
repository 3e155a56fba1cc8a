using System.Globalization;

/// <summary>The cells of one line of a table, read from left to right. A pull's argument only picks the conversion.</summary>
public sealed class DataRow(string line) : List<string>(line.Split('\t'))
{
    private int m_iPullIndex;

    public string Pull() => this[m_iPullIndex++];

    public int Pull(int _) => Parse<int>(Pull());

    public long Pull(long _) => Parse<long>(Pull());

    public byte Pull(byte _) => Parse<byte>(Pull());

    public float Pull(float _) => Parse<float>(Pull());

    public bool Pull(bool _) => Parse<int>(Pull()) != 0;

    public int[] Pull(int[] _) => Array.ConvertAll(PullList(), Parse<int>);

    public float[] Pull(float[] _) => Array.ConvertAll(PullList(), Parse<float>);

    public string[] Pull(string[] _) => PullList();

    public Enum Pull(Enum kind) => (Enum)Enum.Parse(kind.GetType(), Pull());

    private string[] PullList() => Pull().Split(',');

    private static T Parse<T>(string cell)
        where T : IParsable<T> => T.Parse(cell, CultureInfo.InvariantCulture);
}
