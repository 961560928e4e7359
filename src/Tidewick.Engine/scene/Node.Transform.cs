namespace Tidewick.Engine;

// Every node has a rectangle. In the world it is empty, and the anchored position is then the local position,
// so the sea and the interface share one transform. Y points up; angles are degrees, anticlockwise.
public sealed partial class Node
{
    Vector2 anchorMin = new(0.5f), anchorMax = new(0.5f), pivot = new(0.5f), sizeDelta, anchored;
    Vector3 localScale = Vector3.One, localEuler;
    float localZ;

    bool stale = true;
    Vector2 size;
    Matrix3x2 world;
    float worldZ, worldScaleZ;

    public Vector2 AnchorMin { get => anchorMin; set => Reshape(ref anchorMin, value); }
    public Vector2 AnchorMax { get => anchorMax; set => Reshape(ref anchorMax, value); }
    public Vector2 Pivot { get => pivot; set => Reshape(ref pivot, value); }

    /// <summary>The size beyond what the anchors span; with both anchors on one point, simply the size.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Reshape(ref sizeDelta, value); }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchored;
        set
        {
            anchored = value;
            Invalidate();
        }
    }

    public Vector2 Size
    {
        get
        {
            Resolve();
            return size;
        }
        set => SizeDelta = value - Span;
    }

    /// <summary>The rectangle in the node's own space, where the pivot is the origin.</summary>
    public Rect Rect => new(-Size * pivot, size);

    /// <summary>The lower left corner's offset from the lower left anchor.</summary>
    public Vector2 OffsetMin { get => anchored - sizeDelta * pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>The upper right corner's offset from the upper right anchor.</summary>
    public Vector2 OffsetMax { get => anchored + sizeDelta * (Vector2.One - pivot); set => SetOffsets(OffsetMin, value); }

    public Vector3 LocalPosition
    {
        get => new(AnchorPoint + anchored, localZ);
        set
        {
            localZ = value.Z;
            AnchoredPosition = value.XY() - AnchorPoint;
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    /// <summary>A turn about x or y is seen as foreshortening. Angles are kept as given, also beyond 360.</summary>
    public Vector3 LocalEuler
    {
        get => localEuler;
        set
        {
            localEuler = value;
            Invalidate();
        }
    }

    public float LocalAngle { get => localEuler.Z; set => LocalEuler = localEuler with { Z = value }; }

    public float Angle { get => localEuler.Z + (Parent?.Angle ?? 0); set => LocalAngle = value - (Parent?.Angle ?? 0); }

    public Vector3 Position
    {
        get => new(WorldMatrix.Translation, worldZ);
        set => LocalPosition = Parent?.ToLocal(value, LocalPosition) ?? value;
    }

    public Vector3 WorldScale => localScale * (Parent?.WorldScale ?? Vector3.One);

    public Vector3 Right => new(MathEx.Direction(Angle), 0);

    /// <summary>The node's own y axis in the world. Setting it turns the node.</summary>
    public Vector3 Up { get => new(MathEx.Direction(Angle + 90), 0); set => Angle = MathEx.AngleOf(value.XY()) - 90; }

    public Matrix3x2 WorldMatrix
    {
        get
        {
            Resolve();
            return world;
        }
    }

    /// <summary>The upright box around the rectangle, in world units.</summary>
    public Rect WorldRect => Rect.Transformed(WorldMatrix);

    public Vector3 ToWorld(Vector3 local) => new(Vector2.Transform(local.XY(), WorldMatrix), worldZ + local.Z * worldScaleZ);

    public Vector3 ToLocal(Vector3 point) => ToLocal(point, Vector3.Zero);

    /// <summary>Whether a world point lies in the rectangle. A node scaled to nothing holds no point.</summary>
    public bool Contains(Vector2 point) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) && Rect.Contains(Vector2.Transform(point, inverse));

    Vector2 Span => Parent is null ? Vector2.Zero : Parent.Size * (anchorMax - anchorMin);

    Vector2 AnchorPoint =>
        Parent is null ? Vector2.Zero : Parent.Size * (anchorMin + (anchorMax - anchorMin) * pivot - Parent.pivot);

    // A scale of 0 cannot be undone; the axes it flattens keep the fallback.
    Vector3 ToLocal(Vector3 point, Vector3 fallback) => new(
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(point.XY(), inverse) : fallback.XY(),
        worldScaleZ == 0 ? fallback.Z : (point.Z - worldZ) / worldScaleZ);

    void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + sizeDelta * pivot;
    }

    void RestoreWorld(Vector3 position, float angle, Vector3 scale, Vector2 extent)
    {
        var outer = Parent!.WorldScale;
        LocalScale = new(
            outer.X == 0 ? localScale.X : scale.X / outer.X,
            outer.Y == 0 ? localScale.Y : scale.Y / outer.Y,
            outer.Z == 0 ? localScale.Z : scale.Z / outer.Z);
        Angle = angle;
        Size = extent;
        Position = position;
    }

    void Reshape(ref Vector2 field, Vector2 value)
    {
        if (field == value) return;
        field = value;
        Invalidate();
        if (Parent is not null) Parent.Revision++;
        NoteResized();
    }

    void NoteResized()
    {
        Revision++;
        foreach (var child in children)
            if (child.anchorMin != child.anchorMax) child.NoteResized();
    }

    // A fresh node always has fresh ancestors, so a stale one has only stale descendants.
    void Invalidate()
    {
        if (stale) return;
        stale = true;
        foreach (var child in children) child.Invalidate();
    }

    void Resolve()
    {
        if (!stale) return;
        Parent?.Resolve();
        size = Span + sizeDelta;

        var scale = localScale.XY();
        if (localEuler.X != 0 || localEuler.Y != 0)
            scale *= new Vector2(MathEx.Direction(localEuler.Y).X, MathEx.Direction(localEuler.X).X);
        var turn = localEuler.Z == 0 ? Vector2.UnitX : MathEx.Direction(localEuler.Z);
        var at = AnchorPoint + anchored;
        world = new(turn.X * scale.X, turn.Y * scale.X, -turn.Y * scale.Y, turn.X * scale.Y, at.X, at.Y);
        (worldZ, worldScaleZ) = (localZ, localScale.Z);
        if (Parent is not null)
        {
            world *= Parent.world;
            worldZ = Parent.worldZ + localZ * Parent.worldScaleZ;
            worldScaleZ *= Parent.worldScaleZ;
        }
        stale = false;
    }
}
