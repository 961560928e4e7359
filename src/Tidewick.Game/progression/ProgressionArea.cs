namespace Tidewick.Game;

/// <summary>Places skills, boats, items, the crew and the crown in the main scene.</summary>
public static class ProgressionArea
{
    public static void Place(Stage stage)
    {
        SkillTreeLayout.Place(stage);
        CrownLayout.Place(stage);
        ItemsLayout.Place(stage);
        SkillsLayout.Place(stage);
        UpgradeDialogLayout.Place(stage);
        UpgradeButtonLayout.Place(stage);
        CrewLayout.Place(stage);
        EquipmentLayout.Place(stage);
        PrestigeLayout.Place(stage);
    }
}
