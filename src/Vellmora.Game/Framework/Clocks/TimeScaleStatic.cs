/// <summary>Three clocks beside the engine's, each running at a share of the one before: app, game and enemy.</summary>
public sealed class TimeScaleStatic : MonoSingleton<TimeScaleStatic>
{
    private const float LongestStep = 0.03f;

    private static bool isGamePause;

    private float gameTimeScale = 1;
    private float appTimeScale = 1;
    private float enemyTimeScale = 1;
    private float appDeltaTime;
    private float gameDeltaTime;
    private float enemyDeltaTime;

    // Sums are kept in double precision, so that the clocks still advance evenly after many hours.
    private double appSeconds;
    private double gameSeconds;
    private double enemySeconds;

    public float lastGameTimeScale { get; private set; }
    public float lastAppTimeScale { get; private set; }
    public float lastEnemyTimeScale { get; private set; }

    public float appTime => (float)appSeconds;
    public float gameTime => (float)gameSeconds;
    public float enemyTime => (float)enemySeconds;

    public static bool IsGamePause() => isGamePause;

    public static void PauseGame() => inst.SetGameTimeScale(0);

    public static void ResumeGame() => inst.SetGameTimeScale(1);

    public float GetAppTime() => appTime;

    public float GetGameTime() => gameTime;

    public float GetEnemyTime() => enemyTime;

    public float GetAppTimeDeltaTime() => appDeltaTime;

    public float GetGameTimeDeltaTime() => Math.Min(gameDeltaTime, LongestStep);

    public float GetEnemyTimeDeltaTime() => Math.Min(enemyDeltaTime, LongestStep);

    public float GetGameTimeScale() => gameTimeScale;

    public float GetAppTimeScale() => appTimeScale;

    public float GetEnemyTimeScale() => enemyTimeScale;

    /// <summary>Sets the engine's time scale too.</summary>
    public void SetGameTimeScale(float v)
    {
        (lastGameTimeScale, gameTimeScale) = (gameTimeScale, v);
        Clock.Scale = v;
        isGamePause = v == 0;
    }

    public void SetAppTimeScale(float v) => (lastAppTimeScale, appTimeScale) = (appTimeScale, v);

    /// <summary>Sets the engine's time scale too.</summary>
    public void SetEnemyTimeScale(float v)
    {
        (lastEnemyTimeScale, enemyTimeScale) = (enemyTimeScale, v);
        Clock.Scale = v;
    }

    protected override void OnUpdate()
    {
        appSeconds += appDeltaTime = Clock.RealDelta * appTimeScale;
        gameSeconds += gameDeltaTime = appDeltaTime * gameTimeScale;
        enemySeconds += enemyDeltaTime = gameDeltaTime * enemyTimeScale;
    }
}
