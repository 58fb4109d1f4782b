namespace Moonvale.Platform;

public sealed partial class SceneObject
{
    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    /// <summary>In degrees; they read back as they were written.</summary>
    public Vector3 LocalEuler
    {
        get => localEuler;
        set
        {
            localRotation = Rotations.FromEuler(value);
            Change(ref localEuler, value);
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (value != localRotation)
            {
                localRotation = value;
                localEuler = Rotations.ToEuler(value);
                MarkMoved();
            }
        }
    }

    /// <summary>In the world. An axis that a parent has scaled to nothing keeps its local value when written.</summary>
    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value, localPosition) ?? value;
    }

    /// <summary>Its own scale times its parents', axis by axis.</summary>
    public Vector3 Scale
    {
        get => Parent is null ? localScale : localScale * Parent.Scale;
        set => LocalScale = Parent is null ? value : Divide(value, Parent.Scale, localScale);
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 Euler
    {
        get => HasTurnedParent ? Rotations.ToEuler(Rotation) : localEuler;
        set
        {
            if (HasTurnedParent)
            {
                Rotation = Rotations.FromEuler(value);
            }
            else
            {
                LocalEuler = value;
            }
        }
    }

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            RefreshMatrix();
            return ref localToWorld;
        }
    }

    /// <summary>Changes whenever its pose in the world may have, for caches to compare with.</summary>
    public int PoseVersion
    {
        get
        {
            RefreshMatrix();
            return poseVersion;
        }
    }

    /// <summary>Its pose flattened onto the screen's plane, as it is to be drawn.</summary>
    public Matrix3x2 DrawMatrix
    {
        get
        {
            ref readonly var m = ref LocalToWorld;
            var shift = DrawOffset;
            for (var above = Parent; above is not null; above = above.Parent)
            {
                shift += above.DrawOffset;
            }

            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41 + shift.X, m.M42 + shift.Y);
        }
    }

    private bool HasTurnedParent => Parent is { Rotation.IsIdentity: false };

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>An axis that is scaled to nothing comes out as 0.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) => ToLocal(worldPoint, Vector3.Zero);

    /// <summary>Sets the local position and returns the object, to go on building it.</summary>
    public SceneObject At(float x = 0, float y = 0, float z = 0)
    {
        LocalPosition = new Vector3(x, y, z);
        return this;
    }

    public SceneObject Scaled(float scale) => Scaled(scale, scale);

    public SceneObject Scaled(float x, float y)
    {
        LocalScale = new Vector3(x, y, 1);
        return this;
    }

    /// <summary>Sets its turn in the screen's plane, anticlockwise.</summary>
    public SceneObject Turned(float degrees)
    {
        LocalEuler = localEuler.WithZ(degrees);
        return this;
    }

    private Vector3 ToLocal(Vector3 worldPoint, Vector3 whereCollapsed)
    {
        var point = (Parent?.ToLocal(worldPoint) ?? worldPoint) - localPosition;
        point = Divide(Vector3.Transform(point, Quaternion.Conjugate(localRotation)), localScale, whereCollapsed);
        return Vector3.ConditionalSelect(Collapsed(Scale), whereCollapsed, point);
    }

    private static Vector3 Divide(Vector3 value, Vector3 scale, Vector3 whereCollapsed) =>
        Vector3.ConditionalSelect(Collapsed(scale), whereCollapsed, value / scale);

    private static Vector3 Collapsed(Vector3 scale) => Vector3.LessThan(Vector3.Abs(scale), new Vector3(1e-9f));

    private void Change(ref Vector3 part, Vector3 value)
    {
        if (part != value)
        {
            part = value;
            MarkMoved();
        }
    }

    private void MarkMoved()
    {
        // A child cannot have refreshed without its parent, so below a marked object all is marked already.
        if (!moved)
        {
            moved = true;
            children.ForEach(static child => child.MarkMoved());
        }
    }

    private void RefreshMatrix()
    {
        if (!moved)
        {
            return;
        }

        var local = Matrix4x4.CreateScale(localScale);
        if (!localRotation.IsIdentity)
        {
            local *= Matrix4x4.CreateFromQuaternion(localRotation);
        }

        local.Translation = localPosition;
        localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        moved = false;
        poseVersion++;
    }
}
