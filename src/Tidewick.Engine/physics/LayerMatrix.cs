namespace Tidewick.Engine;

/// <summary>
/// Which physics layers notice each other; at first, none. A pair costs the product of its two head counts in each
/// step, so a crowded layer should meet only thin ones.
/// </summary>
public static class LayerMatrix
{
    public const int Layers = 32;

    public static void Meet(int layer, int other, bool meet = true)
    {
        var meets = Run.Slot<PhysicsWorld>().Meets;
        meets[layer, other] = meets[other, layer] = meet;
    }
}
