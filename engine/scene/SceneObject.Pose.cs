/*
 * Holds an object's position, rotation and scale relative to its parent, and derives the world
 * values from them. The world matrix is cached: a change to the local pose only marks this object
 * and those below it stale, and the next read of Matrix computes it anew, going up through stale
 * parents first. World rotation and scale are not cached but worked out up the chain on each read.
 * Setting a world value converts it to a local one.
 */
namespace Tandrove.Engine;

public partial class SceneObject
{
    private Vector3 _localPosition;
    private Matrix4x4 _matrix;
    private bool _isMatrixStale = true;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            Place(value);
            OnMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => Matrix.Translation;
        // Goes through the LocalPosition setter, so OnMoved is called here as well.
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent == null ? LocalRotation : Parent.Rotation * LocalRotation;
        // The conjugate undoes the parent's rotation only for unit quaternions; normalizing keeps
        // rounding from building up.
        set => LocalRotation = Quaternion.Normalize(
            Parent == null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The size in the world: the local scales from here to the top, multiplied axis by axis.</summary>
    public Vector3 Scale
    {
        get => Parent == null ? LocalScale : Parent.Scale * LocalScale;
        set => LocalScale = Parent == null ? value : value.DividedBy(Parent.Scale);
    }

    public Vector3 Forward => Vector3.Transform(Space.Forward, Rotation);

    /// <summary>From the object's own space to the world.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            if (_isMatrixStale)
                ComputeMatrix();

            return ref _matrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    /// <summary>
    /// Undoes translation, rotation and scale in that order, the reverse of ComputeMatrix. Under an
    /// unrotated object at x = 10 with scale 2, world x = 16 gives (16 - 10) / 2 = 3.
    /// </summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Vector3.Transform(worldPoint - Position, Quaternion.Conjugate(Rotation)).DividedBy(Scale);

    private protected virtual void OnMoved()
    {
    }

    private protected void Place(Vector3 localPosition)
    {
        _localPosition = localPosition;
        InvalidatePose();
    }

    private void ComputeMatrix()
    {
        var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.Translation = _localPosition;
        // Row vectors apply the left matrix first, so the local pose comes before the parent's.
        // Reading Parent.Matrix also refreshes the parents, so a fresh object never has a stale
        // one above it, as InvalidatePose relies on.
        _matrix = Parent == null ? local : local * Parent.Matrix;
        _isMatrixStale = false;
    }

    private void InvalidatePose()
    {
        // Whatever lies below a stale object is stale already.
        if (_isMatrixStale)
            return;

        _isMatrixStale = true;
        foreach (var child in _children)
            child.InvalidatePose();
    }
}
