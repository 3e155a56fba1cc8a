/// <summary>The rows of a tab-separated text. Empty lines and lines that begin with "//" are no rows.</summary>
public sealed class DataTable(string text)
    : List<DataRow>(
        text.Split('\n')
            .Where(line => line.Length > 0 && !line.StartsWith("//", StringComparison.Ordinal))
            .Select(line => new DataRow(line.Trim()))
    );
