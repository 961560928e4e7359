/*
 * Looks up from the node of the entering trigger for a creature, and passes it to the handlers in
 * a Run slot, which all instances share; other triggers are ignored.
 */
namespace Tidewick.Game;

/// <summary>Announces each creature that enters the trigger on its node.</summary>
public sealed class CatchingVuzuvudBehaviour : Component
{
    public static event Action<VuzuvudBehaviour>? OnFishEnterCatchArea
    {
        add => Run.Slot<Listeners>().Entered += value;
        remove => Run.Slot<Listeners>().Entered -= value;
    }

    protected override void OnEntered(Trigger other)
    {
        if (other.Node.GetInParent<VuzuvudBehaviour>() is { } fish) Run.Slot<Listeners>().Entered?.Invoke(fish);
    }

    sealed class Listeners
    {
        public Action<VuzuvudBehaviour>? Entered;
    }
}
