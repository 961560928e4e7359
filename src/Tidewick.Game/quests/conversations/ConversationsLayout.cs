namespace Tidewick.Game;

/// <summary>The conversation player on the tutorial canvas: the shade, the balloon and the three speakers.</summary>
public static class ConversationsLayout
{
    const float BalloonWidth = 1000, BalloonHeight = 400, BalloonY = -120;
    const float FigureWidth = 436, FigureHeight = 560, FigureBottom = -960;

    /// <summary>How far the middle of a speaker stands from the middle of the view.</summary>
    const float FigureX = 250;

    /// <summary>How far the tail's picture reaches into the balloon, to hide its outline where they meet.</summary>
    const float TailOverlap = 11;

    public static void Place(Stage stage)
    {
        var scripts = ConversationScripts.Read();
        var balloon = Balloon();

        // The shade reaches well below the view, so that nothing shows under it when the panel is lifted over a keyboard.
        var shade = new Image { Color = Palette.Ink.WithAlpha(0), BlocksPointer = true }.On("Shade").Stretched(0, 0, 0, -1000).Inactive();
        var handler = new CConversationHandler
        {
            dialogBaloon = balloon,
            shade = shade,
            GGAnimator = Speaker("Guide", "guide", "character_guide_name", Tone.Reward, fromLeft: true, "conversations/guide"),
            BGAnimator = Speaker("Villain", "villain", "character_villain_name", Tone.Gem, fromLeft: false, "conversations/villain"),
            RGAnimator = Speaker("Royal", "royal", "character_royal_name", Tone.Navigate, fromLeft: false, "conversations/royal"),
            FireWorkIntro = scripts.FireWorkIntro,
            intro = scripts.intro,
            upgradesIntro = scripts.upgradesIntro,
            badGuyIntro = scripts.badGuyIntro,
            badGuyOutro = scripts.badGuyOutro,
            bossFightExplanation = scripts.bossFightExplanation,
            bossFishExplanation = scripts.bossFishExplanation,
            collectFishingExperienceExplanation = scripts.collectFishingExperienceExplanation,
            itemBoxOpened = scripts.itemBoxOpened,
            badGuyItemGift = scripts.badGuyItemGift,
            skilltreeIntro = scripts.skilltreeIntro,
            skilltreeIntroGive = scripts.skilltreeIntroGive,
        };
        shade.Clickable(handler.OnClicked);

        // The speakers come after the balloon, so that their tails and name tags lie over its edge.
        stage.TutorialCanvas.With(handler.On(nameof(CConversationHandler)).Stretched().With(
            shade, balloon, handler.GGAnimator, handler.BGAnimator, handler.RGAnimator));
        stage.Wire(() =>
        {
            handler.triggerButton = stage.Find<NewBombsTriggerButton>();
            handler.mainUpBt = stage.Find<MainUpgradeButtonBehaviour>();
        });
    }

    static CBaloonBehaviour Balloon()
    {
        // A click on the balloon goes through to the shade, as anywhere else.
        var panel = Kit.Panel("Balloon", BalloonWidth, BalloonHeight).At(0, BalloonY).Scaled(0);
        panel.BlocksPointer = false;

        var field = Kit.TextField("Field", 620, Kit.Text("Placeholder", "talk_name_placeholder", TextStyle.Name with { Color = Palette.Disabled }))
            .Docked(Anchor.BottomLeft, 40, 30);
        (field.CharacterLimit, field.Keeps) = (16, PlayerNames.Drawable);

        // The name is the one thing asked for: a click beside the field, which has moved up by then, keeps the name going.
        field.KeepsFocus = true;
        var okay = Kit.Button("Okay", "Okay", Tone.Confirm).Sized(260, 108).Docked(Anchor.BottomRight, -40, 30);
        okay.OnClick += field.EndEdit;
        var nameEntry = Kit.Group("NameEntry", field, okay).Stretched();

        var label = Kit.Label("Text", TextStyle.Body with { Size = 60 }).Aligned(Anchor.TopLeft).Stretched(48, 50, 48, 100);
        var more = Kit.Icon("characters/balloon_more", 64).Named("More").Pinned(Anchor.BottomRight, -76, 70);
        more.Node.Add(new Animator().State(new Clip("Bob", 0.9f, loops: true).Move(more, (0, new(-76, 70)), (0.45f, new(-76, 54)), (0.9f, new(-76, 70)))));
        return panel.With(label, more, nameEntry).Node
            .Add(new CBaloonBehaviour { dialogLabel = label, inputField = field, nameEntry = nameEntry.Inactive(), nextHint = more.Node.Inactive() });
    }

    /// <summary>A character who walks in from one side, bobs and blinks while listening, moves the mouth at each line and walks off.</summary>
    static Animator Speaker(string name, string art, TextKey title, Tone tone, bool fromLeft, string voice)
    {
        var side = fromLeft ? -1 : 1;
        var home = new Vector2(side * FigureX, FigureBottom);
        var away = home + new Vector2(side * 700, 0);

        var still = Kit.Icon($"characters/{art}").Named("Still").Sized(FigureWidth, FigureHeight);
        var talking = Kit.Icon($"characters/{art}_talk").Named("Talking").Sized(FigureWidth, FigureHeight).Inactive();
        var blinking = Kit.Icon($"characters/{art}_blink").Named("Blinking").Sized(FigureWidth, FigureHeight).Inactive();
        var figure = Kit.Group("Figure", still, talking, blinking).Sized(FigureWidth, FigureHeight).Pivoted(Anchor.Bottom);
        var walker = Kit.Group("Walker", figure).At(home.X, home.Y);

        // The tail points from the balloon's lower edge down at the speaker's head; the tag sits on its upper edge.
        var tail = Kit.Picture("characters/balloon_tail").Named("Tail").Sized(84, 91).Pivoted(Anchor.Top)
            .At(side * 170, BalloonY - BalloonHeight / 2 + TailOverlap);
        void TailGrows(float v) => tail.Node.LocalScale = new Vector3(-side * v, v, 1);
        var tag = Kit.Card("Tag", tone, 440, 84, Kit.Text("Name", title, TextStyle.Tag).Stretched(20, 6, 20, 6))
            .At(side * (BalloonWidth / 2 - 260), BalloonY + BalloonHeight / 2 + 10);

        var source = new AudioSource { Volume = 0.6f };
        var clip = Sounds.Get(voice);
        var enter = new Clip("Enter", 0.45f).Move(walker, (0, away), (0.35f, home + new Vector2(-side * 24, 0)), (0.45f, home))
            .Scale(tag, (0, 0), (0.3f, 0), (0.45f, 1)).Float(TailGrows, (0, 0), (0.3f, 0), (0.45f, 1));
        var idle = new Clip("Idle", 3, loops: true).Move(walker, (0, home), (3, home))
            .Float(y => figure.LocalScale = new Vector3(1, y, 1), (0, 1), (1.5f, 1.018f), (3, 1))
            .Switch(blinking.Node.SetActive, (0, false), (2.3f, true), (2.45f, false));
        var talk = new Clip("Talk", 1.2f).Move(walker, (0, home), (1.2f, home))
            .Switch(talking.Node.SetActive, (0, true), (0.15f, false), (0.3f, true), (0.45f, false), (0.6f, true), (0.8f, false), (0.95f, true), (1.1f, false))
            .Switch(blinking.Node.SetActive, (0, false)).Event(0, () => source.PlayOneShot(clip));
        var exit = new Clip("Exit", 0.5f).Move(walker, (0, home), (0.45f, away), (0.5f, away))
            .Scale(tag, (0, 1), (0.2f, 0), (0.5f, 0)).Float(TailGrows, (0, 1), (0.2f, 0), (0.5f, 0)).Switch(talking.Node.SetActive, (0, false)).Switch(blinking.Node.SetActive, (0, false));

        var animator = new Animator().State(enter, next: "Idle").State(idle).State(talk, next: "Idle").State(exit)
            .When(CConversationHandler.TalkTrigger, to: "Talk").When(CConversationHandler.ExitTrigger, to: "Exit");
        return animator.On(name).Stretched().With(source, walker, tail, tag).Inactive();
    }
}
