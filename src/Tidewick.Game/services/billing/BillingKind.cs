namespace Tidewick.Game;

/// <summary>The kinds of item that billing knows.</summary>
public enum BillingKind { Currency, CurrencyPack, SingleUseGood, LifetimeGood }
