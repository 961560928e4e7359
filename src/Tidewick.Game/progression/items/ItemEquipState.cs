namespace Tidewick.Game;

/// <summary>Whether an item's effects count.</summary>
public enum ItemEquipState { Equipped, Unequipped }
