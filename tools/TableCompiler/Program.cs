/*
 * Compiles a folder of .tsv tables into one protobuf file. Each list is read from the table named
 * after its record type, and the output is created only once they have all been read, so a wrong
 * row leaves an earlier output as it was. The exit code is 0 on success, 1 for a wrong row or an
 * IO error, and 2 for wrong arguments.
 */
using ProtoBuf;

if (args is not [var tableFolder, var outputFile])
{
    Console.Error.WriteLine("Usage: TableCompiler <folder of .tsv tables> <output file>");
    return 2;
}

try
{
    var data = new DataSources
    {
        m_DiamondShopData = Read<DiamondShopData>(),
        m_PeopleData = Read<PeopleData>(),
        m_ProductData = Read<ProductData>(),
        m_QuestData = Read<QuestData>(),
        m_ShopData = Read<ShopData>(),
        m_TownData = Read<TownData>(),
        m_TrafficData = Read<TrafficData>(),
    };
    using var output = File.Create(outputFile);
    Serializer.Serialize(output, data);
    return 0;
}
catch (Exception error) when (error is InvalidDataException or IOException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}

List<T> Read<T>()
    where T : TableRecord<T>, new()
{
    var path = Path.Combine(tableFolder, typeof(T).Name + ".tsv");
    return [.. new DataTable(File.ReadAllText(path).ReplaceLineEndings("\n")).Select(ToRecord)];

    T ToRecord(DataRow row)
    {
        try
        {
            return new T().GetData(row);
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentOutOfRangeException)
        {
            // The message of an index out of range would not tell the table's editor that the row
            // is short.
            var reason = error is ArgumentOutOfRangeException ? "It has too few cells." : error.Message;
            throw new InvalidDataException($"{path}: error TABLE: The row with id '{row[0]}' is wrong. {reason}");
        }
    }
}
