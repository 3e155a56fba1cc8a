/// <summary>A button's answer to a click: it springs back to its size and throws its particles.</summary>
internal static class ClickFeedback
{
    private const float SettleSec = 0.3f;

    public static void Play(SceneObject button, float fromScale, ParticleEmitter particles)
    {
        button.LocalScale = new Vector3(fromScale);
        button.ScaleTo(1, SettleSec);
        particles.Owner.IsActive = true;
        particles.Play();
    }
}
