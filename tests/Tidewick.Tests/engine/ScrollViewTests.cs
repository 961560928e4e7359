/*
 * Drives a scroll view with a simulated pointer and wheel and checks where its content comes to
 * rest. The constructor builds one list for each test, Drag presses and moves without letting go,
 * and the test decides when to release and how long to play on. Scrolled is 0 at the top and, with
 * 2000 of rows in a view of 500, 1500 at the bottom.
 */
namespace Tidewick.Tests;

public class ScrollViewTests : InterfaceTest
{
    readonly ScrollView list;
    int clicks;

    // Twenty rows of 100 in a viewport of 500.
    public ScrollViewTests()
    {
        var rows = new VerticalLayout { StretchChildren = true, FitHeight = true }.On("Rows").Across(1, 0);
        for (var i = 0; i < 20; i++) rows.Node.AddChild(Solid(new Button())).OnClick += () => clicks++;
        list = Screen.AddChild(Solid(new ScrollView { Content = rows.Node }, 600, 500).With(new Mask(), rows));
        Frame();
    }

    float Scrolled => list.Content.AnchoredPosition.Y;

    /// <summary>
    /// Leaves the pointer pressed, so a test can look at the list mid-drag. A positive distance
    /// scrolls towards the bottom.
    /// </summary>
    void Drag(float distance)
    {
        PressAt(PointOf(list));
        for (var i = 1; i <= 10; i++) MoveTo(PointOf(list) + new Vector2(0, distance * i / 10));
    }

    [Fact]
    public void A_drag_cancels_the_click_and_flings_on_until_the_next_press()
    {
        Drag(200);
        Assert.Equal(200, Scrolled, 0.1);
        Release();
        Play(0.2);
        Assert.Equal(0, clicks);
        Assert.True(Scrolled > 300);

        var caughtAt = Scrolled;
        // This press catches the fling and still counts as a click, unlike the drag before it.
        Click(list);
        Play(0.5);
        Assert.Equal((caughtAt, 1), (Scrolled, clicks));
    }

    [Theory]
    [InlineData(-400, 0)]
    [InlineData(3000, 1500)]
    public void Pulled_past_an_end_it_resists_and_springs_back(float distance, float rest)
    {
        Drag(distance);
        // Without resistance the overshoot would be 400 at the top and 1500 at the bottom.
        Assert.InRange(MathF.Abs(Scrolled - rest), 10, 260);
        Release();
        Play(1.5);
        Assert.Equal(rest, Scrolled, 0.1);
    }

    [Fact]
    public void The_wheel_stops_at_the_ends_and_a_lock_stops_the_player_but_not_code()
    {
        MoveTo(PointOf(list));
        Run.Input.Wheel(-100);
        Play(1);
        Assert.Equal(0, list.VerticalPosition, 0.001);

        list.Locked = true;
        Run.Input.Wheel(1);
        Drag(-200);
        Release();
        Assert.Equal(1500, Scrolled, 0.1);

        // 500 more content makes the range 2000, so a position of 0.5 is 1000, lock or no lock.
        list.Content.AddChild(new Node().Sized(0, 500));
        list.VerticalPosition = 0.5f;
        Assert.Equal(1000, Scrolled, 0.1);
    }

    [Fact]
    public void Content_that_is_shifted_during_a_drag_goes_on_from_there()
    {
        Drag(200);
        list.Content.AnchoredPosition = Vector2.Zero;
        MoveTo(PointOf(list) + new Vector2(0, 230));
        // Only the 30 moved since the shift count. Measured from the press it would be 230.
        Assert.Equal(30, Scrolled, 0.1);
    }
}
