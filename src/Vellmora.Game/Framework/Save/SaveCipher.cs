using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

/// <summary>The stored form of an object: its JSON, enciphered with AES-256 under the save key, in Base64.</summary>
public static class SaveCipher
{
    public const string SecretSetting = "APP_SECRET";

    private const int KeyBytes = 32;

    /// <summary>Refuses a save key that the cipher cannot use. The program asks before it touches the save.</summary>
    public static void CheckSecret(string? secret)
    {
        var length = Encoding.UTF8.GetByteCount(secret ?? "");
        if (length != KeyBytes)
            throw new StartupException(ScreenTexts.Get("SecretLength", SecretSetting, KeyBytes, length));
    }

    public static string Encode(object? value) => RijndaelEncrypt(SerializeObject(value), App.Setting(SecretSetting));

    /// <summary>A new object from its stored form. A stored JSON <c>null</c> gives none.</summary>
    public static T Decode<T>(string text) => DeserializeObject<T>(Decipher(text));

    /// <summary>
    /// Whether a stored form deciphers to JSON of any shape. Under another key it deciphers to nonsense, if at all; JSON
    /// that a record cannot be made of was written with this key, and is damage.
    /// </summary>
    public static bool DeciphersToJson(string text)
    {
        try
        {
            JsonDocument.Parse(Decipher(text)).Dispose();
            return true;
        }
        catch (Exception error) when (error is CryptographicException or FormatException or JsonException)
        {
            return false;
        }
    }

    private static string Decipher(string text) => RijndaelDecrypt(text, App.Setting(SecretSetting));

    private static string SerializeObject(object? pObject) => JsonSerializer.Serialize(pObject, JsonExtension.Options);

    private static T DeserializeObject<T>(string pString) =>
        JsonSerializer.Deserialize<T>(pString, JsonExtension.Options)!;

    private static string RijndaelEncrypt(string pString, string pKey)
    {
        using var aes = CipherFor(pKey);
        return Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(pString), PaddingMode.PKCS7));
    }

    private static string RijndaelDecrypt(string pString, string pKey)
    {
        using var aes = CipherFor(pKey);
        return Encoding.UTF8.GetString(aes.DecryptEcb(Convert.FromBase64String(pString), PaddingMode.PKCS7));
    }

    private static Aes CipherFor(string secret)
    {
        CheckSecret(secret);
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(secret);
        return aes;
    }
}
