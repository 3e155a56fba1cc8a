/// <summary>
/// Checks the audio manager through the SoundSource components it leaves in the scene. Playing
/// picks out the running players of a clip, and Single then demands exactly one. The second test
/// runs the game twice on one Device, so that what the first run stored can be seen in the second.
/// </summary>
public class GameAudioManagerTests
{
    [Fact]
    public void A_sound_cools_down_and_never_has_more_than_five_players() =>
        Scenario.Run(game =>
        {
            // 200 samples at 100 a second last two seconds, longer than all the calls below take,
            // so no player ends before the count.
            AssetCatalog.Current.Add("Audio/Gong", () => new SoundClip(new float[200], sampleRate: 100));
            game.StartManagers();

            Mgr.audioMgr.PlaySound("Gong", 1, true);
            game.Step();
            Mgr.audioMgr.PlaySound("Gong", 1, true);
            Assert.Single(Playing("Gong"));

            for (var i = 0; i < 7; i++)
            {
                game.Run(0.12);
                Mgr.audioMgr.PlaySound("Gong", 1, true);
            }
            // Eight calls were spaced widely enough to be let through, so the limit is what stops
            // at five.
            Assert.Equal(5, Playing("Gong").Count);

            game.Run(2.1);
            Assert.Empty(Scene.FindAll<SoundSource>());
        });

    [Fact]
    public void Coins_fade_with_distance_and_each_switch_silences_its_own_kind_for_good()
    {
        using var device = new Device();
        device.Run(game =>
        {
            game.StartManagers();
            var rig = Scene.Create("CamRoot");
            rig.Add(new ScreenControlCom { camRoot = rig, cam = rig.Add<Camera>() });
            var audio = Mgr.audioMgr;
            audio.PlaySound("NoSuchClip", 1, true);
            audio.PlayBGM();
            audio.PlayBGM();
            audio.PlayCoinSound(audio.GetCameraFocusPos() + new Vector3(30, 100, 0));
            Assert.Equal((1, 0.5f), Volumes());

            audio.EnableMusic(false);
            // Volume goes to zero but the player keeps running, or Single would find none.
            Assert.Equal((0, 0.5f), Volumes());
            audio.EnableMusic(true);
            audio.EnableSound(false);
            Assert.Equal((1, 0), Volumes());
        });
        device.Run(game =>
        {
            game.StartManagers();
            Mgr.audioMgr.PlayBGM();
            Mgr.audioMgr.PlayCloseSound();
            // Music was switched back on before the first run ended, and sound was not.
            Assert.Equal((1, 0), (Playing("Bgm_2").Single().Volume, Playing("Clone").Single().Volume));
        });

        static (float, float) Volumes() => (Playing("Bgm_1").Single().Volume, Playing("ExplodeCoins").Single().Volume);
    }

    private static List<SoundSource> Playing(string clip) =>
        Scene.FindAll<SoundSource>().FindAll(player => player.IsPlaying && player.Clip!.Name == clip);
}
