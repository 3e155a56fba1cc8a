namespace Vellmora.Engine;

public sealed partial class SceneObject
{
    private Matrix4x4 matrix;
    private bool isMatrixCurrent;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidateMatrix();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidateMatrix();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidateMatrix();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        // What sits on its parent's origin, like a figure on its walker, is found without working out any matrix.
        get =>
            Parent is null ? LocalPosition
            : LocalPosition == Vector3.Zero ? Parent.Position
            : Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The scale in the world, taking no account of the parents' rotations.</summary>
    public Vector3 Scale
    {
        get => Parent is null ? LocalScale : Parent.Scale * LocalScale;
        set => LocalScale = Parent?.Scale is { X: not 0, Y: not 0, Z: not 0 } above ? value / above : value;
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>Takes points of this object's own space into the world.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            if (!isMatrixCurrent)
            {
                matrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                matrix.Translation = LocalPosition;
                if (Parent is not null)
                    matrix *= Parent.Matrix;
                isMatrixCurrent = true;
            }
            return ref matrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    /// <summary>A world point in this object's own space; zero while the object is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Turns the forward axis toward a world point. The object's own position leaves it as it is.</summary>
    public void LookAt(Vector3 target)
    {
        var direction = (target - Position).Normalized();
        if (direction != Vector3.Zero)
            Rotation = Turn.Facing(direction);
    }

    // A stale matrix means that everything below it is stale already.
    private void InvalidateMatrix()
    {
        if (!isMatrixCurrent)
            return;
        isMatrixCurrent = false;
        foreach (var child in children)
            child.InvalidateMatrix();
    }
}
