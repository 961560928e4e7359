namespace Tidewick.Game;

/// <summary>What the task lists of the hunts can count.</summary>
public enum QuestType { anyFish, cashBox, rareFish, treasure, octopus, octopusBait, rareOctopus }
