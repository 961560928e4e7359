namespace Tidewick.Game;

/// <summary>Hides its object, once, when the run starts outside the object's season.</summary>
public sealed class DeactivatorByDate : Component
{
    public required HolidayAAAOfferV2Availability holidayOfferAvailability { get; init; }

    protected override void OnFirstFrame()
    {
        if (!holidayOfferAvailability.IsAvailableAtThisTime) Node.SetActive(false);
    }
}
