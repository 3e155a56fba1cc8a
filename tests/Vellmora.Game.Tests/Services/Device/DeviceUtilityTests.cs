/*
 * Checks the device helpers for the id, the advertising id, vibration and the install referrer,
 * first without a phone and then with a fake Android plugged into the game's services. The fake
 * plays device, bridge and Java object at once, so a test sets Answers and Address beforehand and
 * reads Calls afterwards. Helpers are called through their public methods, and the fake stands at
 * the far end of the bridge.
 */
using Vellmora.Engine.Services;

public class DeviceUtilityTests
{
    private const string Zeros = "00000000000000000000000000000000";

    [Fact]
    public void The_device_id_is_the_hash_of_the_best_source_that_answers() =>
        Scenario.Run(game =>
        {
            Assert.Equal("cd9e459ea708a948d5c2f5a6ca8838cf", AppUtils.generateDeviceUniqueIdentifier(false));
            Assert.Equal("", AppUtils.getMd5Hash(""));

            var phone = Phone.PlugInto(game);
            var refusal = new UnauthorizedAccessException();
            phone.Answers["getString"] = "android";
            (bool OldBehavior, object? Telephony, string? Address, string Source)[] cases =
            [
                (false, "serial", "a:b", "serial"),
                (false, refusal, "a:b", "android"),
                (false, null, "a:b", "ab"),
                (false, null, null, Zeros),
                (true, null, "a:b", "android"),
                (true, refusal, "a:b", "ab"),
            ];
            foreach (var (oldBehavior, telephony, address, source) in cases)
            {
                (phone.Answers["getDeviceId"], phone.Address) = (telephony, address);
                Assert.Equal(AppUtils.getMd5Hash(source), AppUtils.generateDeviceUniqueIdentifier(oldBehavior));
            }

            phone.Address = "";
            // The last case left getDeviceId refusing, and the system file now reads as null. No
            // stable source remains, so two calls in a row give different ids.
            Assert.NotEqual(
                AppUtils.generateDeviceUniqueIdentifier(true),
                AppUtils.generateDeviceUniqueIdentifier(true)
            );
        });

    [Fact]
    public void Ad_id_vibration_and_install_referrer_go_through_the_bridge() =>
        Scenario.Run(game =>
        {
            Assert.Equal("DEFAULT", AppUtils.GetAdId());
            var phone = Phone.PlugInto(game);
            // No answer is set for getId, so the fake returns itself, which is not a string and
            // arrives as null.
            Assert.Equal("none", AppUtils.GetAdId());
            phone.Answers["getId"] = "ad";
            Assert.Equal("ad", AppUtils.GetAdId());

            VibationUtils.Vibrate(0.25f);
            // A quarter of a second crosses the bridge as 250 milliseconds, in a long.
            Assert.Equal([250L], phone.Calls["vibrate"]);

            List<string> answers = [];
            JavaEngineManager.inst.Init();
            JavaEngineManager.inst.GetInstallRef(_ => answers.Add("replaced"));
            // A second request before the answer replaces the first callback, so "replaced" must
            // not be heard.
            JavaEngineManager.inst.GetInstallRef(answers.Add);
            var receiver = Scene.Find((string)phone.Calls["SetEngineObject"][0]!)!;
            // The answer is delivered as Java would do it, by object and method name, both taken
            // from the recorded calls. The callback is used up by the first message, so the second
            // is ignored.
            foreach (var referrer in new[] { "friend", "unasked" })
                receiver.Send((string)phone.Calls["getInstallReferrer"][1]!, referrer);
            Assert.Equal(["friend"], answers);
        });

    /// <summary>An Android on which one object is every class and service.</summary>
    private sealed class Phone : IDevice, IAndroidBridge, IAndroidObject
    {
        public Dictionary<string, object?> Answers { get; } = [];

        public Dictionary<string, object?[]> Calls { get; } = [];

        public string? Address { get; set; }

        public DevicePlatform Platform => DevicePlatform.Android;

        public float DotsPerInch => 400;

        public static Phone PlugInto(GameDriver game) => game.World.Host.Services.Add(new Phone()).Find<Phone>()!;

        /// <summary>
        /// Address selects among three outcomes: text is returned as the file's content, a missing
        /// value throws as an absent file would, and the marker tested first gives null.
        /// </summary>
        public string? ReadSystemFile(string path) =>
            Address == "" ? null : Address ?? throw new FileNotFoundException();

        public IAndroidObject CurrentActivity() => this;

        public IAndroidObject Class(string name) => this;

        public IAndroidObject Create(string className) => this;

        /// <summary>
        /// Hands back the field's own name when a string is wanted, and null for other types.
        /// </summary>
        public T? Field<T>(string name)
            where T : class => name as T;

        public T? Call<T>(string method, params object?[] arguments)
            where T : class
        {
            // Recorded before the answer is worked out, so a call that throws is noted too. A
            // later call of the same method overwrites the arguments.
            Calls[method] = arguments;
            // A method without an entry returns the fake itself so that calls can be chained,
            // while an entry holding null really answers null.
            var answer = Answers.GetValueOrDefault(method, this);
            return answer is Exception error ? throw error : answer as T;
        }

        public void Dispose() { }
    }
}
