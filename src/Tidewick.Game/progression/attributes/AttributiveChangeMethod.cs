namespace Tidewick.Game;

/// <summary>Where an effect's value for a level comes from.</summary>
public enum AttributiveChangeMethod { ChangeByConstant, ChangeByCustom, ChangeByCurve, NeverChange }
