namespace Tidewick.Game;

/// <summary>What a colour means to the player.</summary>
public enum Tone
{
    /// <summary>Green: buys and claims.</summary>
    Confirm,

    /// <summary>Gold: money, and the big step.</summary>
    Reward,

    /// <summary>Coral: closes and alerts.</summary>
    Alert,

    /// <summary>Sky: navigates.</summary>
    Navigate,

    /// <summary>Plum: gems and the crown.</summary>
    Gem,

    Plain,
    Sea,

    /// <summary>Grey: not yet.</summary>
    Disabled,
}
