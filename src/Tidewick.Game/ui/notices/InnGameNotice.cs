namespace Tidewick.Game;

/// <summary>
/// The data behind one icon of the side list. A notice that outlasts the run is saved with its public fields and
/// properties (see <see cref="SavedNotices"/>); its expiry is not.
/// </summary>
public abstract class InnGameNotice
{
    /// <summary>The numbers are in saved games.</summary>
    public enum IN_GAME_NOTIFY
    {
        FishValueBonus, Package, Letter, Quest, Challenge, Ad, Gift, NewFish, Lobster, GemChest,
        Review, NewCrew, SpecialOffer, ConnectFacebook, Info, Tournament, ChristmasGift, ItemChest, Crab, DailyGift,
        HolidayOffer, ValentineOffer, EasterOffer, EasterEvent, ChallengeEvent, FourthJulyOffer, FoodTime, TreasureHunt, TreasureHuntPages,
        SpecialOffer_Wednesday, SpecialOffer_friday, SpecialOffer_Weekend, SpecialOffer_Novice, OctopusHunt, VIPUser,
        TournamentAward = 36,
        Lottery = 38,
        Turntable = 39,
    }

    DateTime expiresAt;

    /// <summary>Set by a dialog once the player has claimed the notice, so that closing removes it.</summary>
    public bool OverrideClearable { get; set; }

    /// <summary>Closing the dialog removes the notice.</summary>
    public abstract bool IsClearable { get; }

    public abstract IN_GAME_NOTIFY Type { get; }

    /// <summary>A prestige or a race removes the notice.</summary>
    public abstract bool RemoveOnReset { get; }

    /// <summary>The notice is not saved.</summary>
    public virtual bool RemoveOnExit => false;

    public virtual bool OpenOnCreat => false;

    /// <summary>On the device's local clock.</summary>
    public virtual DateTime Expiration => expiresAt;

    /// <summary>Negative once the moment has passed.</summary>
    public float ExpiresInSeconds => (float)(Expiration - Clock.Now).TotalSeconds;

    public bool HasExpiration { get; private set; }
    public bool HasExpired => HasExpiration && Clock.Now >= Expiration;

    /// <summary>Just before the manager removes the expired notice.</summary>
    public event Action? OnNotificationExpired;

    /// <summary>With 0, the notice goes at the manager's next frame.</summary>
    public InnGameNotice SetExpiration(float secondsFromNow)
    {
        (expiresAt, HasExpiration) = (Clock.Now.AddSeconds(secondsFromNow), true);
        return this;
    }

    public void NotifyExpired()
    {
        SetExpiration(0);
        OnNotificationExpired?.Invoke();
    }

    /// <summary>A shallow copy.</summary>
    public InnGameNotice Clone() => (InnGameNotice)MemberwiseClone();

    /// <summary>Once the notice is active, and again when it is restored from a save.</summary>
    public virtual void OnCreated() { }
}
