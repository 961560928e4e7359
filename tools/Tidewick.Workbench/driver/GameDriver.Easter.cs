namespace Tidewick.Workbench;

// The Easter egg hunt: eggs tapped out of their spots, their popup, and the hunt's dialog.
public sealed partial class GameDriver
{
    public const string EggHunt = "DialogCanvas/INoticeV2EasterEventDialog";
    public const string EggOpening = "DialogCanvas/EASTER_DayEggOpening";

    /// <summary>Taps an egg's spot until the egg shows, then the egg itself, which opens its popup.</summary>
    public void FindEgg(int id)
    {
        var spot = $"EasterEggs/Spot{id}/Egg";
        for (var taps = 0; taps < 20 && !Sees($"{spot}/Visual"); taps++) Tap($"{spot}/Hiding");
        Tap($"{spot}/Visual");
        Wait(2);
    }

    /// <summary>Hatches the open egg, waits for its reward, and closes its popup, which pays it.</summary>
    public void HatchAndCloseEgg()
    {
        Tap($"{EggOpening}/Hatch");
        Wait(1);
        Tap($"{EggOpening}/Hatch");
        Wait(1);
    }

    /// <summary>Opens the hunt's dialog from its notice.</summary>
    public void OpenEggHunt()
    {
        Tap("Notices/EasterEvent");
        Wait(0.6);
    }

    /// <summary>Presses the basket's buy button on the open hunt dialog.</summary>
    public void BuyBasket()
    {
        Tap($"{EggHunt}/Buy");
        Wait(0.6);
    }
}
