namespace Tovak.Engine;

// Where an object stands. Y points up, rotations are degrees anticlockwise, and z is only carried along.
public sealed partial class SceneObject
{
    private Matrix3x2 matrix;
    private bool isMatrixStale = true;

    /// <summary>Raised when the object or an ancestor first moves after <see cref="Matrix"/> was last read.</summary>
    public event Action? Moved;

    public Vector3 LocalPosition
    {
        get;
        set => Move(ref field, value);
    }

    /// <summary>A negative x mirrors.</summary>
    public Vector2 LocalScale
    {
        get;
        set => Move(ref field, value);
    } = Vector2.One;

    public float LocalRotation
    {
        get;
        set => Move(ref field, value);
    }

    /// <summary>How far the last physics step carried this object, so that it can be drawn between where it was and where it is.</summary>
    public Vector2 StepMotion { get; set; }

    /// <summary>Counts the times that <see cref="Matrix"/> was worked out anew, so that what is measured from it can tell when it moved.</summary>
    internal int MatrixVersion
    {
        get
        {
            _ = Matrix;
            return field;
        }

        private set;
    }

    /// <summary>From this object's space to the world's.</summary>
    public Matrix3x2 Matrix
    {
        get
        {
            if (isMatrixStale)
            {
                matrix = Matrix3x2.CreateScale(LocalScale);
                if (LocalRotation != 0)
                {
                    matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(LocalRotation));
                }

                matrix.Translation = LocalPosition.XY;
                if (Parent != null)
                {
                    matrix *= Parent.Matrix;
                }

                isMatrixStale = false;
                MatrixVersion++;
            }

            return matrix;
        }
    }

    public Vector3 Position
    {
        get => Parent == null ? LocalPosition : Matrix.Translation.WithZ(Z);
        set => LocalPosition = Parent == null ? value : Parent.ToLocal(value.XY).WithZ(value.Z - Parent.Z);
    }

    /// <summary>Where it is shown in this frame: between physics steps, a little behind where it is.</summary>
    public Vector2 DrawnPosition
    {
        get
        {
            var motion = StepMotion;
            for (var carrier = Parent; carrier != null; carrier = carrier.Parent)
            {
                motion += carrier.StepMotion;
            }

            return motion == Vector2.Zero ? Matrix.Translation : Matrix.Translation + motion * (Time.StepBlend - 1);
        }
    }

    /// <summary>The product of the scales from here to the root.</summary>
    public Vector2 Scale
    {
        get => LocalScale * (Parent?.Scale ?? Vector2.One);
        set => LocalScale = Parent?.Scale is { X: not 0, Y: not 0 } outer ? value / outer : value;
    }

    /// <summary>The sum of the rotations from here to the root.</summary>
    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    private float Z => LocalPosition.Z + (Parent?.Z ?? 0);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, Matrix);

    /// <summary>The world point in this object's space; zero while the object is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) => Matrix3x2.Invert(Matrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    private void Move<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (!part.Equals(value))
        {
            part = value;
            MarkMoved();
        }
    }

    private void MarkMoved()
    {
        // Below a stale object everything is stale already.
        if (isMatrixStale)
        {
            return;
        }

        isMatrixStale = true;
        Moved?.Invoke();
        for (var i = 0; i < children?.Count; i++)
        {
            children[i].MarkMoved();
        }
    }
}
