namespace Tidewick.Game;

/// <summary>A chest that has been received and not yet opened.</summary>
public sealed class ReceiveChestbox
{
    /// <summary>On the device's local clock.</summary>
    public DateTime RecievedDate { get; set; } = Clock.Now;

    public string ChestId { get; set; } = "";

    /// <summary>Whole seconds; negative if the clock has been set back since.</summary>
    public int GetElapsedSecondsSinceReceived() => (int)Math.Clamp((Clock.Now - RecievedDate).TotalSeconds, int.MinValue, int.MaxValue);
}
