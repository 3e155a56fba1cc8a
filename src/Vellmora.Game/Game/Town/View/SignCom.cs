/// <summary>A sign that hangs over something in the town which takes taps: a tap on the sign is a tap on its bearer.</summary>
public sealed class SignCom : Component
{
    /// <summary>What carries the sign, when it takes taps now; not while a script has locked it.</summary>
    public SceneObject? Bearer =>
        Owner.Parent?.GetAbove<BoxCollider>()?.Owner is { Layer: Layer.Clickable } bearer ? bearer : null;

    public void OnClick(Vector3 pos) => Bearer?.Send("OnClick", pos);
}
