namespace Tidewick.Game;

/// <summary>Makes the events' tickets known to the consumable ledger, before any goal or offer grants one.</summary>
public sealed class EventTicketRegistration : Component
{
    public IReadOnlyList<EVENTV2ReductionTicket> tickets { get; init; } = [];

    protected override void OnCreate()
    {
        foreach (var ticket in tickets) CConsumableResManager.Instance.AddConsumable(ticket);
    }
}
