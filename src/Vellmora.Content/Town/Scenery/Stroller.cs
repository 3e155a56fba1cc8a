namespace Vellmora.Content;

/// <summary>Walks a townsman up and down a straight lane beyond the gates, where customers never go.</summary>
public sealed class Stroller : Component
{
    private const float Speed = 1.7f;

    public Vector3 From;
    public Vector3 To;

    protected override void OnUpdate()
    {
        Position = Position.StepToward(To, Speed * Clock.Delta);
        Owner.LookAt(To);
        if (Position == To)
            (From, To) = (To, From);
    }
}
