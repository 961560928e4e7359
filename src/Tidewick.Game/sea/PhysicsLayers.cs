namespace Tidewick.Game;

/// <summary>The physics layers, and which of them notice each other. A trigger's layer is that of its own node.</summary>
public static class PhysicsLayers
{
    /// <summary>Whatever a circle can catch: creatures, bosses and birds.</summary>
    public const int Creature = 8;

    /// <summary>The pointer's circle, the nets and every other catch circle.</summary>
    public const int Catcher = 9;

    /// <summary>Floating things that any catch circle picks up.</summary>
    public const int Pickup = 10;

    /// <summary>The stir around the pointer, which alarms creatures and catches nothing.</summary>
    public const int Warning = 15;

    public static void Introduce()
    {
        LayerMatrix.Meet(Creature, Catcher);
        LayerMatrix.Meet(Creature, Warning);
        LayerMatrix.Meet(Pickup, Catcher);
    }
}
