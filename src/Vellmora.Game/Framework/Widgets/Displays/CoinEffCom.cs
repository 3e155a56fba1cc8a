/// <summary>One coin of a scatter: it flies outward and fades, on real time.</summary>
public sealed class CoinEffCom : Component
{
    private const float MoveSec = 0.3f;
    private const float FadeSec = 0.2f;
    private const float LongestFadeDelay = 0.5f;
    private const float FadedAlpha = 0.1f;

    private Tween? t1;
    private Tween? t2;

    /// <summary>Scatters coins within a radius, and calls back when the last has faded.</summary>
    public static void BoomAndFlyTo(List<SceneObject> coins, float r, float spd, Action? cb)
    {
        var flying = coins.Count;
        foreach (var coin in coins)
        {
            var effect = coin.GetMissingComponent<CoinEffCom>();
            effect.Reset();
            effect.CoinMove(coin.LocalPosition + new Vector3(Chance.InUnitDisc() * r, 0), OnFaded);
        }

        void OnFaded()
        {
            if (--flying == 0)
                cb?.Invoke();
        }
    }

    public void CoinMove(Vector3 target, Action? cb) =>
        t1 = Owner.MoveLocalTo(target, MoveSec).OnRealTime().Then(() => Fade(cb));

    public void Reset()
    {
        t1?.Kill();
        t2?.Kill();
    }

    private void Fade(Action? cb) =>
        t2 = Owner
            .GetBelow<UiImage>()!
            .FadeTo(FadedAlpha, FadeSec)
            .OnRealTime()
            .Delayed(Chance.Between(0, LongestFadeDelay))
            .Then(cb);
}
