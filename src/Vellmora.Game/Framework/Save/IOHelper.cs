/*
 * Moves data between memory and disk. Objects pass through SaveCipher on their way to and from a
 * text file, so SetData and GetData must run under the same save key. The MD5 methods give
 * lower-case hexadecimal, for a text or for a file's content.
 */
using System.Security.Cryptography;
using System.Text;

/// <summary>File helpers: enciphered objects as files, folders, bundles and MD5 texts.</summary>
public static class IOHelper
{
    public static void SetData(string fileName, object? pObject) => CreateFile(fileName, SaveCipher.Encode(pObject));

    public static T GetData<T>(string fileName) => SaveCipher.Decode<T>(File.ReadAllText(fileName));

    public static bool IsFileExists(string fileName) => File.Exists(fileName);

    public static bool IsDirectoryExists(string fileName) => Directory.Exists(fileName);

    public static void CreateDirectory(string fileName) => Directory.CreateDirectory(fileName);

    public static void CreateFile(string fileName, string content) => File.WriteAllText(fileName, content);

    /// <summary>Writes a downloaded bundle, unless the file is there already.</summary>
    public static void CreateAssetBundle(string fileName, byte[] data)
    {
        // Only the name is compared: a file with other content under the same name is kept, and
        // the new data is dropped.
        if (IsFileExists(fileName))
            return;
        PathUtils.CheckPath(fileName);
        File.WriteAllBytes(fileName, data);
    }

    public static AssetBundle LoadABFrom(string path) => new(File.ReadAllBytes(path));

    public static string md5(string source) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(source)));

    public static string md5file(string file)
    {
        try
        {
            using var stream = File.OpenRead(file);
            // Hashing the stream avoids holding the whole file in memory.
            return Convert.ToHexStringLower(MD5.HashData(stream));
        }
        catch (Exception error)
        {
            // Callers see one exception type for whatever failed, with the cause kept inside.
            throw new IOException($"md5file() fail, error:{error.Message}", error);
        }
    }
}
