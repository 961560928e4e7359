using System.Globalization;

namespace Tidewick.Workbench;

// What a player does. Points are view units from the lower left.
public sealed partial class GameDriver
{
    /// <summary>How long a step waits for its target to slide in, as a player would.</summary>
    const double PatienceSeconds = 3;

    /// <summary>Clicks what is at the path, scrolling to it if need be. Fails if it stays covered, disabled or away.</summary>
    public void Tap(string path) => Tap(Aim(() => FindAll(path), path));

    public void Tap(Node node) => Tap(Aim(() => [node], node.Path));

    public void Tap(Vector2 point) => Hold(point, 0);

    /// <summary>Whether a click would work it right now.</summary>
    public bool CanTap(string path) => FindAll(path).Exists(node => UsablePoint(node) is not null);

    public void Hold(string path, double seconds) => Hold(Aim(() => FindAll(path), path), seconds);

    public void Hold(Vector2 point, double seconds)
    {
        Press(point);
        Wait(seconds);
        Release();
    }

    public void Press(Vector2 point)
    {
        Run.Input.MoveTo(point);
        Run.Input.Press();
        Frame();
    }

    /// <summary>Moves the pointer in a straight line, pressed or not.</summary>
    public void Move(Vector2 to, double seconds = 0.3)
    {
        Run.Enter();
        var from = Input.PointerPosition;
        var frames = Math.Max(1, (int)(seconds / FrameSeconds));
        for (var frame = 1; frame <= frames; frame++)
        {
            Run.Input.MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
            Frame();
        }
    }

    public void Release()
    {
        Run.Input.Release();
        Frame();
    }

    public void Drag(Vector2 from, Vector2 to, double seconds = 0.5)
    {
        Press(from);
        Move(to, seconds);
        Release();
    }

    /// <summary>Waits for something in the sea to come into open water, and drags across it.</summary>
    public void DragThrough(string path, double withinSeconds = 30) => DragThrough(() => FindAll(path), path, withinSeconds);

    public void DragThrough(Node node, double withinSeconds = 30) => DragThrough(() => [node], node.Path, withinSeconds);

    /// <summary>Drags to and fro over the open water for a time, catching whatever is there.</summary>
    public void Trawl(double seconds)
    {
        const double StrokeSeconds = 0.5;
        Press(new(300, 600));
        for (var stroke = 0; stroke < seconds / StrokeSeconds; stroke++) Move(new(stroke % 2 == 0 ? 880 : 200, 520 + stroke % 7 * 160), StrokeSeconds);
        Release();
    }

    public void Wheel(Vector2 point, float notches)
    {
        Run.Input.MoveTo(point);
        Run.Input.Wheel(notches);
        Frame();
    }

    /// <summary>Types as a keyboard does: each letter and space is a key pressed as well as a character typed.</summary>
    public void Type(string text)
    {
        for (var characters = StringInfo.GetTextElementEnumerator(text); characters.MoveNext();)
        {
            var character = characters.GetTextElement();
            Key? key = character.ToUpperInvariant() switch { [>= 'A' and <= 'Z' and var letter] => Key.A + (letter - 'A'), " " => Key.Space, _ => null };
            if (key is { } pressed) Run.Input.KeyDown(pressed);
            Run.Input.Type(character);
            if (key is { } released) Run.Input.KeyUp(released);
        }
        Frame();
    }

    /// <summary>Switches the language as the settings' picker does, and plays a frame. The loading screen has no language yet.</summary>
    public void SwitchLanguage(LanguageType language)
    {
        Run.Enter();
        Run.Find<LANG_Manager>()?.ChangeLanguage(language);
        Frame();
    }

    public void PressKey(Key key)
    {
        Run.Input.KeyDown(key);
        Frame();
        Run.Input.KeyUp(key);
        Frame();
    }

    /// <summary>Turns the wheel over the list that holds the path until it is in the middle, or the list ends.</summary>
    public void ScrollTo(string path) => ScrollTo(Find(path));

    static Vector2? UsablePoint(Node node) =>
        node.GetInParent<Selectable>() is null or { Enabled: true, IsInteractable: true } && IsVisible(node) ? PointOn(node) : null;

    public static bool IsInOpenWater(Node node) => node.ActiveInHierarchy && WholeView.Inset(40).Contains(PointOf(node)) && Hit.At(PointOf(node)) is null;

    static string WhyNot(Node node) => node switch
    {
        _ when node.GetInParent<Selectable>() is { Enabled: false } or { IsInteractable: false } => "is disabled",
        _ when !IsVisible(node) => "is out of sight",
        _ when Hit.At(PointOf(node)) is { } cover => $"is covered by {cover.Path}",
        _ => "takes no clicks",
    };

    void DragThrough(Func<List<Node>> find, string what, double withinSeconds)
    {
        // A drag that went through what it was for and left it where it was has not done what the step says.
        if (DragAcross(find, what, withinSeconds) is { } miss) throw new DriveException($"The drag across \"{what}\" {miss}");
    }

    /// <summary>Drags across something in the sea as <see cref="DragThrough(string, double)"/> does; null when it was taken, else how it was missed.</summary>
    string? DragAcross(Func<List<Node>> find, string what, double withinSeconds)
    {
        WaitUntil(() => find().Exists(IsInOpenWater), $"\"{what}\" in open water", withinSeconds);
        var target = find().Find(IsInOpenWater)!;
        var (creature, pickup) = (target.GetInParent<VuzuvudBehaviour>(), target.GetInParent<StuffingWaterBase>());
        var caught = false;
        void Collected(VuzuvudBehaviour fish) => caught |= fish == creature;
        BasisGameCatcher.OnFishCollected += Collected;
        try
        {
            Press(PointOf(target));
            for (var step = 0; step < 4; step++) Move(PointOf(target) + new Vector2(step % 2 == 0 ? 6 : -6, 0), 0.05);
            Release();
        }
        finally
        {
            BasisGameCatcher.OnFishCollected -= Collected;
        }

        if (creature is not null && !caught && creature.IsSwimming) return $"caught nothing: it swims on at {Describe(PointOf(target))}";
        if (pickup is not null && !pickup.ishave && pickup.Node.ActiveInHierarchy) return $"did not pick it up: it floats on at {Describe(PointOf(target))}";
        return null;
    }

    static string Describe(Vector2 point) => string.Create(CultureInfo.InvariantCulture, $"{point.X:0} {point.Y:0}");

    void ScrollTo(Node node)
    {
        const int MostTurns = 60;
        if (node.Parent?.GetInParent<ScrollView>() is not { } list) return;
        for (var turn = 0; turn < MostTurns; turn++)
        {
            var before = PointOf(node);
            var away = before - PointOf(list.Viewport);
            var notches = (list.Vertical ? away.Y : -away.X) / list.WheelStep;
            if (MathF.Abs(notches) < 0.5f) return;
            Wheel(PointOf(list.Viewport), notches);
            Wait(0.5);
            if (Vector2.Distance(before, PointOf(node)) < 2) return;
        }
    }

    // A target must stand still for a frame first, or the release would land beside what the press hit.
    Vector2 Aim(Func<List<Node>> find, string what)
    {
        const float StillUnits = 6;
        Vector2? last = null;
        for (var frame = 0; frame < PatienceSeconds / FrameSeconds; frame++, Frame())
        {
            var candidates = find();
            var point = candidates.Select(UsablePoint).FirstOrDefault(found => found is not null);
            if (point is { } now && last is { } before && Vector2.Distance(now, before) < StillUnits) return now;
            if (point is null && frame % 30 == 29 && candidates.Count > 0) ScrollTo(candidates[0]);
            last = point;
        }
        throw new DriveException(find() is [var node, ..] ? $"Cannot click \"{what}\": {node.Path} {WhyNot(node)}" : $"Nothing active is called \"{what}\"");
    }
}
