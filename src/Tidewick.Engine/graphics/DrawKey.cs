namespace Tidewick.Engine;

/// <summary>A world graphic or a whole canvas, with its place in the drawing order; the greatest is drawn last.</summary>
readonly record struct DrawKey(Component Item, int Layer, int Order, float Z, int Tie) : IComparable<DrawKey>
{
    public int CompareTo(DrawKey other) =>
        Layer != other.Layer ? Layer.CompareTo(other.Layer)
        : Order != other.Order ? Order.CompareTo(other.Order)
        : !Z.Equals(other.Z) ? other.Z.CompareTo(Z)
        : Tie.CompareTo(other.Tie);
}
