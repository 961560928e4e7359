namespace Tidewick.Game;

/// <summary>
/// Places the tutorial on its own canvas over the popups: the manager, the parent of the live steps, and a template for
/// each step that content/data/tutorial.json lists, in that order.
/// </summary>
public static class TutorialLayout
{
    /// <summary>What a step's template is made from: the stage, the step's id and the places shared by all steps.</summary>
    public sealed record Places(Stage Stage, NewBombsTriggerButton FireworkButton, UpgradeDialogHolder UpgradeDialog, Node UpgradeButton);


    public static void Place(Stage stage)
    {
        var data = TutorialData.Current;
        var canvas = stage.TutorialCanvas;
        canvas.TakesInput = false;
        var slices = new Node("Slices").Stretched();
        canvas.Node.AddChild(slices);

        var places = new Places(stage, stage.Find<NewBombsTriggerButton>(), stage.Find<UpgradeDialogHolder>(), stage.Find<MainUpgradeButtonBehaviour>().Node);
        var templates = data.Slices.Select(slice => Template.Of(() => Build(places, slice))).ToList<ITemplate<Guide_SliceBase>>();
        canvas.Node.Add(new Guide_Manager
        {
            slicesCompleted = data.SlicesCompleted,
            listOfTutorialSlices = templates,
            sliceParent = slices,
            ui = stage.RevealGroups,
            objs = [places.FireworkButton.Node, places.UpgradeDialog.Node],
        });
    }

    /// <summary>How each kind of step is built. A kind listed in the data without a builder here is an error.</summary>
    static Guide_SliceBase Build(Places places, TutorialData.Slice slice) => slice.Step switch
    {
        GuideStep.Quests => StoryStepsLayout.Quests(places, slice.Id),
        GuideStep.Bg => StoryStepsLayout.Villain(places, slice.Id),
        GuideStep.Crew => StoryStepsLayout.Crew(places, slice.Id),
        GuideStep.Wheel => StoryStepsLayout.Wheel(places, slice.Id),
        GuideStep.BossFishing => StoryStepsLayout.BossFishing(places, slice.Id),
        GuideStep.ItemLimiter => StoryStepsLayout.ItemLimiter(places, slice.Id),
        GuideStep.FreeGift => StoryStepsLayout.FreeGift(places, slice.Id),
        GuideStep.Chest => StoryStepsLayout.Chest(places, slice.Id),
        GuideStep.UpgradeItem => StoryStepsLayout.UpgradeItem(places, slice.Id),
        GuideStep.Weapon => StoryStepsLayout.Weapon(places, slice.Id),
        GuideStep.BadGuyGift => StoryStepsLayout.VillainGift(places, slice.Id),
        GuideStep.Crown => StoryStepsLayout.Crown(places, slice.Id),
        _ => throw new ContentException(TutorialData.File, "slices", $"the {slice.Step} step cannot be built yet"),
    };
}
