/*
 * Follows save records from their fields to the stored text and back. Ledger is the sample record,
 * kept under its type name; openssl deciphers it independently of the game's cipher, and other
 * tests write to the store directly to imitate older or broken records. The last test covers the
 * file helpers, whose steps build on one path.
 */
using System.Text;

public class SaveManagerTests
{
    /// <summary>
    /// Its 32 ASCII characters make exactly the 32 bytes of an AES-256 key.
    /// </summary>
    private const string Secret = "thirty-two bytes make a save key";

    [Fact]
    public void Openssl_reads_a_stored_record_as_compact_json_of_its_fields()
    {
        using var device = new Device { Settings = { ["APP_SECRET"] = Secret } };
        device.Run(_ =>
        {
            // German writes decimals with a comma, which would break the JSON if the culture
            // reached it.
            using var culture = new Culture("de-DE");
            NewManager().InitData<Ledger>();
        });

        var stored = SaveFile.Query(device.DataFolder, "SELECT value FROM prefs WHERE key = 'Ledger'")!;

        // Null fields are written and the IsRich property is left out. The float 0.1 appears with
        // the digits of its double value.
        Assert.Equal(
            """{"name":"","note":null,"gems":5000000000,"rates":[0.0,2.0,0.10000000149011612],"isNew":true}""",
            DecipherWithOpenssl(stored)
        );
    }

    [Fact]
    public void Each_load_is_a_new_record_with_constructor_values_for_what_the_stored_one_lacks() =>
        Scenario.Run(_ =>
        {
            var saves = NewManager();
            // Neither changing a loaded record nor saving null alters what the next load gives.
            saves.Load<Ledger>().gems = 1;
            saves.Save<Ledger>(null);
            Assert.Equal(5_000_000_000, saves.Load<Ledger>().gems);
            Assert.Equal([0, 2, 0.1f], saves.Load<Ledger>().rates!);

            // The stored record has no rates or isNew. isNew takes true from its initializer, but
            // rates stays null because InitDefault is not applied to a record that exists, and the
            // unknown member is ignored.
            PlayerPrefsHelper.SetData("Ledger", new Dictionary<string, int> { ["gems"] = 5, ["unknown"] = 1 });
            var older = saves.Load<Ledger>();
            Assert.Equal((5, true, null), (older.gems, older.isNew, older.rates));

            App.Service<IKeyValueStore>().Set("Ledger", "not a record");
            Assert.Throws<FormatException>(saves.Load<Ledger>);
            // An unreadable entry must stay as it was, not be replaced by defaults.
            Assert.Equal("not a record", App.Service<IKeyValueStore>().Get("Ledger"));
        });

    /// <summary>
    /// The last text has 32 characters, but é takes two bytes in UTF-8, which makes 33.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("sixteen bytes ok")]
    [InlineData("thirty-two letters, not bytes: é")]
    public void A_save_key_that_is_not_32_bytes_is_refused(string? secret) =>
        Assert.Contains("APP_SECRET", Assert.Throws<StartupException>(() => SaveCipher.CheckSecret(secret)).Message);

    [Fact]
    public void Files_are_written_once_and_digested() =>
        Scenario.Run(_ =>
        {
            var path = $"{App.DataFolder}/new/folder/file.ab";
            IOHelper.CreateAssetBundle(path, "a"u8.ToArray());
            // A second write to an existing path is ignored, so the digest below is that of "a".
            IOHelper.CreateAssetBundle(path, "b"u8.ToArray());

            Assert.Equal("0cc175b9c0f1b6a831c399e269772661", IOHelper.md5file(path));
            Assert.Equal(IOHelper.md5("a"), IOHelper.md5file(path));
            var failure = Assert.Throws<IOException>(() => IOHelper.md5file($"{path}.missing"));
            Assert.StartsWith("md5file() fail, error:", failure.Message);

            // SetData, in contrast, replaces the file that is already there.
            IOHelper.SetData(path, new Ledger { name = "集市" });
            Assert.Equal("集市", IOHelper.GetData<Ledger>(path).name);
        });

    private static SaveManager NewManager() => new(new LoadManager(), new SaveFactory());

    /// <summary>
    /// The key is passed as hex and used as it is, with no password derivation. ECB takes no
    /// initialization vector, and -a -A reads base64 on a single line.
    /// </summary>
    private static string DecipherWithOpenssl(string base64)
    {
        var key = Convert.ToHexString(Encoding.UTF8.GetBytes(Secret));
        return OutsideTool.Run(
            "openssl",
            ["enc", "-d", "-aes-256-ecb", "-a", "-A", "-K", key],
            Encoding.ASCII.GetBytes(base64)
        );
    }

    public sealed class Ledger : BaseSaveInfo
    {
        public string name = "";
        public string? note;
        public long gems;
        public List<float>? rates;
        public bool isNew = true;

        public bool IsRich => gems > 0;

        /// <summary>
        /// These defaults differ from the field initializers, so a test can tell which of the two
        /// filled a record.
        /// </summary>
        public override void InitDefault() => (gems, rates) = (5_000_000_000, [0, 2, 0.1f]);
    }
}
