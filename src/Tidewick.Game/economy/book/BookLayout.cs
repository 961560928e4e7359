using static Tidewick.Game.UI_Fish_BooksList;

namespace Tidewick.Game;

/// <summary>Places the collection book, its button on the map and the notice of a new kind.</summary>
public static class BookLayout
{
    const float Width = 980, RowWidth = Width - 2 * Kit.Margin, RowHeight = 236, TextX = 268;

    public static void Place(Stage stage)
    {
        var book = stage.Manage(new VuzuvudBook());
        var popup = Popup(stage, book);
        var button = Kit.IconButton("Book", "icons/book", Tone.Plain, 180, Kit.Text("Caption", "book_open", TextStyle.Number), popup.Open);
        stage.MapPanel.With(button.Pinned(Anchor.BottomRight, -121, 125));

        var starFlight = Template.Of(StarFlight);
        stage.Notice(InnGameNotice.IN_GAME_NOTIFY.NewFish, () => NewFish(starFlight, stage.Overlay.Node));
    }

    static UI_Fish_BooksDialog Popup(Stage stage, VuzuvudBook book)
    {
        var title = Kit.Label("Title", TextStyle.Title);
        var row = Template.Of(Row);
        UpgradePage[] pages =
        [
            Page(FishListType.Common, "book_tab_common", Tone.Navigate),
            Page(FishListType.Boss, "book_tab_boss", Tone.Alert).Inactive(),
            Page(FishListType.Special, "book_tab_special", Tone.Gem).Inactive(),
        ];
        var frame = Kit.Dialog("Frame", title, Tone.Navigate, Width, 1340, pages);
        var tabs = UpgradeDialogLayout.Tabs(pages, frame, isFishBook: true);
        var popup = stage.Popup(frame, new UI_Fish_BooksDialog { YPositionAdjuster = 20 });
        popup.With(tabs, UpgradeDialogLayout.TabStrip(pages, tabs).As(out var strip));
        strip.SetAsFirstSibling();
        return popup;

        UpgradePage Page(FishListType type, TextKey caption, Tone tone) => UpgradeDialogLayout.Page($"{type}", caption, tone, title, () => "book_title").With(
            Kit.List("Kinds").With(new UI_Fish_BooksList
            {
                listType = type,
                Row = row,
                fishBook = book,
                caughtItemBgColor = Palette.Sand,
                caughtTextColor = Palette.Ink,
                caughtFishbgColor = Palette.Of(tone).Towards(Color.White, 0.25f),
            }));
    }

    static UI_Fish_BooksItem Row()
    {
        var face = Kit.Row("Face", 0, 0,
            Kit.Card("Tile", Tone.Disabled, 232, RowHeight - 32,
                Kit.Group("Bubbles", Bubble(-76, 62, 34), Bubble(-48, 78, 16), Bubble(78, -66, 40), Bubble(84, 60, 20)).As(out var bubbles),
                Kit.Group("Seat", Kit.Icon(picture: null, 184).As(out var icon)).At(-8, 0)).Docked(Anchor.Left, 16, 0).As(out var tile),
            Kit.Label("Name", TextStyle.Name).Aligned(Anchor.Left).Sized(520, 60).Docked(Anchor.TopLeft, TextX, -14).As(out var name),
            Kit.Label("Description", TextStyle.Note with { Size = TextStyle.Smallest }).Aligned(Anchor.Left).Sized(530, 96)
                .Docked(Anchor.TopLeft, TextX, -72).As(out var description),
            Figure("Weight", "icons/weight", TextX, out var weight),
            Figure("Value", "icons/coin", TextX + 310, out var value),
            Kit.Icon("icons/star", 108).Docked(Anchor.TopRight, -12, -12).As(out var star)
                .With(Kit.Label("Stars", TextStyle.Number).Sized(70, 56).At(0, -4).As(out var stars))).Stretched();

        (face.Color, icon.Color, star.Grey) = (Palette.Disabled.WithAlpha(0.3f), Color.Black.WithAlpha(0.35f), true);
        name.Color = weight.Color = value.Color = Palette.Slate;
        return new UI_Fish_BooksItem
        {
            fishIcon = icon,
            fishIconBg = tile,
            fishName = name,
            fishDescription = description,
            biggestCatch = weight,
            baseValue = value,
            stars = stars,
            fishItemBg = face,
            starImage = star,
            bubbleHolder = bubbles,
            caughtStarColor = Color.White,
        }.On("Kind").Sized(RowWidth, RowHeight).With(face);

        static Plate Bubble(float x, float y, float size) => new Plate { Color = Color.Clear, Outline = 0, Radius = size }.On("Bubble").Sized(size, size).At(x, y);

        static Node Figure(string name, string art, float x, out Label figure) => Kit.Group(name,
            Kit.Icon(art, 48).Docked(Anchor.Left),
            Kit.Label("Figure", TextStyle.Value).Aligned(Anchor.Left).Stretched(56, 0, 0, 0).As(out figure)).Sized(300, 52).Docked(Anchor.BottomLeft, x, 14);
    }

    static UIInGameNotificationItem NewFish(ITemplate<StarGainEffect> starFlight, Node overlay)
    {
        var size = INoticeV2NewFishDialog.OpenSize;
        var inner = size.X - 2 * Kit.Margin;
        var icon = NoticeIcon.Of("icons/fish", Tone.Confirm, "new_fish_caption").Bouncing(out var bounce);
        var frame = Kit.Dialog("Frame", "new_fish_title", Tone.Confirm, size.X, size.Y,
            Kit.Showcase(Tone.Sea, inner, 300,
                Kit.Icon(picture: null).Sized(400, 260).At(0, 6).As(out var fish),
                Kit.Icon("icons/star", 150).Turned(-10).Pinned(Anchor.BottomRight, -70, 50)
                    .With(Kit.Label("Stars", TextStyle.Button).Sized(90, 70).At(0, -6).As(out var stars))).Docked(Anchor.Top),
            Kit.Label("Name", TextStyle.Heading).Sized(inner, 72).Docked(Anchor.Top, 0, -316).As(out var name),
            Kit.Label("Description", TextStyle.Note).Sized(inner, 96).Docked(Anchor.Top, 0, -386).As(out var description),
            Kit.Button("Claim", "new_fish_claim", Tone.Confirm).Sized(420, 128).Docked(Anchor.Bottom).As(out var claim));
        var dialog = new INoticeV2NewFishDialog
        {
            iconTween = bounce,
            Symbol = icon.Symbol,
            fish = fish,
            starsLabel = stars,
            fishTitle = name,
            fishDecriptionLabel = description,
            starGainEffect = starFlight,
            EffectParent = overlay,
        };
        claim.OnClick += dialog.ClaimButton;
        return NoticesLayout.Item(icon, frame, dialog);
    }

    static StarGainEffect StarFlight()
    {
        var effect = Kit.Group("StarGain",
            Kit.Icon("icons/sparkle", 160).As(out var shine),
            Kit.Icon("icons/book", 260),
            Kit.Pill("Total", 240, 88, Kit.Price("icons/star", TextStyle.Button).Stretched(12, 4, 12, 4).As(out var total)).At(0, -180),
            Kit.Group("Stars").As(out var stars),
            new AudioSource { Clip = Sounds.Get("book/star") }.As(out var sound)).At(0, 500);
        return effect.Add(new StarGainEffect
        {
            starPrefab = Template.Of(() => Kit.Icon("icons/star", 120)),
            starHolder = stars,
            bookShineEffect = shine,
            starsLabel = total.Amount,
            starSkill = SkillCatalogue.Get("CollectStars"),
            audioSource = sound,
        });
    }
}
