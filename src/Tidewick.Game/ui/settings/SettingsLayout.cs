/*
 * Builds the settings dialog row by row, then connects the controls to the components that act on
 * them. Place must run in order: the rows yield the controls, the popup takes the finished frame,
 * and SetupManager takes the popup and the controls. Most buttons call a Toggle on a component
 * added to their own node, while the slider and the cog call SetupManager directly. The light-net
 * graphic is looked up inside a callback given to stage.Wire, not while the layout is being built.
 */
namespace Tidewick.Game;

/// <summary>Places the settings: their manager, the dialog with a row for each, and the cog that opens it.</summary>
public static class SettingsLayout
{
    const float Width = 920, Inner = Width - 2 * Kit.Margin, RowHeight = 140, ControlWidth = 400;
    const int LongestName = 20;

    public static void Place(Stage stage)
    {
        var frame = Kit.Dialog("Frame", "settings_title", Tone.Navigate, Width, 1400, Kit.Column("Rows", spacing: 16).Stretched().With(
            NamePlate(out var playerName),
            Row("icons/pencil", "settings_name", out _, Kit.TextField("Name", ControlWidth, Kit.Label("Placeholder", TextStyle.Name with { Color = Palette.Disabled })).As(out var field)),
            Row("icons/music", "settings_music", out _, Choice("Music").As(out var music)),
            Row("icons/sound", "settings_volume", out _, Kit.Slider("Volume", ControlWidth).As(out var volume)),
            Row("icons/vibration", "Set05", out var hapticsHeading, Choice("Haptics").As(out var haptics)),
            Row("icons/sparkle", "settings_quality", out _, Choice("Quality").As(out var quality)),
            Row("icons/language", "Set13", out var languageHeading, Choice("Language").As(out var language))));
        (field.CharacterLimit, field.Keeps, volume.Value) = (LongestName, PlayerNames.Drawable, 1);
        // This caption is a text key, unlike the picker's buttons, whose captions are literal
        // names.
        language.Caption.Showing("settings_own_language");

        // The name component sits on the text field's own node and is handed to the dialog as
        // well, so both work on one instance.
        var dialog = stage.Popup(frame, new UISettingDlg { name = field.Node.Add(new UIUserNameBtn { inputFName = field }) });
        dialog.With(new Node(UISettingDlg.CheatPlaneName), LanguagePicker(language, languageHeading).As(out var picker));
        // OnClose is raised once the dialog has slid out and been hidden, so the picker is closed
        // only then and does not vanish during the slide.
        dialog.OnClose += picker.ClosePlane;
        frame.Title.Clickable(dialog.titleBtnClick);

        // The manager and the music button share this one source, so the AudioManager must already
        // be on the stage.
        var tune = stage.Find<AudioManager>().musicAudioSource;
        // The quality component is created inside this initializer and kept by the manager; the
        // code below reuses it from there instead of adding a second.
        var settings = stage.Manage(new SetupManager
        {
            musicAudioSource = tune,
            volumeSlider = volume,
            gamePlayerName = playerName,
            settingsDialog = dialog,
            uIQualityHighLowButton = quality.Node.Add(new UIQualityButton { label = quality.Caption }),
        });
        music.OnClick += music.Node.Add(new UIMusicButton { musicAudioSource = tune, label = music.Caption }).Toggle;
        haptics.OnClick += haptics.Node.Add(new UIHapticsToggleButton { label = haptics.Caption, labelheadline = hapticsHeading }).Toggle;
        quality.OnClick += settings.uIQualityHighLowButton.Toggle;
        // Subscribed after the slider was set to 1, so that starting value does not itself call
        // SetMasterVolume.
        volume.OnValueChanged += _ => settings.SetMasterVolume();

        // Low quality does without the nets of light that cover the sea bed.
        stage.Wire(() => settings.shader = settings.uIQualityHighLowButton.shader = stage.World.Find("Water/LightNets")!.Require<Graphic>());
        stage.SettingsSlot.With(Kit.IconButton("Button", "icons/gear", Tone.Navigate, onClick: settings.OpenSettingsDialog));
    }

    static Plate NamePlate(out Label name)
    {
        name = Kit.Label("PlayerName", TextStyle.Title).Sized(480, 110).Docked(Anchor.Right, -32);
        // The name is typed by the player, so any markup in it is shown as plain characters.
        name.RichText = false;
        var boat = Kit.Picture("boats/boat0").With(Kit.Picture("boats/fisherman_body"), Kit.Picture("boats/fisherman_hat"));
        return Kit.Showcase(Tone.Sea, Inner, 264, boat.Scaled(0.62f).Turned(-66).At(-244, 4), name);
    }

    /// <summary>
    /// The icon ends at 24 + 92 = 116, which leaves a gap of 20 before the heading at 136. The
    /// heading is handed out for callers that pass it on to a component, as haptics and language
    /// do.
    /// </summary>
    static Plate Row(string art, TextKey title, out Label heading, INodePart control) => Kit.Row("Row", Inner, RowHeight,
        Kit.Icon(art, 92).Docked(Anchor.Left, 24),
        Kit.Text("Heading", title, TextStyle.Name).Aligned(Anchor.Left).Sized(280, 70).Docked(Anchor.Left, 136).As(out heading),
        control.Docked(Anchor.Right, -Kit.Gap));

    /// <summary>
    /// The caption starts without text; whoever receives the button's Caption fills it.
    /// </summary>
    static KitButton Choice(string name) =>
        Kit.Button(name, Tone.Navigate, ControlWidth, 112).Holding(Kit.Label("Caption", TextStyle.Number).Stretched());

    // Each language is named in itself, so that a player can find theirs from any other.
    static testButton LanguagePicker(Button opener, Label heading)
    {
        // A bare kit dialog, not a stage popup: its close button goes to the picker, so it never
        // joins the popup stack.
        var panel = Kit.Dialog("Panel", "Set13", Tone.Navigate, 700, 820, Kit.Column("Languages").Stretched().With(
            Language("English", "English").As(out var english),
            Language("SimplifiedChinese", "简体中文").As(out var simplified),
            Language("TraditionalChinese", "繁體中文").As(out var traditional),
            Language("Korean", "한국어").As(out var korean)));
        var picker = new testButton
        {
            LanguageClickBt = opener,
            LanguageText = heading,
            selectPlaneCloseBt = panel.CloseButton,
            englisthBt = english,
            simplifiedChineseBt = simplified,
            chineseTraditionalBt = traditional,
            kroBt = korean,
        };
        // The negative inset pushes the shade a view height beyond each edge, so it reaches past
        // the dialog. It is added before the panel to lie beneath it, and a click on it closes the
        // picker.
        return picker.On("LanguagePicker").Stretched().With(Kit.Shade().Stretched(-View.Height).Clickable(picker.ClosePlane), panel);

        static KitButton Language(string name, string caption) =>
            Kit.Button(name, Tone.Confirm, 600, 140).Holding(Kit.Label("Caption", TextStyle.Button, caption).Stretched());
    }
}
