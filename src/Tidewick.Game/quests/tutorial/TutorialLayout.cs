namespace Tidewick.Game;

/// <summary>
/// Places the tutorial on its own canvas over the popups: the manager, the parent of the live steps, and a template for
/// each step that content/data/tutorial.json lists, in that order.
/// </summary>
public static class TutorialLayout
{
    /// <summary>The heights of the speech box: high on the sea, lower over the map's chart, and clear of the buttons below.</summary>
    const float HighBox = 520, MapBox = 260, LowBox = -280;

    /// <summary>View units that the hand travels across the sea, and seconds of one stroke.</summary>
    const float StrokeLength = 520, StrokeSeconds = 1.6f;

    /// <summary>What a step's template is made from: the stage, and the places that several steps point at.</summary>
    public sealed record Places(
        Stage Stage, TutorialData Data, ConversationScripts Scripts, NewBombsTriggerButton FireworkButton, UpgradeDialogHolder UpgradeDialog,
        Node UpgradeButton);

    public static void Place(Stage stage)
    {
        var data = TutorialData.Current;
        var canvas = stage.TutorialCanvas;
        canvas.TakesInput = false;
        var slices = new Node("Slices").Stretched();
        canvas.Node.AddChild(slices);

        var places = new Places(stage, data, ConversationScripts.Read(), stage.Find<NewBombsTriggerButton>(), stage.Find<UpgradeDialogHolder>(),
            stage.Find<MainUpgradeButtonBehaviour>().Node);
        places.FireworkButton.Node.AddChild(FireworkPulse(places.FireworkButton.Node).Node);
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
        GuideStep.FireWork => FireWork(places, slice.Id),
        GuideStep.Fishing => Fishing(slice.Id),
        GuideStep.Swiping => Swiping(slice.Id),
        GuideStep.Upgrades => Upgrades(places, slice.Id),
        GuideStep.CollectMoney => CollectMoney(places, slice.Id),
        GuideStep.DeepWater => DeepWater(places, slice.Id),
        GuideStep.FishingExperience => FishingExperience(places, slice.Id),
        GuideStep.CollectFishingExperience => CollectFishingExperience(places, slice.Id),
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

    /// <summary>
    /// The button swells and settles, again and again, while the first step waits for its press. Its badge stays as it is,
    /// as the button stands close to the screen's edge.
    /// </summary>
    static Animator FireworkPulse(Node button)
    {
        var pulse = new Clip(Guide_SliceFireWork.PulseClip, 1.2f, loops: true)
            .Scale(button.Find("Face")!, (0, 1), (0.3f, 1.18f), (0.6f, 1), (1.2f, 1));
        var animator = new Animator { Enabled = false }.State(new Clip("Still", 0.1f)).State(pulse);
        return new Node("Pulse").Add(animator);
    }

    static Guide_SliceFireWork FireWork(Places places, string id)
    {
        var overlay = GuideOverlay.Build("FireworkLesson", "guide_firework_hint", LowBox, places.FireworkButton.Node, finger: false);
        var guided = overlay.Holder.Add(new CanvasGroup());
        var shadeGroup = overlay.Shade.Node.Add(new CanvasGroup());
        var fx = Kit.Rays(420).Named("Glow").Inactive();
        overlay.Mask.AddChild(fx.Node);
        fx.Node.SetAsFirstSibling();
        return Holding(overlay, new Guide_SliceFireWork
        {
            Id = id,
            Overlay = overlay,
            canvasGroup_trs = guided,
            bgIma = shadeGroup,
            mask2 = overlay.Mask,
            infBox2 = overlay.InfoBox,
            bgImage2 = overlay.Shade,
            fx = fx.Node,
            btnAni = places.FireworkButton.Node.Find("Pulse")!.Require<Animator>(),
        });
    }

    // The sea must stay free for the drag, so these two have a speech box and no shade. It may stay up for a while as the side
    // columns fill, so it fits between them; it goes while the skipper speaks, and while the sea is out of view.
    static Guide_SliceFishing Fishing(string id)
    {
        var overlay = GuideOverlay.Build("FirstCatchLesson", "guide_first_catch_hint", HighBox, blocks: false, shaded: false,
            boxWidth: GuideOverlay.BetweenColumns);
        overlay.Holder.With(new CanvasGroup { BlocksPointer = false }, new GuideHintYield());
        return Holding(overlay, new Guide_SliceFishing { Id = id, Overlay = overlay });
    }

    static Guide_SliceSwiping Swiping(string id)
    {
        var overlay = GuideOverlay.Build("SwipingLesson", "guide_swiping_hint", HighBox, blocks: false, shaded: false,
            boxWidth: GuideOverlay.BetweenColumns);
        overlay.Holder.With(new CanvasGroup { BlocksPointer = false }, new GuideHintYield());
        var hand = Kit.Icon("icons/pointer_hand", 170).Named("Hand").Turned(20);
        var stroke = Kit.Group("Stroke", hand).At(0, -120);
        overlay.Holder.AddChild(stroke);
        var drag = new Clip("Drag", StrokeSeconds, loops: true)
            .Move(hand, (0, new(-StrokeLength / 2, 40)), (StrokeSeconds * 0.7f, new(StrokeLength / 2, -40)), (StrokeSeconds, new(StrokeLength / 2, -40)))
            .Fade(hand, (0, 0f), (0.15f, 1f), (StrokeSeconds * 0.7f, 1f), (StrokeSeconds, 0f));
        var leave = new Clip("Leave", 0.3f).Fade(hand, (0, 1f), (0.3f, 0f));
        var animator = stroke.Add(new Animator { Enabled = false }.State(drag).State(leave).When(Guide_SliceSwiping.ExitTrigger, to: "Leave"));
        return Holding(overlay, new Guide_SliceSwiping
        {
            Id = id,
            Overlay = overlay,
            collectedFishSkill = SkillCatalogue.Get("FishCollectedCount"),
            swipeAnimator = animator,
        });
    }

    static Guide_SliceUpgrades Upgrades(Places places, string id)
    {
        var lesson = places.Data.Upgrades;
        var overlay = GuideOverlay.Build("UpgradeLesson", "guide_first_upgrade_hint", LowBox, places.UpgradeButton, next: "guide_later",
            fingerAngle: 180);
        var slice = Holding(overlay, new Guide_SliceUpgrades
        {
            Id = id,
            Overlay = overlay,
            dlg = places.UpgradeDialog,
            firstCash = lesson.FirstCash,
            urgentCash = lesson.UrgentCash,
        });
        overlay.Next!.OnClick += slice.ClickNext;
        return slice;
    }

    static Guide_SliceCollectMoney CollectMoney(Places places, string id) => new Guide_SliceCollectMoney
    {
        Id = id,
        req300 = places.Scripts.req300,
        req600 = places.Scripts.req600,
        wel = places.Scripts.wel,
        id = places.Data.Money.ConversationId,
        secondCash = places.Data.Money.SecondCash,
        lastCash = places.Data.Money.LastCash,
    }.On("MoneyLessonStep");

    static Guide_SliceDeepWater DeepWater(Places places, string id)
    {
        // The ring goes round the bubble, so that the price stays in view beside the button, and the finger points up at it from
        // the depth it sails to: above it the header would hide it.
        var voyage = places.Stage.Find<GoToDialogTweens>().button.Node.Parent!;
        var overlay = GuideOverlay.Build("DeepWaterLesson", "guide_deep_water_hint", MapBox, voyage, next: "guide_next", inView: NextDepthName);
        var slice = Holding(overlay, new Guide_SliceDeepWater { Id = id, Overlay = overlay });
        overlay.Next!.OnClick += slice.ClickNext;
        return slice;
    }

    static Guide_SliceFishingExperience FishingExperience(Places places, string id)
    {
        var overlay = GuideOverlay.Build("FishingExperienceLesson", "guide_fishing_experience_hint", MapBox, ExperienceCard(places), next: "guide_next",
            fingerAngle: 180, inView: NextDepthName);
        var slice = Holding(overlay, new Guide_SliceFishingExperience { Id = id, Overlay = overlay });
        overlay.Next!.OnClick += slice.ClickNext;
        return slice;
    }

    // The hole over the experience card is the step's own button.
    static Guide_SliceCollectFishingExperience CollectFishingExperience(Places places, string id)
    {
        var overlay = GuideOverlay.Build("CollectExperienceLesson", "guide_collect_experience_hint", MapBox, ExperienceCard(places), fingerAngle: 180,
            inView: NextDepthName);
        var press = Kit.Blocker("Press").Clickable();
        overlay.Mask.AddChild(press.Node);
        var slice = Holding(overlay, new Guide_SliceCollectFishingExperience
        {
            Id = id,
            Overlay = overlay,
            bonusFishingExperience = SkillCatalogue.Get("BonusFishingExperience"),
            prestiegeQuest = QuestCatalogue.Get(places.Data.PrestigeQuest),
            bonusPrestiegeGain = places.Data.BonusPrestigeGain,
        });
        press.OnClick += slice.ClickedOnFishingExperienceButton;
        return slice;
    }

    // The banner with the name of the depth that the voyage sails to: the map's lessons speak of going there.
    static Node? NextDepthName() => Run.Find<Dw_LProgressBehaviour>() is { } map
        && map.dwChildHolder.Find($"Depth{map.GetNowIndex() + 1}")?.Get<UIDeepWaterItem>() is { Banderoll: [var banner, ..] } ? banner.Node : null;

    static Node ExperienceCard(Places places) => places.Stage.Find<DaravaduraExperienceHolder>().Node.Find("Card")
        ?? throw new InvalidOperationException("The prestige panel has no card");

    /// <summary>The step's node is named after its overlay, which it holds.</summary>
    internal static T Holding<T>(GuideOverlay overlay, T slice) where T : Guide_SliceBase
    {
        slice.On(overlay.Holder.Name + "Step").Stretched().With(overlay.Holder);
        if (!overlay.OverPopups) slice.Node.Add(new GuideStepsAside());
        return slice;
    }
}
