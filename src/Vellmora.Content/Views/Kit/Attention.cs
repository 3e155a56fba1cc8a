namespace Vellmora.Content;

/// <summary>Keeps a piece of the interface moving so that it catches the eye, also while the game stands still.</summary>
public sealed class Attention : Component
{
    private const float BeatsPerSecond = 0.9f;

    /// <summary>How far it rises and falls.</summary>
    public float Bob;

    /// <summary>The share by which it swells and shrinks.</summary>
    public float Pulse;

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Spin;

    private float lift;

    protected override void OnUpdate()
    {
        var wave = float.SinPi(2 * BeatsPerSecond * Clock.RealTime);
        if (Bob != 0)
        {
            Owner.LocalPosition += new Vector3(0, Bob * wave - lift, 0);
            lift = Bob * wave;
        }
        if (Pulse != 0)
            Owner.LocalScale = new(1 + Pulse * wave);
        if (Spin != 0)
            Owner.LocalRotation = Turn.AboutZ(Spin * Clock.RealTime % 360);
    }
}
