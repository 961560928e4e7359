namespace Tidewick.Game;

/// <summary>How rare an item is. Each step doubles its price in gems.</summary>
public enum Rarity { Common, Rare, Epic }
